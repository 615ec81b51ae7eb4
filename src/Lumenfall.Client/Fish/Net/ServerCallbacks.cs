/*
 * Maps messages from the lobby and table namespaces to hub events. The socket classes register
 * these methods as handlers or acknowledgement callbacks, and most of them pass through Raise,
 * which reads JSON text into the event's model type and dispatches it. The exceptions take the
 * message as plain text or a number, or ignore its content. Nothing is stored here, so what a
 * listener needs later it must keep itself.
 */
using Newtonsoft.Json.Linq;
using Hub = Lumenfall.Fish.Events_Fish.Socket;

namespace Lumenfall.Fish;

/// <summary>Turns each server message into its hub event. A message whose argument is not a string of JSON is dropped.</summary>
public static class ServerCallbacks
{
    /// <summary>
    /// The model type comes from the event, so this message must hold a JSON array of tables.
    /// </summary>
    public static void OnLobbyRooms(SocketMessage message) => Raise(Hub.OnLobbyRooms, message);

    public static void OnQuickPlayCallBack(SocketMessage message) => Raise(Hub.OnQuickPlayCallBack, message);

    public static void OnRoomUpdate(SocketMessage message)
    {
        Log.Info("OnRoomUpdate");
        Raise(Hub.OnRoomUpdate, message);
    }

    public static void OnSettings(SocketMessage message) => Raise(Hub.OnSettings, message);

    /// <summary>
    /// Passed on as text; NameSpaceSocket judges it with IsTrue.
    /// </summary>
    public static void OnStand(SocketMessage message) => Hub.OnStandPlayerDone.Dispatch(message.Text());

    public static void OnShootCallBack(SocketMessage message) => Hub.OnShootCallBack.Dispatch(message.Text());

    /// <summary>
    /// Ends in the log: no hub event is raised.
    /// </summary>
    public static void OnError(SocketMessage message) => Log.Error($"Error: {message.Text()}");

    public static void AlreadySeatedPlayers(SocketMessage message)
    {
        Log.Info(" AlreadySeatedPlayers <<<>>>> ");
        Raise(Hub.AlreadySeatedPlayers, message);
    }

    public static void OnNewPlayer(SocketMessage message)
    {
        Log.Info(" NewSeatedPlayer <<<>>>> ");
        Raise(Hub.OnNewPlayer, message);
    }

    public static void OnSpawnFish(SocketMessage message) => Raise(Hub.OnSpawnedFish, message);

    public static void OnCannonRotation(SocketMessage message) => Raise(Hub.OnGetCannonRotation, message);

    public static void OnShootAction(SocketMessage message) => Raise(Hub.OnShootActionFromServer, message);

    public static void OnRoundBegin(SocketMessage message) => Raise(Hub.OnRoundBegin, message);

    /// <summary>
    /// Skips Raise, so the end of a round gets through even if the message has no argument.
    /// </summary>
    public static void OnRoundFinish(SocketMessage message) => Hub.OnRoundFinish.Dispatch();

    public static void OnBossFish(SocketMessage message) => Raise(Hub.OnBossAnnouncement, message);

    public static void OnLeavePlayer(SocketMessage message) => Raise(Hub.OnLeavePlayer, message);

    public static void OnFishKilled(SocketMessage message) => Raise(Hub.OnFishKilled, message);

    public static void OnBossKilled(SocketMessage message) => Hub.OnBossKilled.Dispatch(message.Get<int>());

    public static void OnBetChanged(SocketMessage message) => Raise(Hub.OnBetChanged, message);

    public static void OnLaserUpdated(SocketMessage message) => Raise(Hub.OnGetLaserData, message);

    public static void OnCannonChange(SocketMessage message) => Raise(Hub.OnGetCannonChange, message);

    public static void OnGetBalance(SocketMessage message) => Raise(Hub.OnGetBalance, message);

    public static void OnGetWagerBonus(SocketMessage message) => Raise(Hub.OnGetWagerBonus, message);

    public static void OnServerRequestedFishesPositions(SocketMessage message) => Raise(Hub.OnServerRequestedFishPositions, message);

    public static void OnSpinWheel(SocketMessage message) => Raise(Hub.OnSpinWheel, message);

    /// <summary>
    /// WhirlPoolStartData is empty, yet the message still needs a first argument that reads as
    /// JSON, or the event is not raised.
    /// </summary>
    public static void OnWhirlPoolStart(SocketMessage message) => Raise(Hub.OnWhirlPoolStart, message);

    public static void OnWhirlPoolStop(SocketMessage message) => Raise(Hub.OnWhirlPoolStop, message);

    public static void OnStartDrill(SocketMessage message) => Raise(Hub.OnStartDrill, message);

    public static void OnStopDrill(SocketMessage message) => Raise(Hub.OnStopDrill, message);

    /// <summary>Reads an acknowledgement: anything but the word true, in any case, is false.</summary>
    public static bool IsTrue(string answer) => bool.TryParse(answer, out bool value) && value;

    /// <summary>
    /// T is inferred from the hub event, so changing an event's type also changes what its message
    /// is read into.
    /// </summary>
    private static void Raise<T>(LFEvent<T> hubEvent, SocketMessage message)
    {
        // The argument must itself be a string: the text {"bet":5} sent as a string is read, while
        // the same thing sent as a bare object is not a JValue and raises nothing. Text that fails
        // to read raises nothing either.
        if (message[0] is JValue { Value: string json } && AppJson.TryRead<T>(json, out var model))
            hubEvent.Dispatch(model);
    }
}
