/*
 * Joins the lobby namespace, asks for the table list once connected, and sends quick play
 * requests; the replies reach the hub through ServerCallbacks.
 */
namespace Lumenfall.Fish;

/// <summary>The lobby namespace: the list of tables, their seats and quick play.</summary>
public sealed class LobbyNameSpaceSocket : NameSpaceOwner
{
    public void CreatNameSpace(string nameSpace, SocketConnection manager) =>
        Join(nameSpace, manager).Connected += OnNameSpaceConnected;

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(Events_Fish.Game.OnQuickPlayPress, OnQuickPlayPress);
    }

    private void OnNameSpaceConnected()
    {
        Log.Info("On lobby NameSpaceConnected <<<<<<>>>>>>");
        // Subscribed before the list is requested, so that a seat change right after the list
        // finds its handler.
        socket?.On("RoomUpdate", ServerCallbacks.OnRoomUpdate);
        EmitLobbyRoomRequest();
    }

    private void EmitLobbyRoomRequest() => socket?.EmitWithAck("LobbyRooms", ServerCallbacks.OnLobbyRooms);

    private void OnQuickPlayPress() => socket?.EmitWithAck("QuickPlay", ServerCallbacks.OnQuickPlayCallBack);
}
