namespace Lumenfall;

/// <summary>A game's tile in the lobby.</summary>
public class GameIcon : BaseBehaviour
{
    public GameCategory gameCategory;
    public string GameTitle = "";
    public string sceneName = "";
    public string gameId = "";
    public bool isBundleCached;
    public GameIconData gameIconData = new();

    public class GameIconData
    {
        public GameStatus gameStatus;
        public string sceneName = "";
        public string GameTitle = "";
        public GameCategory gameCategory;
        public GameCategoryNewLumen newUIcategory;
        public SpecialCategory specialCategory;
        public bool isBundleCached;
    }
}
