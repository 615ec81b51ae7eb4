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
        player.Wait(1);
        if (secondsAfterOutage is { } seconds)
        {
            player.Network.IsOffline = true;
            player.Step();
            player.Network.IsOffline = false;
            player.Wait(seconds);
        }
        int before = player.Report.Errors;
        Log.Info(Unreadable);

        Assert.Equal(errors, player.Report.Errors - before);
    }

    [Fact]
    public void ARoutineLineDoesNotCountAndAnyOtherRedLineDoes()
    {
        player.Wait(1);
        Log.Info("<color='Red'>CheckForMultiplier 3</color>");
        Log.Info("<color='Red'>No slot shows 5x on 3 rows</color>");

        Assert.Equal(1, player.Report.Errors);
    }
}
