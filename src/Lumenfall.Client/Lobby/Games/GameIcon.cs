namespace Lumenfall;

/// <summary>One game's tile: a click finds out whether the game is cached and then announces the choice.</summary>
public class GameIcon : BaseBehaviour
{
    private const string ComingSoonName = "ComingSoonOverlay";

    public GameStatus gameStatus;
    public Image? image;

    /// <summary>Preferred to the tile's own picture when a highlighted tile copies this one.</summary>
    public Sprite? smallIcon;
    public Button? button;
    public string sceneName = "";

    /// <summary>The game's title on the server.</summary>
    public string GameTitle = "";
    public string gameId = "";
    public GameCategory gameCategory;
    public GameCategoryNewLumen newUIcategory;
    public SpecialCategory specialCategory;
    public Node? ComingSoonBanner;
    public Node? DownloadIconPanel;

    /// <summary>Bytes left to download at the last click.</summary>
    public long BundleSize;
    public bool isBundleCached;
    public GameIconData gameIconData = new();

    private bool isClicked;

    public string GetGameName() => GameTitle;

    public long GetBundleSize() => BundleSize;

    public bool CanGameStart() => isBundleCached;

    public void OnGameButtonClick()
    {
        if (isClicked)
            return;

        isClicked = true;
        StartRoutine(CheckDownloadSize(startGame: true));
    }

    /// <summary>Starts the game without a size query; the loader fetches whatever is missing.</summary>
    public void StartAtOnce()
    {
        isBundleCached = true;
        Announce();
    }

    public void UpdateGameStatus(GameStatus status)
    {
        gameStatus = status;
        DownloadIconPanel?.Active = false;
        image ??= Node.Get<Image>();
        button ??= Node.Get<Button>();
        button?.Interactable = status == GameStatus.Activated;
        if (status != GameStatus.Deactivated)
            ComingSoonBanner?.Active = status == GameStatus.ComingSoon;

        Node.Active = status != GameStatus.Deactivated;
    }

    /// <summary>Makes this highlighted tile stand for the game of <paramref name="source"/>.</summary>
    public void SetupPopularGameIcon(GameIcon source)
    {
        sceneName = source.sceneName;
        GameTitle = source.GameTitle;
        gameId = source.gameId;
        Node.Name = $"Popular Game - {sceneName}";
        UpdateGameStatus(GameStatus.Activated);
        image?.Sprite = source.smallIcon ?? source.image?.Sprite;
    }

    public void AddPanel(Func<Node> template)
    {
        DownloadIconPanel?.Destroy();
        DownloadIconPanel = Adopt(template());
    }

    public void AddComingSoonPanel(Func<Node> template) => ComingSoonBanner = Node.Find(ComingSoonName) ?? Adopt(template());

    public void ToggleDownloadIcon(bool shown)
    {
    }

    protected override void OnStart()
    {
        isBundleCached = false;
        UpdateGameStatus(gameStatus);
        TakeSnapshot();
    }

    protected override void OnEnable() => button?.OnClick.Add(OnGameButtonClick);

    protected override void OnDisable()
    {
        button?.OnClick.Remove(OnGameButtonClick);
        isClicked = false;
    }

    private Node Adopt(Node child)
    {
        child.SetParent(Node);
        return child;
    }

    private IEnumerator<Wait> CheckDownloadSize(bool startGame)
    {
        isBundleCached = false;
        var query = ContentLoader.DownloadSize(sceneName);
        yield return query.Done;

        if (query.Succeeded)
        {
            BundleSize = query.Result;
            isBundleCached = BundleSize <= 0;
        }
        else
        {
            Log.Warning($"The size of {sceneName} is unknown: {query.Error}");
        }

        if (gameStatus == GameStatus.Activated)
            UpdateGameStatus(gameStatus);

        isClicked = false;
        if (startGame)
            Announce();
    }

    private void Announce()
    {
        // A tile on a page that was never shown has not started, and a highlighted tile may have changed its game.
        TakeSnapshot();
        Events.Menu.OnGameIconClicked.Dispatch(this);
    }

    private void TakeSnapshot()
    {
        gameIconData.gameCategory = gameCategory;
        gameIconData.gameStatus = gameStatus;
        gameIconData.isBundleCached = isBundleCached;
        gameIconData.sceneName = sceneName;
        gameIconData.GameTitle = GameTitle;
    }

    /// <summary>What the session store keeps of a tile after the lobby has gone.</summary>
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
