/*
 * Tests the respin that bells on three or four reels earn, on the client and on the practice
 * server. The bell reels are held, the respin pays for its bells and not for lines, and the spin
 * after it pays lines again. The server tests carry one TitleState from the spin to its respin, as
 * that is where the held reels are kept.
 */
using Lumenfall.Ingleston;
using Lumenfall.Practice.Slots;
using Lumenfall.Tables.Slots;

namespace Lumenfall.Tests;

/// <summary>S is the bell.</summary>
public sealed class InglestonTests : IDisposable
{
    private readonly SlotRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Two reels with bells are too few, and with all five there is none left to spin again. Case
    /// three holds four reels, 0, 1, 2 and 4, and leaves only reel 3 to spin.
    /// </summary>
    [Theory]
    [InlineData("Sxxyx/yxSxy/xyxyx", new int[0])]
    [InlineData("SxSyx/yxyxS/xyxyx", new[] { 0, 2, 4 })]
    [InlineData("SSSyx/yxyxS/xyxyx", new[] { 0, 1, 2, 4 })]
    [InlineData("SSSSS/yxyxy/xyxyx", new int[0])]
    public void BellsOnThreeOrFourReelsHoldThemForARespin(string grid, int[] held)
    {
        var respins = rig.Feature(new ReSpinHandler_Ingleston
        {
            ScaterSymbolInder = SlotRig.IndexOf('S'),
            respinAnticipation = [.. Enumerable.Range(0, 5).Select(_ => new Node().Hidden())],
        });
        List<int> blocked = [];
        Events.Reel.BlockReel.AddListener(data => blocked.Add(data.ReelIndex));
        rig.Start().Spin(grid);

        Assert.Equal(held, blocked);
        Assert.Equal(held.Length > 0 ? Context.ReSpin : Context.Main, rig.Slot.context);
    }

    /// <summary>
    /// The same grid is spun three times, with three bells and a line of As. Only the respin in the
    /// middle leaves the line out.
    /// </summary>
    [Fact]
    public void TheRespinPaysItsBellsOnlyAndTheNextSpinPaysLinesAgain()
    {
        const string Grid = "SxSyx/AAAyS/xyxyx";
        // The rig's own calculation is switched off, so that the wins come from
        // Calculation_Ingleston alone.
        rig.Slot.calculationManager!.Enabled = false;
        rig.Slot.calculationManager = rig.Feature(new Calculation_Ingleston());
        rig.AddScatter();
        rig.Feature(new ReSpinHandler_Ingleston { ScaterSymbolInder = SlotRig.IndexOf('S') });
        rig.Start().Spin(Grid);
        Assert.Equal(12, rig.Wins.Sum(win => win.winAmount));

        rig.Spin(Grid);
        Assert.Equal([AbstractWinData.ScatterLine], rig.Wins.Select(win => win.lineIndex));

        rig.Spin(Grid);
        Assert.Equal(12, rig.Wins.Sum(win => win.winAmount));
    }

    /// <summary>
    /// With one row a cell is a reel, and symbol 2 is the bell. Bells pay from five up, so the
    /// first three pay 0 but hold reels 0 to 2, the lowest three bits of HeldReels. The respin's
    /// five pay 10 for the one line at a bet of 1, and give 10 free spins.
    /// </summary>
    [Fact]
    public void TheServerPaysTheRespinsBellsTimesTheLinesAndNoLine()
    {
        var title = SlotTitles.Parse("""
            { "name": "Ingleston", "rows": 1, "customLines": ["11111"], "freeSpins": {},
              "symbols": [{ "name": "A", "pays": [10, 20, 50] }, { "name": "x" },
                { "name": "Bell", "pays": [10], "from": 5, "scatter": "Anywhere", "freeSpins": [10] }] }
            """);
        var rules = new InglestonRules(title);
        var state = new TitleState();
        var play = new SlotPlay(rules, state, new Random(1)) { ForcedGrid = [2, 2, 2, 0, 0] };
        rules.BeginRound(play, 1, 1);
        rules.Spin(play, rules.NextSpin(state));
        Assert.Equal((0, 1, 0b111UL), (play.Pay, state.RespinsLeft, state.HeldReels));

        var respin = new SlotPlay(rules, state, new Random(1)) { ForcedGrid = [2, 2, 2, 2, 2] };
        rules.Spin(respin, rules.NextSpin(state));
        Assert.Equal((10, 10), (respin.Pay, state.FreeSpins));
    }
}
