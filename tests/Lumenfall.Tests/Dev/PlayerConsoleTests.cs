/*
 * Checks which log lines a Player counts as errors in its report. The app is started anew for each
 * test, a line is written to Log, and Report.Errors tells whether it counted. The verdict depends
 * on the level, on the text, and on how lately the network was out.
 */
using Lumenfall.Dev;

namespace Lumenfall.Tests.Dev;

public sealed class PlayerConsoleTests : IDisposable
{
    private const string Unreadable = "<color='Red'>Unreadable Wallet at 'credits'</color>";

    private readonly Player player = new("lobby", new BotOptions());

    public PlayerConsoleTests() => player.StartApp();

    public void Dispose() => player.Dispose();

    // A line that a fault of the network brings about is the fault's only while the fault is fresh.
    [Theory]
    [InlineData(null, 1)]
    [InlineData(1.0, 0)]
    [InlineData(40.0, 1)]
    public void AFaultsLineInACleanRunCountsUnlessAnOutageHasJustBeen(double? secondsAfterOutage, int errors)
    {
        // Null means a run without an outage.
        player.Wait(1);
        if (secondsAfterOutage is { } seconds)
        {
            player.Network.IsOffline = true;
            // The network is out for a single step; the time since then decides, so one second
            // later the line is excused and forty seconds later it counts.
            player.Step();
            player.Network.IsOffline = false;
            player.Wait(seconds);
        }
        // The outage may have brought errors of its own, so only those added by the line are
        // compared.
        int before = player.Report.Errors;
        Log.Info(Unreadable);

        Assert.Equal(errors, player.Report.Errors - before);
    }

    [Theory]
    [InlineData(LogLevel.Info, "<color='Red'>CheckForMultiplier 3</color>", false)]
    [InlineData(LogLevel.Info, "<color='Red'>No slot shows 5x on 3 rows at Low risk</color>", true)]
    [InlineData(LogLevel.Info, "<color='Yellow'>Spin sent</color>", false)]
    [InlineData(LogLevel.Error, "playerConnectionData is null in  Cannon", false)]
    [InlineData(LogLevel.Error, "anything else", true)]
    [InlineData(LogLevel.Warning, "Clip Missing", true)]
    [InlineData(LogLevel.Warning, "The size of Calvenor is unknown: Cannot connect to the server", true)]
    [InlineData(LogLevel.Warning, "Socket lobby dropped a message that it could not read: end of data", true)]
    [InlineData(LogLevel.Warning, ">>> Disconnected from lobby ", false)]
    public void ALineCountsUnlessItIsRoutine(LogLevel level, string text, bool counts)
    {
        player.Wait(1);
        switch (level)
        {
            case LogLevel.Info: Log.Info(text); break;
            case LogLevel.Warning: Log.Warning(text); break;
            default: Log.Error(text); break;
        }

        // The total is compared without a baseline, so starting the app and its first second must
        // add no errors either.
        Assert.Equal(counts ? 1 : 0, player.Report.Errors);
    }
}
