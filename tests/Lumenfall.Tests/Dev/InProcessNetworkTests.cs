/*
 * Runs a PracticeServer and the client's runtime in one process, joined by an InProcessNetwork
 * that can lose, delay or garble traffic. Each test sends requests or opens a socket, moves time
 * on with RunFor, and then compares what the server did with what the client and the network's
 * fault counters saw. Server and runtime share the host's clock, so nothing here waits for real
 * time.
 */
using Lumenfall.Dev;
using Lumenfall.Practice;
using Lumenfall.Tables;
using Lumenfall.Tests.Practice;

namespace Lumenfall.Tests.Dev;

public sealed class InProcessNetworkTests : IDisposable
{
    private const string Origin = "http://practice";

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("lumenfall-");
    private readonly PracticeServer server;
    private readonly InProcessNetwork network;
    private readonly Runtime runtime;

    public InProcessNetworkTests()
    {
        var host = Host.Headless(folder.FullName);
        server = new PracticeServer(new() { Seed = 1, Time = host.Time, ExtraModules = [typeof(DiceModule), typeof(EchoModule)] });
        network = new InProcessNetwork(server, seed: 1);
        runtime = new Runtime(host with { Network = network });
    }

    /// <summary>
    /// The folder goes before the faults are checked, so that a failed check does not leave it on
    /// the disk. The check makes an unexpected fault in the runtime fail whichever test caused it.
    /// </summary>
    public void Dispose()
    {
        runtime.Dispose();
        folder.Delete(recursive: true);
        Assert.Empty(runtime.Faults);
    }

    /// <summary>
    /// A request that is dropped or refused plays no round, so nothing is lost with it. With
    /// DropReply and Garble the server has played the round, so the reply counts as lost.
    /// </summary>
    [Theory]
    [InlineData(RequestFault.None, 1, 0, true)]
    [InlineData(RequestFault.Delay, 1, 0, true)]
    [InlineData(RequestFault.DropRequest, 0, 0, false)]
    [InlineData(RequestFault.Refuse, 0, 0, false)]
    [InlineData(RequestFault.DropReply, 1, 1, false)]
    [InlineData(RequestFault.Garble, 1, 1, false)]
    public void AReplyCountsAsLostOnlyWhenTheServerActed(RequestFault fault, int rounds, int lost, bool isReadable)
    {
        string token = server.Accounts.OpenSession(server.Accounts.Classic).Token;
        network.Faults.Next(DiceModule.Path, fault);

        var call = Http.Send(new HttpRequest("POST", Origin + DiceModule.Path) { Headers = { ["authorization"] = $"bearer {token}" } });
        runtime.RunFor(0.5f);
        // Half a second is enough for every outcome but the delayed one, which the next six
        // seconds let finish.
        Assert.Equal(fault != RequestFault.Delay, call.IsDone);
        runtime.RunFor(6);

        Assert.Equal((rounds, lost, 0), (server.Control.RoundCount, network.Faults.RepliesLost, network.RequestsInFlight));
        Assert.Equal(isReadable, call.Status == 200 && PeerJson.TryParse(call.Text, out _));
    }

    [Fact]
    public void MessagesKeepTheirOrderAndAQuietSocketStaysUp()
    {
        var root = new SocketConnection(Origin + EchoModule.Path).Root;
        var heard = new List<int>();
        root.On("echo", message => heard.Add(message.Get<int>(1)));
        root.Disconnected += () => Assert.Fail("The socket dropped.");
        for (int i = 0; i < 50; i++)
            root.Emit("echo", i);

        // The messages are through early on; the rest of the 200 seconds is silence, in which the
        // socket must not be dropped.
        runtime.RunFor(200);

        Assert.Equal(Enumerable.Range(0, 50), heard);
    }

    [Fact]
    public void ACutCountsAgainstTheAddressOfItsSocket()
    {
        var root = new SocketConnection(Origin + EchoModule.Path).Root;
        // The socket needs time to open, or there would be nothing to cut.
        runtime.RunFor(1);

        network.CutSockets();
        runtime.RunFor(1);

        // One cut in total, one on the socket's own address and none on another.
        Assert.Equal(
            (1, 1, 0), (network.Faults.SocketsCut, network.Faults.SocketsCutOn(EchoModule.Path), network.Faults.SocketsCutOn(ApiPaths.CrashSocket)));
    }

    [Fact]
    public void AfterEveryKindOfOutageBothEndsHoldExactlyOneConnection()
    {
        var root = new SocketConnection(Origin + EchoModule.Path).Root;
        // Gives sockets a life of one second, which the last outage needs to keep breaking them
        // during its thirty seconds.
        network.Faults.SocketLifeSeconds = 1;
        (Action Begin, Action End)[] outages =
        [
            (network.CutSockets, () => { }),
            (server.Control.Stop, server.Control.Start),
            (() => network.IsOffline = true, () => network.IsOffline = false),
            (() => network.Faults.Enabled = true, () => network.Faults.Enabled = false),
        ];
        foreach (var (begin, end) in outages)
        {
            runtime.RunFor(1);
            // Taken before the outage, so that a different id afterwards proves that the socket
            // was really replaced.
            string earlierId = root.Id;
            begin();
            runtime.RunFor(30);
            end();
            runtime.RunFor(6);

            int peers = 0;
            root.EmitWithAck("describe", ack => peers = (int)ack[0]!["peers"]!);
            runtime.RunFor(1);
            // The server's own count of peers is compared too: an old connection that it still
            // held would make it 2.
            Assert.Equal((1, 1), (peers, network.OpenSockets));
            Assert.NotEqual(earlierId, root.Id);
        }
    }
}
