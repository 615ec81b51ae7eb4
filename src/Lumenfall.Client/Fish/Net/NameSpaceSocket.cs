/*
 * Carries one table's traffic in both directions. CreatNameSpace joins the namespace; on
 * connection the table handlers go on, the stored seat is claimed and the settings are requested.
 * From then on server messages pass through ServerCallbacks, while Emit events from the hub are
 * sent out as messages. Leaving is a round trip: Stand goes out, and the connection is torn down
 * when the answer is true.
 */
using Hub = Lumenfall.Fish.Events_Fish.Socket;

namespace Lumenfall.Fish;

/// <summary>One table's namespace: it takes the seat, passes on what the table says and sends what the player does.</summary>
public sealed class NameSpaceSocket : NameSpaceOwner
{
    /// <summary>
    /// The replies to Settings, Stand and a shot are not listed, as they arrive as
    /// acknowledgements. ShootAction here is the table's announcement, apart from the reply to a
    /// sent ShootAction.
    /// </summary>
    private static readonly (string Name, Action<SocketMessage> Handler)[] TableMessages =
    [
        ("Error", ServerCallbacks.OnError),
        ("SeatedPlayers", ServerCallbacks.AlreadySeatedPlayers),
        ("NewSeatedPlayer", ServerCallbacks.OnNewPlayer),
        ("SpawnFish", ServerCallbacks.OnSpawnFish),
        ("CannonRotation", ServerCallbacks.OnCannonRotation),
        ("ShootAction", ServerCallbacks.OnShootAction),
        ("Round", ServerCallbacks.OnRoundBegin),
        ("RoundFinished", ServerCallbacks.OnRoundFinish),
        ("BossFish", ServerCallbacks.OnBossFish),
        ("LeavePlayer", ServerCallbacks.OnLeavePlayer),
        ("FishKilled", ServerCallbacks.OnFishKilled),
        ("BossKilled", ServerCallbacks.OnBossKilled),
        ("Bet", ServerCallbacks.OnBetChanged),
        ("LaserShootAction", ServerCallbacks.OnLaserUpdated),
        ("CannonChange", ServerCallbacks.OnCannonChange),
        ("Balance", ServerCallbacks.OnGetBalance),
        ("WagerBonus", ServerCallbacks.OnGetWagerBonus),
        ("CurrentFishesPositions", ServerCallbacks.OnServerRequestedFishesPositions),
        ("SpinWheel", ServerCallbacks.OnSpinWheel),
        ("StartWhirlPool", ServerCallbacks.OnWhirlPoolStart),
        ("StopWhirlPool", ServerCallbacks.OnWhirlPoolStop),
        ("StartDrill", ServerCallbacks.OnStartDrill),
        ("StopDrill", ServerCallbacks.OnStopDrill),
    ];

    /// <summary>
    /// Kept from CreatNameSpace until the connection opens, because the Seat message goes out only
    /// then.
    /// </summary>
    private int seatNumber;

    public void CreatNameSpace(string nameSpace, int seat, SocketConnection manager)
    {
        seatNumber = seat;
        if (socket is { IsConnected: true })
        {
            // Handlers go first, so that closing the old channel does not raise
            // OnNameSpaceDisConnected for a table that is being replaced.
            socket.OffAll();
            socket.Disconnect();
            Log.Error(" Game namespace Socket already open ");
        }
        Join(nameSpace, manager).Connected += OnSocketConnected;
    }

    protected override void OnEnable()
    {
        // Adds the teardown on loss of the root connection to the teardowns below.
        base.OnEnable();
        Listen(Events.UI.OnChangeGameClick, DestroyNameSpace);
        Listen(Events.Menu.OnLogoutClick, _ => DestroyNameSpace());
        Listen(Events_Fish.UI.OnClickToLobby, OnClickToLobby);
        Listen(Hub.OnStandPlayerDone, OnStandPlayerDone);
        Listen(Hub.EmitShootEvent, EmitShootEvent);
        Listen(Hub.EmitCannonRotation, EmitCannonRotation);
        Listen(Hub.EmitFishHit, EmitFishHit);
        Listen(Hub.EmitLaser, EmitLaser);
        Listen(Hub.EmitCannonChange, EmitCannonChange);
        Listen(Hub.EmitBetChange, EmitBetChange);
        Listen(Hub.EmitWheelStop, EmitWheelStop);
        Listen(Hub.EmitBuyTime, EmitBuyTime);
        Listen(Hub.EmitFishPositions, EmitFishPositions);
    }

    private void OnSocketConnected()
    {
        // Handlers must be in place before Seat is sent, or table messages that it sets off could
        // find none.
        SubscribeTableEvents(socket!);
        socket!.Emit("Seat", new Seat_(seatNumber));
        socket.EmitWithAck("Settings", ServerCallbacks.OnSettings);
        Log.Info($"On Namespace Connected {socket_Name}");
        Hub.OnNameSpaceConnected.Dispatch();
    }

    private void SubscribeTableEvents(SocketChannel table)
    {
        // The connect handler goes too, so that a reconnection does not take the seat again.
        table.OffAll();
        // Has to follow OffAll, which would remove it.
        table.Disconnected += OnSocketDisConnected;
        foreach (var (name, handler) in TableMessages)
            table.On(name, handler);
    }

    private void OnSocketDisConnected()
    {
        Log.Info($"On NameSpace Disconnected {socket_Name}");
        Hub.OnNameSpaceDisConnected.Dispatch();
    }

    private void OnClickToLobby() => socket?.EmitWithAck("Stand", ServerCallbacks.OnStand);

    private void OnStandPlayerDone(string result)
    {
        // A refusal, or an answer that does not parse, leaves the connection open and the table in
        // use.
        if (!ServerCallbacks.IsTrue(result))
            return;

        Log.Info("Fish Game namespace destroyed >> ");
        DestroyNameSpace();
    }

    /// <summary>
    /// A shot raised after the teardown is dropped, since socket is null then; the senders below do
    /// the same.
    /// </summary>
    private void EmitShootEvent(int seat) => socket?.EmitWithAck("ShootAction", ServerCallbacks.OnShootCallBack, new Seat_(seat));

    private void EmitCannonRotation(float z) => socket?.Emit("CannonRotation", new CannonRotationToServer(z));

    /// <summary>
    /// The model is shared with the laser, whose on and off flag is sent as false for a bullet hit.
    /// </summary>
    private void EmitFishHit(int id, int bet) => socket?.Emit("ShootFish", new FishHit(id, false, bet));

    private void EmitLaser(int id, bool enabled, int bet) => socket?.Emit("LaserShootAction", new FishHit(id, enabled, bet));

    private void EmitCannonChange(int cannon) => socket?.Emit("CannonChange", new CannonChange(cannon));

    private void EmitBetChange(int bet) => socket?.Emit("Bet", new CurrentBet(bet));

    private void EmitWheelStop(int win, int bet) => socket?.Emit("SpinWheelWinAmountAdd", new SpinWheelStop(win, bet));

    private void EmitBuyTime(float amount, bool all) => socket?.Emit("BuyTime", new BuyTimeFishGame(amount, all));

    /// <summary>
    /// False marks the message as a list rather than a request. The spread makes a new list, so
    /// later additions to the caller's list do not reach it.
    /// </summary>
    private void EmitFishPositions(List<LiveFishData> fish) =>
        socket?.Emit("CurrentFishesPositions", new LiveFishInfo(false, [.. fish]));
}
