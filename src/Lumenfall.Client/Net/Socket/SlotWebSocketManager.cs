using System.Globalization;
using Lumenfall.Tables;

namespace Lumenfall;

/// <summary>One Socket.IO connection to the backend's default namespace.</summary>
public abstract class SlotWebSocketManager : Behaviour
{
    public enum SocketState { Connected, Disconnected }

    public enum SocketEvents { connect, disconnect }

    private const string PauseTimeKey = "sysString";

    /// <summary>The first manager that was created.</summary>
    public static SlotWebSocketManager? instance;

    public string address = "";
    public float secondsSinceAppPaused;
    public bool InPause;
    public SocketState socketState = SocketState.Disconnected;
    public ISocketConnectionListener? ISocketConnectionListener;

    private SocketConnection? connection;

    static SlotWebSocketManager() => Runtime.OnReset(() => instance = null);

    public SocketState GetSocketState() => socketState;

    /// <summary>Opens a new connection in place of the old one, which would otherwise go on reconnecting beside it.</summary>
    public void Connect()
    {
        DropConnection();
        connection = new SocketConnection(address);
        connection.Root.Connected += OnConnected;
        connection.Root.Disconnected += OnDisconnected;
    }

    /// <summary>Always ends in a reported disconnect, even between two attempts, so that the listener can connect anew.</summary>
    public void Close()
    {
        if (connection != null)
        {
            DropConnection();
            OnDisconnected();
        }
    }

    /// <summary>Sends the JSON text as the value it describes, not as a string.</summary>
    public void Emit(string eventName, string json) => connection?.Root.Emit(eventName, AppJson.Parse(json));

    /// <summary>The handler gets the event's first argument as JSON text.</summary>
    public void On(string eventName, Action<string> handler) => connection?.Root.On(eventName, message => handler(message.Text()));

    /// <summary>Removes every subscription of the event.</summary>
    public void Off(string eventName) => connection?.Root.Off(eventName);

    public virtual void StartListenResponseClients() { }

    public void StoreTime() => Prefs.SetString(PauseTimeKey, Clock.Now.ToBinary().ToString(CultureInfo.InvariantCulture));

    public void GetTime()
    {
        if (long.TryParse(Prefs.GetString(PauseTimeKey, ""), CultureInfo.InvariantCulture, out var stored))
            secondsSinceAppPaused = (float)(Clock.Now - DateTime.FromBinary(stored)).TotalSeconds;
    }

    protected override void OnCreate() => instance ??= this;

    protected override void OnDisable() => connection = null;

    protected void ConnectNextFrame()
    {
        address = SlotSingleton.Instance.Phase.GetBaseUrl() + ApiPaths.LobbySocket;
        this.DelayCall(0, Connect);
    }

    private void DropConnection()
    {
        connection?.Root.OffAll();
        connection?.Close(silently: true);
        connection = null;
        socketState = SocketState.Disconnected;
    }

    private void OnConnected()
    {
        Log.Info("Socket Connected!");
        socketState = SocketState.Connected;
        ISocketConnectionListener?.onSocketConnected(connection?.Root.ConnectResponse ?? "");
        if (SlotSingleton.Existing?.DataManager.loginState == LoginState.LoggedIn)
            StartListenResponseClients();
    }

    private void OnDisconnected()
    {
        Log.Info("Socket Disconnected!");
        connection?.Root.OffAll();
        socketState = SocketState.Disconnected;
        ISocketConnectionListener?.onSocketDisconnected();
    }
}
