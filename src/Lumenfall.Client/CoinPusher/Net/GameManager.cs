namespace Lumenfall.Brindlow;

/// <summary>The coin pusher's root settings: the bets, the other settings assets and the player's shop.</summary>
public sealed class GameManager : SingletonAsset<GameManager>
{
    /// <summary>Cents. The place of the chosen bet picks the coins' look.</summary>
    public List<double> ListBets = [5, 10, 25, 50, 100, 200];
    public GameSocketManager gameSocketManager = null!;
    public LoginPlayerManager loginPlayerManager = null!;
    public PrefebsManager prefebsManager = null!;
    public ResourcesManager resourcesManager = null!;
    public ShopType ShopType;

    /// <summary>The place of the chosen bet among <see cref="ListBets"/>, or 0 for a bet that is not listed.</summary>
    public int BetIndex => Math.Max(0, ListBets.IndexOf(loginPlayerManager.selectedBet));

    /// <summary>Makes the settings once; they then outlast every scene, as loaded assets do.</summary>
    public static GameManager Load()
    {
        if (Stage.Find<GameManager>(includeInactive: true) is { } loaded)
            return loaded;
        var node = Stage.Persist(new Node("BrindlowSettings"));
        var game = node.Add<GameManager>();
        game.gameSocketManager = node.Add<GameSocketManager>();
        game.loginPlayerManager = node.Add<LoginPlayerManager>();
        game.prefebsManager = node.Add<PrefebsManager>();
        game.resourcesManager = node.Add<ResourcesManager>();
        return game;
    }
}
