/*
 * Runs the bet-level screen over a lobby socket. OpenDashboard uses the connected socket or sets
 * one up, and both ways lead to the "bets" request, whose answer rebuilds the tiles. Seat and
 * leave messages go on as static events for the tiles, and balance messages update the login
 * manager. Disabling drops the socket, and a long loss of focus leaves for the main app.
 */
using Lumenfall.Tables;

namespace Lumenfall.Brindlow;

/// <summary>The bet levels that the server offers, on the lobby namespace, and the way back to the app.</summary>
public sealed class DashboardPanel : HubListener
{
    private const float ScrollStep = 0.2f;
    private const float FocusGrace = 10;

    public static readonly LFEvent<string> onSeatGameRoomEvent = new();
    public static readonly LFEvent<string> onLeaveGameRoomEvent = new();

    public Func<Node> prefLobbyBet = null!;
    public Node goContent = null!;
    public Node goParentBet = null!;
    public Button btnNext = null!;
    public Button btnPrevious = null!;
    public ScrollBar scrollbar = null!;
    public AlertMessage alertMessage = null!;
    public SocketChannel? namespaceSocket;
    public bool inFocus = true;

    private Routine? focusCheck;

    public void OpenDashboard()
    {
        goContent.Active = true;
        if (namespaceSocket is { IsConnected: true })
            GetBetAndRoomsData();
        else
            ConnectToMainLobby();
    }

    public void ConnectToMainLobby()
    {
        if (GameManager.Instant?.gameSocketManager.Manager is not { } manager)
            return;
        Log.Info(">>> Connectig to game lobby...");
        var socket = namespaceSocket = manager.Of(PusherTables.LobbyNamespace);
        // Clears handlers before the new ones are added, so connecting again does not stack a
        // second set and handle each message twice.
        socket.OffAll();
        socket.Connected += () =>
        {
            Log.Info(">> Connected to main lobby");
            GetBetAndRoomsData();
        };
        socket.Failed += failure => Log.Info(">>> Error in lobby connection > " + CustomError.From(failure));
        socket.Disconnected += () => Log.Warning(">>> Disconnected from lobby ");
        socket.On("SeatGameRoom", message => onSeatGameRoomEvent.Dispatch(message.Text()));
        socket.On("LeaveGameRoom", message => onLeaveGameRoomEvent.Dispatch(message.Text()));
        socket.On("balance", message =>
        {
            if (message.TryRead(out Balance? balance))
                GameManager.Instant?.loginPlayerManager.Balance = balance;
        });
        // A channel that is already connected will not raise Connected for the handler just added,
        // so the request is made here.
        if (socket.IsConnected)
            GetBetAndRoomsData();
    }

    /// <summary>
    /// Does nothing without a socket, and an answer that cannot be read leaves the present tiles
    /// alone.
    /// </summary>
    public void GetBetAndRoomsData() => namespaceSocket?.EmitWithAck("bets", ack =>
    {
        if (ack.TryRead(out BetData[]? levels))
            BuildBets(levels);
    });

    public void OnNextButtonTap() => Scroll(ScrollStep);

    public void OnPreviousButtonTap() => Scroll(-ScrollStep);

    public void OnGoToMainGameButtonTap()
    {
        GameManager.Instant?.gameSocketManager.Close();
        Events.UI.OnChangeGameClick.Dispatch();
    }

    public void UserFocusUpdates(bool flag)
    {
        inFocus = flag;
        // Any focus change cancels the countdown, so coming back in time keeps the player here and
        // a second loss starts the wait anew.
        StopRoutine(focusCheck);
        focusCheck = flag ? null : this.DelayCall(FocusGrace, BackToLobbyDueToFocusGone);
    }

    public void BackToLobbyDueToFocusGone()
    {
        if (!inFocus)
            OnGoToMainGameButtonTap();
    }

    protected override void OnStart()
    {
        // Removes tiles already under the parent, so that only the server's levels are shown.
        foreach (var child in goParentBet.Children.ToArray())
            child.Destroy();
    }

    protected override void OnEnable()
    {
        goContent.Active = false;
        Listen(Room.onRoomSelection, () => goContent.Active = false);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        goContent.Active = false;
        // Handlers come off before the socket closes, and the null sends the next OpenDashboard
        // down the connecting path.
        namespaceSocket?.OffAll();
        namespaceSocket?.Disconnect();
        namespaceSocket = null;
    }

    private void BuildBets(BetData[] levels)
    {
        foreach (var child in goParentBet.Children.ToArray())
            child.Destroy();
        var pots = GameManager.Instant?.resourcesManager.pots ?? [];
        foreach (var level in levels)
        {
            Log.Info(">>>>> Room Data");
            var tile = prefLobbyBet().SetParent(goParentBet);
            // Level ids count from 1, so id 1 takes the first picture. With four pictures, id 9
            // takes the last and id 0 the first; with none, the tile keeps the image it has.
            var pot = pots.Count == 0 ? null : pots[Math.Clamp(level.id - 1, 0, pots.Count - 1)];
            // The tile template must carry a Bet on its top node, as the result is used unchecked.
            tile.Get<Bet>()!.SetData(level, pot);
        }
        // New tiles start at the beginning; the zero step still runs because Step is also given
        // the two buttons.
        scrollbar.value = 0;
        Scroll(0);
    }

    private void Scroll(float step) => scrollbar.Step(step, btnNext, btnPrevious);
}
