/*
 * Runs each named scenario of a Node script against a practice server started for that case alone,
 * and passes when the script exits with 0 and the server's OnFault has collected nothing.
 */
using Lumenfall.Practice;
using Microsoft.Extensions.Time.Testing;

namespace Lumenfall.Tests.Practice;

/// <summary>The hosted server against the reference client. The scenarios are in tests/peers/client.js.</summary>
public sealed class ReferenceClientTests
{
    [Theory]
    [InlineData("handshake")]
    [InlineData("namespaces")]
    [InlineData("acknowledgements")]
    [InlineData("rooms")]
    [InlineData("connectErrors")]
    [InlineData("ping")]
    [InlineData("reconnection")]
    [InlineData("malformed")]
    [InlineData("oversized")]
    [InlineData("binary")]
    public async Task ScenarioHolds(string scenario)
    {
        var faults = new List<Exception>();
        var options = new PracticeOptions { Time = new FakeTimeProvider(), ExtraModules = [typeof(EchoModule)], OnFault = faults.Add };
        using var host = PracticeHost.Start(options);
        using var client = NodePeer.Start("client.js", host.Url, scenario);

        // Reading standard error to its end before waiting keeps a full pipe from blocking the
        // script; the text then becomes the failure message.
        string errors = await client.StandardError.ReadToEndAsync();
        await client.WaitForExitAsync();

        Assert.True(client.ExitCode == 0, errors);
        Assert.Empty(faults);
    }
}
