/*
 * Joins the selected room's namespace on the main connection and turns its messages into static
 * events. OnEnable joins unless a channel is already connected, and once connected the manager
 * asks for a seat. Each handler dispatches only what it could read, so listeners get no null
 * records. OnDisable gives up the seat flag and the channel, after which sends do nothing until
 * the next join.
 */
namespace Lumenfall.Brindlow;

/// <summary>The namespace of the chosen room: the seat, the balance, the meter, and the coins and prizes that the server makes.</summary>
public sealed class GameRoomSocketManager : Behaviour
{
    public static readonly LFEvent<Balance> onBalanaceDataReceived = new();
    public static readonly LFEvent<WagerBonus> onWagerBonusDataReceived = new();
    public static readonly LFEvent<float> onJackpot = new();
    public static readonly LFEvent<CoindData> onCoinDataReceived = new();
    public static readonly LFEvent<SpecialObjectData> onSpecialObjectDataReceived = new();

    public SocketChannel? namespaceSocket;
    public bool isPlayerSeated;

    public SocketChannel? Socket => namespaceSocket;

    public void ConnectToMainLobby()
    {
        if (GameManager.Instant is not { } game || game.gameSocketManager.Manager is not { } manager)
            return;
        Log.Info(">>> Connectig to game room...");
        var socket = namespaceSocket = manager.Of("/" + game.loginPlayerManager.selectedGameRoomNamespace);
        // Clears handlers left on this channel, so that joining again does not dispatch one
        // message twice.
        socket.OffAll();
        socket.Connected += OnConnected;
        socket.Failed += failure => Log.Info(">>> Error in namespace connection > " + CustomError.From(failure));
        socket.Disconnected += () => Log.Warning(">>> Disconnected from namespace ");
        socket.On("balance", message =>
        {
            if (!message.TryRead(out Balance? balance))
                return;
            // Stored before the dispatch, so a listener that reads loginPlayerManager already
            // finds the new balance.
            game.loginPlayerManager.Balance = balance;
            onBalanaceDataReceived.Dispatch(balance);
        });
        socket.On("WagerBonus", message =>
        {
            if (message.TryRead(out WagerBonus? bonus))
                onWagerBonusDataReceived.Dispatch(bonus);
        });
        socket.On("jackpot", message =>
        {
            // Only a finite JSON number passes; a number sent as text raises nothing.
            if (message.TryReadNumber(out double fill))
                onJackpot.Dispatch((float)fill);
        });
        socket.On("coin", message =>
        {
            if (message.TryRead(out CoindData? coin))
                onCoinDataReceived.Dispatch(coin);
        });
        socket.On("special_objects", message =>
        {
            if (message.TryRead(out SpecialObjectData? prize))
                onSpecialObjectDataReceived.Dispatch(prize);
        });
        // A channel that was connected before the handler was added may not raise Connected again,
        // so the seat is requested here.
        if (socket.IsConnected)
            OnConnected();
    }

    /// <summary>Sends on the room's namespace; nothing while it is not connected.</summary>
    public void Emit(string name, params object?[] arguments)
    {
        if (namespaceSocket is { IsConnected: true } socket)
            socket.Emit(name, arguments);
    }

    /// <summary>
    /// While the namespace is not connected nothing is sent and onAck is not called, so a caller
    /// must not depend on an answer.
    /// </summary>
    public void EmitWithAck(string name, Action<SocketMessage> onAck, params object?[] arguments)
    {
        if (namespaceSocket is { IsConnected: true } socket)
            socket.EmitWithAck(name, onAck, arguments);
    }

    protected override void OnEnable()
    {
        if (namespaceSocket is not { IsConnected: true })
            ConnectToMainLobby();
    }

    protected override void OnDisable()
    {
        isPlayerSeated = false;
        namespaceSocket?.OffAll();
        namespaceSocket?.Disconnect();
        // With no channel held, the next OnEnable joins whichever room is selected by then.
        namespaceSocket = null;
    }

    /// <summary>
    /// The flag changes only when the server's answer arrives; an answer that cannot be read as a
    /// bool counts as no seat.
    /// </summary>
    private void OnConnected() => namespaceSocket?.EmitWithAck("seat", ack =>
    {
        try
        {
            isPlayerSeated = ack.Get<bool>();
        }
        catch (InvalidDataException)
        {
            isPlayerSeated = false;
        }
    });
}
