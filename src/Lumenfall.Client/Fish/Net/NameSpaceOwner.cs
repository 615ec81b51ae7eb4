namespace Lumenfall.Fish;

/// <summary>A node that lives as long as one namespace of the root connection is in use.</summary>
public abstract class NameSpaceOwner : HubListener
{
    protected SocketChannel? socket;
    protected string socket_Name = "";

    public void DestroyNameSpace()
    {
        // Leaving the root would close the whole connection.
        if (socket?.Name != PacketCodec.RootNamespace)
            socket?.Disconnect();
        socket?.OffAll();
        socket = null;
        if (Node.Exists())
            Node.Hidden().Destroy();
    }

    protected override void OnEnable() => Listen(Events_Fish.Socket.OnRootDisConnected, DestroyNameSpace);

    protected SocketChannel Join(string nameSpace, SocketConnection manager)
    {
        socket_Name = "/" + nameSpace;
        return socket = manager.Of(socket_Name);
    }
}
