/*
 * Checks what a resumed free spin series may pay: the cap on its total, the starfish win that
 * fills it up, and the bet that Galdorin's own pays are reckoned from. The constructor gives the
 * slot its calculation before starting it, since the start is what hands over the amount already
 * won. The paying tests then set freeSpinTotalWin, spin a grid and read the last recorded total.
 */
using Lumenfall.Galdorin;
using Lumenfall.Tests.Client;
using static Lumenfall.LoginResponseData.GameStateData;

namespace Lumenfall.Tests;

/// <summary>B is Galdorin and C the starfish. The series is a resumed one.</summary>
public sealed class GaldorinTests : IDisposable
{
    private const int Resumed = 1234;

    private readonly SlotRig rig = new();
    private readonly List<(int Total, List<AbstractWinData> Wins)> computed = ServiceRig.Record(Events.Compute.OnWinsComputed);
    private readonly CalculationManager_Galdorin calculation;
    private readonly int cap;

    public GaldorinTests()
    {
        calculation = new Node("Calculation").Add(new CalculationManager_Galdorin
        {
            galdorinSymbolIndex = SlotRig.IndexOf('B'),
            starSymbolIndex = SlotRig.IndexOf('C'),
        });
        rig.Slot.calculationManager = calculation;
        Stage.Add(calculation.Node);
        rig.Feature(new FreeSpinHandler());
        rig.Start(new()
        {
            pendingGameToPlay = PendingGameType.FreeSpin,
            title = SlotRig.Title,
            totalSpins = 10,
            freeSpinCount = 5,
            pendingAmount = Resumed,
        });
        // Reckoned after the start, because the cap is a multiple of the slot's total bet.
        cap = calculation.seriesCap * rig.Slot.GetTotalBet(false);
    }

    public void Dispose() => rig.Dispose();

    [Fact]
    public void AResumedSeriesCountsWhatItHadPaid() => Assert.Equal(Resumed, calculation.freeSpinTotalWin);

    /// <summary>
    /// With 10 left under the cap, five As are cut down to 10, and at the cap they pay nothing. The
    /// last case starts 10 over and stays there: the total is not pulled back down.
    /// </summary>
    [Theory]
    [InlineData(-10, "xyxyx/AAAAA/xyxyx", 10)]
    [InlineData(-100, "xyxyx/xyxyx/xyxyx", 0)]
    [InlineData(0, "xyxyx/AAAAA/xyxyx", 0)]
    [InlineData(10, "xyxyx/AAAAA/xyxyx", 0)]
    public void ASeriesPaysNoMoreThanItsCap(int fromCap, string grid, int paid)
    {
        calculation.freeSpinTotalWin = cap + fromCap;

        rig.Spin(grid);

        Assert.Equal(paid, computed[^1].Total);
        Assert.Equal(cap + fromCap + paid, calculation.freeSpinTotalWin);
    }

    /// <summary>
    /// Three Cs pay the missing 300 as the spin's total only, so the sum of the single wins can't
    /// stand in for it.
    /// </summary>
    [Fact]
    public void AStarfishWinTopsTheSeriesUpAndZeroesEveryWin()
    {
        calculation.freeSpinTotalWin = cap - 300;

        rig.Spin("xyxyx/CCCAA/xyxyx");

        Assert.Equal(300, computed[^1].Total);
        Assert.All(computed[^1].Wins, win => Assert.Equal(0, win.winAmount));
        Assert.Equal(cap, calculation.freeSpinTotalWin);
    }

    [Fact]
    public void GaldorinPaysByTheTotalBetInFreeSpins()
    {
        calculation.freeSpinTotalWin = 0;
        Events.Bets.SetBetMultiplier.Dispatch(3);
        // The two bets must differ, or the check below would hold whichever of them the pay used.
        Assert.NotEqual(rig.Slot.GetCurrentBet(), rig.Slot.GetTotalBet(false));

        rig.Spin("xyxyx/BBBxy/xyxyx");

        Assert.Equal(4 * rig.Slot.GetTotalBet(false), computed[^1].Total);
    }
}
