/*
 * Runs the lobby socket and its clients against an in-process practice server, with simulated time
 * and a fixed seed. The constructor links server, network and rig, and registers the test class as
 * the connection listener, which reconnects after each disconnect. Most scenarios log in first,
 * then disturb the connection or the account, and poll the user status to see what the client
 * makes of it. Results are read from event counts, the recorded logouts and the number of open
 * sockets.
 */
using Lumenfall.Dev;
using Lumenfall.Practice;

namespace Lumenfall.Tests.Client;

/// <summary>The lobby socket and its clients against the practice server.</summary>
public sealed class LobbySocketTests : ISocketConnectionListener, IDisposable
{
    private readonly PracticeServer server;
    private readonly InProcessNetwork network;
    private readonly ServiceRig rig;
    private readonly List<LogoutReason> logouts;

    /// <summary>
    /// Server and rig share one clock, so their times cannot drift apart. The network must exist
    /// before the rig, which takes it as part of its host.
    /// </summary>
    public LobbySocketTests()
    {
        var clock = new ManualClock();
        server = new PracticeServer(new PracticeOptions { Seed = 1, Time = clock });
        network = new InProcessNetwork(server, seed: 1);
        rig = new ServiceRig(host => host with { Network = network, Time = clock });
        Socket.ISocketConnectionListener = this;
        logouts = ServiceRig.Record(Events.Menu.OnLogoutClick);
        rig.Runtime.RunFor(1);
    }

    private SlotSocketManager Socket => rig.App.SocketManager;

    public void Dispose() => rig.Dispose();

    void ISocketConnectionListener.onSocketConnected(string json) { }

    /// <summary>
    /// Reconnecting is left to the listener; without this call a cut connection would stay down.
    /// </summary>
    void ISocketConnectionListener.onSocketDisconnected() => Socket.Connect();

    [Fact]
    public void ALoginBringsTheTokenTheJackpotsAndTheShopsGamesWithoutLoggingASecret()
    {
        LogIn();
        var user = rig.Store.LoginData.data.user;
        Assert.Equal(["Red", "Silver", "Gold", "Diamond"], rig.Store.jackpots.Select(jackpot => jackpot.Title));
        Assert.NotEmpty(rig.Store.gamesStatusShopSpecific.data.games!);
        Assert.Equal(1, Events.API.Response.OnGetHappyHoursDetails.DispatchCount);
        // The pin was typed and the other three came from the server, so both directions of the
        // login are checked for leaks.
        Assert.All([user.Token, user.LastLoginKey, user.Session_Id, server.Options.ClassicPin],
            secret => Assert.DoesNotContain(secret!, rig.Console.Join("\n")));
    }

    [Fact]
    public void DroppedConnectionsLeaveOneSocketThatHearsEachPushOnce()
    {
        LogIn();
        for (var cut = 0; cut < 3; cut++)
        {
            network.CutSockets();
            rig.Runtime.RunFor(0.1f);
            // Listening is started again although it already was after the login; if that
            // registered the clients twice, the poll below would be heard more than once.
            Socket.StartListenResponseClients();
            rig.Runtime.RunFor(6);
        }

        Poll();
        Assert.Equal(1, network.OpenSockets);
        // Counted over the whole test: the three reconnections must not announce another login.
        Assert.Equal(1, Events.Socket.Response.OnSocketLogin.DispatchCount);
        Assert.Equal(1, Events.Socket.Response.OnUserStatusResponse.DispatchCount);
    }

    [Fact]
    public void ClosingBetweenTwoAttemptsStillLeadsToANewConnection()
    {
        network.IsOffline = true;
        rig.Runtime.RunFor(3);
        // The close falls into the wait between two failed attempts and must not cancel the next
        // one.
        Socket.Close();
        network.IsOffline = false;
        rig.Runtime.RunFor(6);
        Assert.Equal((SlotWebSocketManager.SocketState.Connected, 1), (Socket.GetSocketState(), network.OpenSockets));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALockOrALoginElsewhereLogsOut(bool isLocked)
    {
        LogIn();
        Action<Account> change = isLocked ? server.Control.Lock : server.Control.LogInElsewhere;
        change(server.Accounts.Classic);
        Poll();
        Assert.Equal([LogoutReason.UserStatusChanged], logouts);
        // A status that ends the session is turned into a logout and not passed on as an ordinary
        // update.
        Assert.Equal(0, Events.Socket.Response.OnUserStatusResponse.DispatchCount);
    }

    [Fact]
    public void UnreadablePushesChangeNothing()
    {
        LogIn();
        // The login may announce funds and jackpots itself, so the counts are compared with those
        // from before the bad pushes and not with zero.
        var announcements = Events.Funds.OnFundsUpdated.DispatchCount + Events.Jackpot.OnJackpotValuesUpdated.DispatchCount;
        foreach (var client in Socket.clients.OfType<ISocketResponseClient>())
            Array.ForEach(["", "[1]", """{"credits":{},"credit":{},"details":4}"""], client.OnRecieveData);

        Assert.Empty(logouts);
        Assert.Equal(announcements, Events.Funds.OnFundsUpdated.DispatchCount + Events.Jackpot.OnJackpotValuesUpdated.DispatchCount);
    }

    /// <summary>
    /// The order matters: the web login fills the stored login data, which the socket login then
    /// sends, and the clients must be listening before its answer arrives.
    /// </summary>
    private void LogIn()
    {
        Events.Menu.OnLoginOkClick.Dispatch(server.Options.ClassicPin);
        rig.Runtime.RunFor(1);
        Socket.StartListenEmitClients();
        Socket.StartListenResponseClients();
        rig.SocketClient<LoginInitialIDClient>().Request(rig.Store.LoginData);
        rig.Runtime.RunFor(1);
    }

    /// <summary>
    /// Needs a completed login, since the user id comes from the stored login data.
    /// </summary>
    private void Poll()
    {
        var request = new SocketModels.UserStatusRequestData { _id = rig.Store.LoginData.GetUserID() };
        rig.SocketClient<UserStatusRequestClient>().Request(request);
        rig.Runtime.RunFor(1);
    }
}
