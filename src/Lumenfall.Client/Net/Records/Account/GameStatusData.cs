namespace Lumenfall;

/// <summary>The games that the server offers, and the client version it asks for.</summary>
public struct GameStatusData
{
    public int status;
    public Data data;

    public struct Data
    {
        public VersionData versionData;
        public List<Game>? games;
        public Game popularGame;
        public Game hotGame;

        public struct VersionData
        {
            public string? _id;
            public string? key;
            public string? value;
        }

        public struct Game
        {
            /// <summary>The game can be played.</summary>
            public bool status;

            public string? title;
            public string? _id;
        }
    }
}
