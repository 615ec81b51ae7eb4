namespace Lumenfall;

/// <summary>An emitter client's way to the socket.</summary>
public interface IEmitRequest
{
    void onSendData(string eventName, string json);
}
