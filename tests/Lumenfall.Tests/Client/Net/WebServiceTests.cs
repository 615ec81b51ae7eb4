/*
 * Checks the service beneath the handlers: how a reply becomes a result, how a request is stopped,
 * when the token is sent and what is logged. Send posts to a probe path and collects each callback
 * in a shared list, while the rig supplies the reply.
 */
using Code = Lumenfall.WebResponse.Code;

namespace Lumenfall.Tests.Client;

public sealed class WebServiceTests : IDisposable
{
    private const string Path = "/probe";

    private readonly ServiceRig rig = new(phase: Phase.Dev);
    private readonly List<WebResponse> responses = [];

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// With HTTP 200 the status inside the body decides, and a missing or unreadable one is a
    /// failure. With an HTTP error the body cannot claim success, but its code is still used, as
    /// the 404 row shows.
    /// </summary>
    [Theory]
    [InlineData(200, """{"status":200,"code":33}""", true, Code.None)]
    [InlineData(200, """{"status":400,"code":33}""", false, Code.None)]
    [InlineData(200, """{"status":401}""", false, Code.UnAuthorized)]
    [InlineData(200, """{"success":true}""", false, Code.Unknown)]
    [InlineData(200, "<html>", false, Code.Unknown)]
    [InlineData(200, "[200]", false, Code.Unknown)]
    [InlineData(204, "", false, Code.EmptyResponse)]
    [InlineData(404, """{"status":200,"success":true,"code":33}""", false, Code.GameNotFound_Spin)]
    [InlineData(401, """{"status":401}""", false, Code.None)]
    [InlineData(502, "<html>", false, Code.HttpError)]
    [InlineData(500, "", false, Code.HttpError)]
    public void EveryReplyEndsInOneResult(int status, string body, bool success, Code code)
    {
        var successes = 0;
        rig.App.WebService.ReplySucceeded += () => successes++;
        Send();
        rig.Answer(Path, body, status);
        // The extra time would let a second callback show up.
        rig.Runtime.RunFor(2);
        var response = Assert.Single(responses);
        Assert.Equal((success, code, success ? 1 : 0), (response.success, response.code, successes));
    }

    [Fact]
    public void AStoppedRequestIsReleasedAndNeverCallsBack()
    {
        rig.App.WebService.StopRequest(Send());
        rig.Runtime.Step();
        Assert.True(rig.Http.Calls[^1].Call.IsDone);
        Assert.Empty(responses);
    }

    /// <summary>
    /// A login alone is not enough: the header appears once the socket has delivered its details,
    /// only on requests that ask for the session, and it is gone after the logout.
    /// </summary>
    [Fact]
    public void TheTokenIsSentFromTheSocketsConfirmationUntilLogout()
    {
        rig.LogIn();
        Assert.Null(Authorization(useSession: true));
        rig.SocketClient<ResponseConnectionClient>().OnRecieveData("""{"details":{"jackpot":[]}}""");
        Assert.Equal("bearer t0ken", Authorization(useSession: true));
        Assert.Null(Authorization(useSession: false));
        rig.LogOut();
        Assert.Null(Authorization(useSession: true));
    }

    [Theory]
    [InlineData(200)]
    [InlineData(400)]
    public void NoSecretReachesTheConsoleOrTheFile(int status)
    {
        Send();
        // The value appears as text and as a number, and the keys differ in case, so hiding must
        // not depend on either.
        rig.Answer(Path, """{"status":200,"Token":"4711","passkey":4711,"hash":"4711","session_id":"4711","credit":99}""", status);
        foreach (var log in new[] { rig.Console.Join("\n"), File.ReadAllText(DataFolder.PathOf("Slots/Logs.txt")) })
        {
            // Without this harmless field an empty log would pass as well.
            Assert.Contains("\"credit\":99", log);
            Assert.DoesNotContain("4711", log);
        }
    }

    private Routine Send(bool useSession = true) =>
        rig.App.WebService.SendRequest(ServiceRig.BaseUrl + Path, "{}", responses.Add, WebService.RequestType.POST, useSession);

    /// <summary>
    /// Sends another request and reads the header from it; null means that it carried none.
    /// </summary>
    private string? Authorization(bool useSession)
    {
        Send(useSession);
        return rig.Http.Last.Headers.GetValueOrDefault("authorization");
    }
}
