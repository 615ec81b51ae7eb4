/*
 * Starts the practice server, prints its address and then blocks on an event that the SIGINT and
 * SIGTERM handler sets, after which Run returns and disposes the host.
 */
using System.Runtime.InteropServices;
using Lumenfall.Desktop;
using Lumenfall.Practice;

namespace Lumenfall.Dev;

/// <summary>Runs the practice server alone, until it is interrupted.</summary>
public sealed class ServeVerb : Verb
{
    private const int UsualPort = 7420;

    public override string Usage => "serve [--port P] [--data DIR] [--phase Live|Testing|Dev]";

    public override bool Run(Arguments arguments)
    {
        // Declared first and so disposed last, once the registrations whose handler sets it are
        // gone.
        using var interrupted = new ManualResetEventSlim();
        using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        using var host = Start(arguments);
        Print(new { host.Url });
        interrupted.Wait();
        return true;

        void Stop(PosixSignalContext signal)
        {
            // Cancels the signal's default action, which would end the process before Run could
            // dispose the host.
            signal.Cancel = true;
            interrupted.Set();
        }
    }

    private static PracticeHost Start(Arguments arguments)
    {
        var options = new PracticeOptions
        {
            DataFolder = arguments.Text("--data") ?? Path.Combine(new LaunchOptions().DataFolder, "served"),
            HonourForcedGrids = arguments.Choice<Phase>("--phase") is not (null or Phase.Live),
        };
        try
        {
            return PracticeHost.Start(options, arguments.Number("--port") ?? UsualPort);
        }
        catch (IOException problem)
        {
            throw new LaunchException(problem.Message);
        }
    }
}
