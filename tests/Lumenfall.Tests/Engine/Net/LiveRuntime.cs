/*
 * Lets tests wait for real network traffic by stepping a headless runtime until a condition holds.
 * Until is the loop behind it, and Fetch uses it to see one HTTP call through.
 */
using System.Diagnostics;

namespace Lumenfall.Tests.Engine.Net;

/// <summary>A runtime on the machine's real network, stepped in real time.</summary>
internal sealed class LiveRuntime : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan Frame = TimeSpan.FromMilliseconds(2);

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("lumenfall-");
    private readonly SystemNetwork network = new();
    private readonly Runtime runtime;

    public LiveRuntime() => runtime = new Runtime(Host.Headless(folder.FullName) with { Network = network });

    /// <summary>
    /// Checks the condition before the first step, so one that already holds costs nothing. Each
    /// pass steps by the same 2 ms that it then sleeps.
    /// </summary>
    public void Until(Func<bool> done)
    {
        for (var watch = Stopwatch.StartNew(); !done(); Thread.Sleep(Frame))
        {
            Assert.True(watch.Elapsed < Patience, "Waited in vain.");
            runtime.Step((float)Frame.TotalSeconds);
        }
    }

    public HttpCall Fetch(HttpRequest request)
    {
        var call = Http.Send(request);
        Until(() => call.IsDone);
        return call;
    }

    /// <summary>
    /// The runtime goes before the network it uses.
    /// </summary>
    public void Dispose()
    {
        runtime.Dispose();
        network.Dispose();
        folder.Delete(recursive: true);
        Assert.Empty(runtime.Faults);
    }
}
