namespace Lumenfall.Fish;

/// <summary>The table: its seats, which of them is the player's, and its bets.</summary>
public sealed class GameManager : SoleManager<GameManager>
{
    public enum FishGameFocusState { None, InFocus, OutFocus }

    public enum FishGameState { InLobby, InGame }

    private const int NoSeat = -1;
    private const float OutOfFocusSeconds = 30;

    /// <summary>A tap on a control below one of these is no tap on a fish.</summary>
    public Node[] uiRayCasters = [];
    public string gameName = "";

    /// <summary>By seat number.</summary>
    public GamePlayer[] players = [];
    public FishGameAudioManager audioManager = null!;

    private float timer;
    private FishGameFocusState focus;
    private FishGameState gameState;

    public int LocalPlayerIndex { get; private set; } = NoSeat;

    /// <summary>The latest that a table sent, kept for turrets that were hidden at the time.</summary>
    public Settings? Settings { get; private set; }

    public List<int>? BetData => Settings?.bets;

    public FishGameAudioManager AudioManager => audioManager;

    /// <summary>The player's bet, or 0 without a seat.</summary>
    public int LocalBet => GetLocalPlayer()?.CurrentBet ?? 0;

    public FishGameState GameFishGameState() => gameState;

    public string GameName() => gameName;

    /// <summary>The seat that the player chose, unless somebody else got it first. It may still be empty.</summary>
    public GamePlayer? GetLocalPlayer() =>
        GetPlayer(LocalPlayerIndex) is { ConnectionData: not { IsRemote: true } } seat ? seat : null;

    public GamePlayer? GetPlayer(string? socketID)
    {
        foreach (var seat in players)
        {
            if (seat.Exists() && seat.ConnectionData?.Is(socketID) == true)
                return seat;
        }
        return null;
    }

    public GamePlayer? GetPlayer(int seatIndex) => seatIndex >= 0 && seatIndex < players.Length ? players[seatIndex] : null;

    protected override void OnEnable()
    {
        HideAllPlayer();
        Listen(Events_Fish.UI.OnClickToLobby, OnClickToLobby);
        Listen(Events_Fish.UI.OnClickToGame, OnClickToGame);
        Listen(Events_Fish.Socket.OnNewPlayer, OnNewSeatedPlayer);
        Listen(Events_Fish.Socket.AlreadySeatedPlayers, AlreadySeatedPlayers);
        Listen(Events_Fish.Socket.OnLeavePlayer, OnLeavePlayer);
        Listen(Events_Fish.Socket.OnSettings, OnSettings);
        Listen(Events_Fish.Socket.OnRootDisConnected, OnRootDisConnected);
        Listen(Events_Fish.Game.OnFixedUpdate, OnFixedUpdate);
    }

    protected override void OnFocus(bool hasFocus)
    {
        if (OperatingSystem.IsBrowser())
            focus = hasFocus ? FishGameFocusState.InFocus : FishGameFocusState.OutFocus;
    }

    private void HideAllPlayer()
    {
        foreach (var seat in players)
            seat.Node.Active = false;
    }

    private void OnClickToGame(string tableName, int seat)
    {
        // The last table goes on talking until it has answered "Stand", and may have filled a seat since.
        ClearTable();
        LocalPlayerIndex = seat;
        gameState = FishGameState.InGame;
    }

    private void OnClickToLobby()
    {
        ClearTable();
        gameState = FishGameState.InLobby;
        timer = 0;
        focus = FishGameFocusState.None;
    }

    private void OnRootDisConnected() => ClearTable();

    private void ClearTable()
    {
        Events_Fish.Game.RemoveAllObjectsFromScreen.Dispatch();
        foreach (var seat in players)
            seat.DeActivate();
        LocalPlayerIndex = NoSeat;
    }

    private void AlreadySeatedPlayers(SeatedPlayers seated) => seated.players?.ForEach(OnNewSeatedPlayer);

    private void OnNewSeatedPlayer(Player? player) => GetPlayer(player?.seat ?? NoSeat)?.Activate(player);

    private void OnLeavePlayer(LeavePlayer leave)
    {
        if (GetLocalPlayer()?.ConnectionData is { } own && !own.Is(leave.sid))
            GetPlayer(leave.seat)?.DeActivate();
    }

    private void OnSettings(Settings settings) => Settings = settings;

    private void OnFixedUpdate()
    {
        if (gameState != FishGameState.InGame || focus == FishGameFocusState.None)
            return;

        timer = focus == FishGameFocusState.InFocus ? 0 : timer + Clock.FixedDeltaTime;
        if (timer <= OutOfFocusSeconds)
            return;

        timer = 0;
        Log.Info("Out of focus");
    }
}
