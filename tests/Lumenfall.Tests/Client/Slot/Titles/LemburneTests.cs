/*
 * Checks the rule that full reels of the top symbol, counted from the left, multiply the wins,
 * first in the client's step and then in the practice server's rules. The client test spins each
 * grid and then a losing one, to see the multiplier reset; the server test calls the count
 * directly.
 */
using Lumenfall.Practice.Slots;
using Lumenfall.Tables.Slots;

namespace Lumenfall.Tests;

public sealed class LemburneTests : IDisposable
{
    private readonly SlotRig rig = new();

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData("AAAAA/AAAAA/AAAAA", 100, 4)]
    [InlineData("AAAAx/AAAAy/AAAAx", 40, 3)]
    [InlineData("AAAxy/AAAyx/AAAxy", 20, 2)]
    [InlineData("AAxyx/AAyxy/AAxyx", 0, 1)]
    [InlineData("xAAAx/yAAAy/yAAAx", 0, 1)]
    [InlineData("AAWAA/AAAAA/AAAAA", 100, 1)]
    public void LeadingFullReelsOfTheTopSymbolMultiplyTheRespunWins(string grid, int plain, int multiplier)
    {
        var box = new WinText_Lemburne();
        var step = rig.Custom(new Multiplier_Lemburne { processPriority = 18, winText = box, symbolwait = 0.01f, multiplierWait = 0.01f });
        rig.Start();
        int[][] columns = [.. Enumerable.Range(0, 5).Select(reel => grid.Split('/').Select(row => SlotRig.IndexOf(row[reel])).ToArray())];

        rig.Spin(grid);

        Assert.Equal(plain * multiplier, rig.Wins.Sum(win => win.winAmount));
        Assert.Equal(multiplier, box.multiplier);
        Assert.Equal(multiplier > 1, step.multiplierState == Multiplier_Lemburne.MultiplierState.Multiplied);
        // The multiplier is the count of leading full reels less one, but at least 1: four full
        // reels give 3, two give 1, and none gives 1 as well. In AAWAA the wild breaks off the
        // count after two reels, so the 100 is paid once.
        Assert.Equal(multiplier, Math.Max(1, Multiplier_Lemburne.CountFullReels(columns) - 1));

        rig.Spin(SlotRig.Losing);
        Assert.Equal(1, box.multiplier);
        Assert.Equal(Multiplier_Lemburne.MultiplierState.Ready, step.multiplierState);
    }

    [Fact]
    public void TheServerMultipliesTheSameGrids()
    {
        var rules = SlotRuleBook.For("Lemburne");
        var title = rules.Title;
        int moose = title.IndexOf("Moose"), wild = title.IndexOf("Lumberjack"), log = title.IndexOf("Log");
        int[] Grid(params int[] reels) => [.. reels.SelectMany(symbol => Enumerable.Repeat(symbol, 3))];

        Assert.Equal(3, Count(Grid(moose, moose, moose, log, log)));
        Assert.Equal(5, Count(Grid(wild, wild, wild, wild, wild)));
        // A wild reel after a moose reel ends the count, though reels of wilds alone are counted
        // in full.
        Assert.Equal(1, Count(Grid(moose, wild, moose, moose, moose)));

        int Count(int[] cells)
        {
            var grid = new SlotGrid(title.ReelHeights);
            grid.Load(cells);
            return LemburneRules.CountFullReels(grid);
        }
    }
}
