/*
 * Bridges the crash namespace's socket channel and the event hub. CreateNameSpace opens the
 * channel, and the server's events are bound when it reports that it is connected; their arguments
 * are then read to typed values and dispatched on the hub. In the other direction, requests
 * dispatched on the hub become emits, and those for a bet, a cash-out and a cancel also turn the
 * server's acknowledgement into a hub event. The home button or the loss of the root socket ends
 * the object through DestroyNameSpace.
 */
using static Lumenfall.Marquessol.Events_Marquessol;

namespace Lumenfall.Marquessol;

/// <summary>Turns the server's events into hub events, and the panels' requests into emits.</summary>
public sealed class MarquessolNameSpace : HubListener
{
    private SocketChannel socket = null!;

    public SocketConnection? Manager { get; private set; }

    public string socket_Name { get; private set; } = "";

    /// <summary>
    /// Has to run before a request is emitted or DestroyNameSpace is called, because the channel is
    /// unset until then. The name "marquessol" becomes "/marquessol".
    /// </summary>
    public void CreateNameSpace(string name, SocketConnection manager)
    {
        (Manager, socket_Name) = (manager, "/" + name);
        socket = manager.Of(socket_Name);
        socket.Connected += OnNameSpaceConnected;
    }

    public void DestroyNameSpace()
    {
        socket.Disconnect();
        Enabled = false;
        Node.Destroy();
    }

    protected override void OnEnable()
    {
        Listen(Game.UpdateMarquessolBet, EmitMarquessolBet);
        Listen(Game.GenerateCashoutRequest, EmitCashoutRequest);
        Listen(Game.GenerateCancelBetRequest, EmitCancelBetRequest);
        Listen(Game.GenerateAutoCashoutRequest, GenerateAutoCashoutRequest);
        Listen(Game.UpdateAutoBetModeStatus, EmitMarquessolModeStatus);
        Listen(Game.GenerateBuyTimeRequest, GenerateBuyTimeRequest);
        Listen(UI.OnHomeButtonClick, DestroyNameSpace);
        Listen(Network.OnDisconnectedFromRootSocket, DestroyNameSpace);
    }

    private static Action<SocketMessage> Relay<T>(LFEvent<T> hubEvent) => Guarded(message => hubEvent.Dispatch(message.Get<T>()));

    /// <summary>
    /// For events with two arguments: the int is read first, then the bool at index 1.
    /// </summary>
    private static Action<SocketMessage> Relay(LFEvent<int, bool> hubEvent) =>
        Guarded(message => hubEvent.Dispatch(message.Get<int>(), message.Get<bool>(1)));

    /// <summary>
    /// Wraps a handler so that a message whose arguments cannot be read is logged by name and
    /// dropped. Only InvalidDataException is caught; other exceptions go on to the caller.
    /// </summary>
    private static Action<SocketMessage> Guarded(Action<SocketMessage> handler) => message =>
    {
        try
        {
            handler(message);
        }
        catch (InvalidDataException unreadable)
        {
            ColorDebug.LogError($"Unreadable \"{message.Name}\": {unreadable.Message}");
        }
    };

    private static void OnGetErrorMessages(SocketMessage message)
    {
        // A null or JSON null first argument gives a null text. It is dispatched all the same, and
        // the warning toast ignores it.
        string? text = message[0] is { Type: not Newtonsoft.Json.Linq.JTokenType.Null } ? message.Text() : null;
        ColorDebug.Log("Error message >>> " + text);
        Network.OnGetErrorMessages.Dispatch(text);
    }

    private void OnNameSpaceConnected()
    {
        ColorDebug.Log("OnNameSpaceConnected >>> ");
        socket.On("status", Relay(Network.OnUpdateGameRoundsStatus));
        // The number and the status come as separate events, so the history strip keeps the last
        // number until a status says that the round has finished.
        socket.On("number", Relay(Network.OnGetMultiplier));
        socket.On("balance", Relay(Network.OnGetBalance));
        socket.On("rtp", message => Network.OnGetWinData.Dispatch(message.Text(0), message.Text(1), message.Text(2)));
        socket.On("game_state", Guarded(message => Network.OnGameStateUpdate.Dispatch(message.Get<int>(0), message.Get<int>(1), message.Get<int>(2))));
        socket.On("bet", Relay(Network.OnGetBetDetails));
        socket.On("auto_cashout", Relay(Network.OnGetAutoCashoutStatus));
        socket.On("auto_bet", Relay(Network.OnGetAutoBetModeStatus));
        socket.On("wager_bonus", Relay(Network.OnGetWagerBonus));
        socket.On("message", OnGetErrorMessages);
        socket.On("history", Relay(Network.OnGetMultiplierHistory));
    }

    private void EmitMarquessolBet(int bet, int panel) => socket.EmitWithAck("bet", Relay(Network.OnUpdateMarquessolBet), bet, panel);

    private void EmitCashoutRequest(int panel) => socket.EmitWithAck("cashout", Relay(Network.OnGenerateCashOutRequest), panel);

    private void EmitCancelBetRequest(int panel) => socket.EmitWithAck("cancel_bet", Relay(Network.OnGenerateCancelBetRequest), panel);

    /// <summary>
    /// The panel comes first here, whereas "bet" and "auto_bet" send the bet first.
    /// </summary>
    private void GenerateAutoCashoutRequest(int panel, float multiplier, bool on) => socket.Emit("auto_cashout", panel, multiplier, on);

    private void EmitMarquessolModeStatus(int bet, int panel) => socket.Emit("auto_bet", bet, panel);

    private void GenerateBuyTimeRequest(float amount) => socket.Emit("buytime", amount);
}
