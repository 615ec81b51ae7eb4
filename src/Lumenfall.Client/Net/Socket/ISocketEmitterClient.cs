namespace Lumenfall;

/// <summary>A socket client that sends its event, for as long as it has an emitter.</summary>
public interface ISocketEmitterClient
{
    void SetEmitter(IEmitRequest? emitter);

    void Request(object? data);
}
