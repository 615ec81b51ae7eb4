namespace Lumenfall;

/// <summary>Hears the lobby socket come and go.</summary>
public interface ISocketConnectionListener
{
    void onSocketConnected(string json);

    void onSocketDisconnected();
}
