namespace Lumenfall;

/// <summary>The lobby socket. It opens before login, and binds its clients to their events for the length of a session.</summary>
public class SlotSocketManager : SlotWebSocketManager
{
    public List<BaseSocketClient> clients = [];

    public virtual void Initialize() => ConnectNextFrame();

    public override void StartListenResponseClients()
    {
        var listeners = clients.FindAll(client => client is ISocketResponseClient);

        // A login between two attempts to connect has subscribed them already.
        listeners.ForEach(EndListen);
        foreach (var client in listeners)
            On(client.getSocketID(), ((ISocketResponseClient)client).OnRecieveData);
    }

    public virtual void StartListenEmitClients()
    {
        foreach (var client in clients)
            (client as ISocketEmitterClient)?.SetEmitter(new EmitRequest(this, client));
    }

    public virtual void EndListeningByAllClients() => clients.ForEach(EndListen);

    public virtual void EndListen(BaseSocketClient client)
    {
        if (client is ISocketResponseClient)
            Off(client.getSocketID());

        (client as ISocketEmitterClient)?.SetEmitter(null);
    }

    public virtual List<BaseSocketClient> GetClients() => clients;

    protected override void OnStart() => Initialize();

    /// <summary>Lets one client send under its own event name.</summary>
    public sealed class EmitRequest(SlotSocketManager socketManager, BaseSocketClient baseSocketClient) : IEmitRequest
    {
        public void onSendData(string eventName, string json) => socketManager.Emit(baseSocketClient.getSocketID(), json);
    }
}
