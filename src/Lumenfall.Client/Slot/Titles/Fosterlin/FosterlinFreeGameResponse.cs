namespace Lumenfall.Fosterlin;

/// <summary>The server's answer to a choice of free games.</summary>
public sealed class FosterlinFreeGameResponse
{
    public Data? data;

    public sealed class Data
    {
        public MiniGameData? miniGameData;
    }

    public sealed class MiniGameData
    {
        public int freeGameCount;
    }
}
