/*
 * Filters requests by type, then lets the subclass serialize the record in Send and pass it to
 * Emit.
 */
namespace Lumenfall;

/// <summary>A client that sends one kind of record.</summary>
public abstract class EmitterSocketClient<TData>(string eventName) : BaseSocketClient, ISocketEmitterClient
{
    private IEmitRequest? emitter;

    public override string getSocketID() => eventName;

    public void SetEmitter(IEmitRequest? emitter) => this.emitter = emitter;

    public void Request(object? data)
    {
        // Without an emitter, or with null or another type, the request is dropped silently.
        if (emitter != null && data is TData record)
            Send(record);
    }

    protected abstract void Send(TData record);

    protected void Emit(string json) => emitter?.onSendData(eventName, json);
}
