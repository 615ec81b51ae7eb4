using System.Globalization;
using Lumenfall.Tables;

namespace Lumenfall.Fish;

/// <summary>
/// The scene's one connection to the fish server. The lobby and the table are namespaces on it, each on a child node.
/// </summary>
public sealed class RootSocket : HubListener
{
    private const int ReconnectAttempts = 100;
    private const float ReconnectDelay = 0.5f;
    private const float MaxReconnectDelay = 5;

    public string developmentUrl = "", stagingUrl = "", productionUrl = "";
    public Func<LobbyNameSpaceSocket> lobbyTemplate = () => new Node("Lobby connection").Add(new LobbyNameSpaceSocket());
    public Func<NameSpaceSocket> tableTemplate = () => new Node("Table connection").Add(new NameSpaceSocket());

    private SocketConnection? mainRootSocket;
    private string serveraddress = "";
    private NameSpaceSocket? table;

    public void SetURL() => serveraddress = SlotSingleton.Instance.Phase.SelectedPhase switch
    {
        Phase.Dev => developmentUrl,
        Phase.Testing => stagingUrl,
        Phase.Live => productionUrl,
        _ => serveraddress,
    };

    /// <summary>Connects, unless a connection is open or opening. One that is waiting to retry is replaced.</summary>
    public void InitRootSockets()
    {
        if (mainRootSocket?.State is ConnectionState.Opening or ConnectionState.Open)
            return;

        mainRootSocket?.Close(silently: true);
        var session = SlotSingleton.Instance.DataManager;
        mainRootSocket = new(serveraddress.TrimEnd('/') + ApiPaths.FishSocket, new SocketOptions
        {
            Query =
            {
                ["playerId"] = session.LoginData.GetUserID() ?? "",
                ["mode"] = session.shopType.ToString(),
                ["width"] = UIManager.Instance.GetWidth().ToString(CultureInfo.InvariantCulture),
                ["height"] = UIManager.Instance.GetHeight().ToString(CultureInfo.InvariantCulture),
                ["game"] = GameManager.Instance.GameName(),
            },
            ReconnectAttempts = ReconnectAttempts,
            ReconnectDelay = ReconnectDelay,
            MaxReconnectDelay = MaxReconnectDelay,
            Jitter = 1,
            ConnectTimeout = float.PositiveInfinity,
        });
        SubscribeRootEvents(mainRootSocket.Root);
    }

    public void OnBuyTimeClick() => Events.UI.BuyTime.OnBuyTimeClick.Dispatch();

    protected override void OnEnable()
    {
        Listen(Events_Fish.UI.OnClickToGame, OnClickToGame);
        Listen(Events.UI.OnChangeGameClick, OnChangeGameClick);
        SetURL();
        InitRootSockets();
    }

    // After a logout it would otherwise go on reconnecting under the old player's id.
    protected override void OnDestroy() => mainRootSocket?.Close(silently: true);

    private void SubscribeRootEvents(SocketChannel root)
    {
        root.Connected += () => OnRootConnected(root.ConnectResponse);
        root.Disconnected += OnRootDisconnected;
    }

    private void OnRootConnected(string response)
    {
        Log.Info($"OnConnected Done ROOT>>>>> {response}");
        Events_Fish.Socket.OnRootConnected.Dispatch();
        CreateLobbyNameSpace();
    }

    private void OnRootDisconnected()
    {
        Log.Info("OnDisconnected ROOT >>>>> ");
        Events_Fish.Socket.OnRootDisConnected.Dispatch();
    }

    private void CreateLobbyNameSpace()
    {
        var lobby = lobbyTemplate();
        lobby.CreatNameSpace("lobby", mainRootSocket!);
        lobby.Node.SetParent(Node);
    }

    private void OnClickToGame(string nameSpace, int seat)
    {
        // One that never got its answer to "Stand" would send every shot and purchase a second time.
        table?.DestroyNameSpace();
        table = tableTemplate();
        table.CreatNameSpace(nameSpace, seat, mainRootSocket!);
        table.Node.SetParent(Node);
    }

    private void OnChangeGameClick() => mainRootSocket?.Close(silently: true);
}
