/*
 * Opens the root socket to the crash server when the component is enabled, and closes it when the
 * component is disabled or the home button is pressed. Once the root is connected, a delayed join
 * adds the namespace object that carries the game's messages. A disconnect stops a join still
 * waiting and announces the loss, on which the namespace object destroys itself. Apart from that,
 * a repeating timer reports whether the device is online.
 */
using Lumenfall.Tables;
using static Lumenfall.Marquessol.Events_Marquessol;

namespace Lumenfall.Marquessol;

/// <summary>Owns the crash game's connection, which never outlives the scene.</summary>
public sealed class MarquessolNetworkManager : HubListener
{
    private const float JoinDelay = 2.5f;
    private const float ReachabilityInterval = 2;

    private string serveraddress = "";
    private SocketConnection? manager;
    /// <summary>
    /// Kept so that the home button, a disconnect and disabling can each stop a join that has not
    /// happened yet.
    /// </summary>
    private Routine? pendingJoin;

    /// <summary>The app is started with the address of its phase.</summary>
    public void SetURL() => serveraddress = App.Settings.CrashUrl + ApiPaths.CrashSocket;

    /// <summary>Makes a new connection. It does not close an earlier one.</summary>
    public void ConnectToSocket()
    {
        // The address has to be read first, because InitRootSockets passes it to the connection's
        // constructor.
        SetURL();
        InitRootSockets();
    }

    public void InitRootSockets()
    {
        var session = SlotSingleton.Instance.DataManager;
        // A missing user id is sent as an empty text, under both "username" and "userid".
        string userId = session.GetLoginData().GetUserID() ?? "";
        manager = new(serveraddress, new()
        {
            Headers =
            {
                ["token"] = session.GetLoginData().data.user.Token ?? "",
                ["username"] = userId,
                ["userid"] = userId,
                ["mode"] = session.GetShopType().ToString(),
            },
        });
        SubscribeRootEvents(manager.Root);
    }

    public void OnChangeGameClick()
    {
        StopRoutine(pendingJoin);
        manager?.Close();
    }

    protected override void OnEnable()
    {
        Listen(UI.OnHomeButtonClick, OnChangeGameClick);
        ConnectToSocket();
    }

    protected override void OnStart() => this.DelayCall(ReachabilityInterval, CheckNetworkConnection, repeat: true);

    protected override void OnDisable()
    {
        base.OnDisable();
        StopRoutine(pendingJoin);
        manager?.Close(silently: true);
    }

    /// <summary>
    /// Dispatches the present state at each check, not only when it changes, so listeners get the
    /// same event again every 2 seconds.
    /// </summary>
    private static void CheckNetworkConnection() => (Device.IsOnline ? Network.OnConnectionEstablished : Network.OnConnectionLost).Dispatch();

    private static void OnError(CustomError error) => ColorDebug.LogError("Socket Error: " + error.ToJson());

    private void SubscribeRootEvents(SocketChannel root)
    {
        root.Connected += OnConnected;
        root.Disconnected += OnDisconnected;
        root.Failed += failure => OnError(CustomError.From(failure));
    }

    private void OnConnected()
    {
        ColorDebug.Log("Connected To Marquessol Socket");
        pendingJoin = this.DelayCall(JoinDelay, ConnectToNamespace);
        Network.OnConnectedToRootSocket.Dispatch();
    }

    private void OnDisconnected()
    {
        // A join that outlived its connection would make a second namespace object, and every bet would be sent twice.
        StopRoutine(pendingJoin);
        Network.OnDisconnectedFromRootSocket.Dispatch();
    }

    private void ConnectToNamespace()
    {
        // The manager is set by now, because the join is only scheduled by an event of its own
        // root channel.
        Node.Child("nameSpaceMarquessol").Add<MarquessolNameSpace>().CreateNameSpace("marquessol", manager!);
        Network.OnConnectedToNamespace.Dispatch();
    }
}
