using Lumenfall.Tables;

namespace Lumenfall.Brindlow;

/// <summary>The coin pusher's main connection, on which the lobby and the rooms are namespaces.</summary>
public sealed class GameSocketManager : Behaviour
{
    /// <summary>Raised with (message or none, whether to go back to the app's lobby) when the connection is lost, fails or is refused.</summary>
    public static readonly LFEvent<string?, bool> onError = new();

    public string DEV_SOCKET_URL = "";
    public string STAGE_SOCKET_URL = "";
    public string PROD_SOCKET_URL = "";

    /// <summary>The fixed "token" header that the server expects of this game; a setting, the same for every player.</summary>
    public string Token = PusherTables.Token;

    private bool closing;
    private bool reported;

    public string ServerURL { get; private set; } = "http://localhost:3201/socket.io/";

    public SocketConnection? Manager { get; private set; }

    public SocketConnection? _MainSocket => Manager;

    public ConnectionState? _SocketState => Manager?.State;

    public bool IsOpen => Manager is { State: ConnectionState.Open };

    public void ConnectToGameSocket(string username, string playerId, string mode)
    {
        if (IsOpen)
        {
            Log.Info("Socket allready connected.");
            return;
        }

        Log.Info("Connecting to main game socket!!! " + ServerURL + " >> " + playerId + " >> " + mode);
        var options = new SocketOptions
        {
            ReconnectAttempts = 1,
            Query = { ["username"] = username, ["playerId"] = playerId, ["mode"] = mode, ["game"] = PusherTables.Game },
            Headers = { ["token"] = Token, ["username"] = username },
        };

        // An earlier connection that never opened would otherwise go on trying in the background.
        Manager?.Close(silently: true);
        var manager = Manager = new SocketConnection(ServerURL, options);
        (closing, reported) = (false, false);
        var root = manager.Root;
        root.Connected += () => Log.Info("Connected to game socket: " + root.Id);
        root.Disconnected += () =>
        {
            Log.Info("Disconnected!");
            Report(manager, null);
        };
        root.Failed += failure =>
        {
            Log.Warning(string.Format("Error: {0}", CustomError.From(failure)));
            Report(manager, null);
        };
        root.On("balance", message =>
        {
            if (message.TryRead(out Balance? balance))
            {
                Log.Info(">>> Player's balance: " + balance.amount + " >> " + balance.redeemed_amount);
                GameManager.Instant?.loginPlayerManager.Balance = balance;
            }
        });
        root.On("autherror", message =>
        {
            string text = message.Text();
            Log.Info(">>> auth error : " + text);
            Report(manager, text);
        });
    }

    /// <summary>Closes the connection without telling anyone, as the player is leaving anyway.</summary>
    public void Close()
    {
        closing = true;
        Manager?.Close(silently: true);
        Manager = null;
    }

    protected override void OnEnable()
    {
        string baseUrl = App.Settings.PusherUrl + ApiPaths.PusherSocket;
        DEV_SOCKET_URL = DEV_SOCKET_URL == "" ? baseUrl : DEV_SOCKET_URL;
        STAGE_SOCKET_URL = STAGE_SOCKET_URL == "" ? baseUrl : STAGE_SOCKET_URL;
        PROD_SOCKET_URL = PROD_SOCKET_URL == "" ? baseUrl : PROD_SOCKET_URL;
        ServerURL = SlotSingleton.Existing?.Phase.SelectedPhase switch
        {
            Phase.Dev => DEV_SOCKET_URL,
            Phase.Testing => STAGE_SOCKET_URL,
            _ => PROD_SOCKET_URL,
        };
    }

    /// <summary>A loss takes the player back once; one that the game caused itself is no loss.</summary>
    private void Report(SocketConnection manager, string? message)
    {
        if (manager != Manager || closing || (message == null && reported))
            return;
        reported |= message == null;
        onError.Dispatch(message, true);
    }
}
