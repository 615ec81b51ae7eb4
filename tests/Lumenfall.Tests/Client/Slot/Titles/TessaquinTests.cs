/*
 * Checks pays counted from both ends of a line, the hold of a reel full of wilds, and a drifting
 * band. The pay test runs each line through the client's calculation manager and the practice
 * server's rules and expects one amount, so Fixture and the sets put on the rig must match. The
 * other two tests advance the rig's runtime and check the state at chosen moments.
 */
using Lumenfall.Practice.Slots;
using Lumenfall.Tables.Slots;

namespace Lumenfall.Tests;

/// <summary>The middle line pays A 10, 20, 50 and the set "AB", of A and B, 4, 15, 30.</summary>
public sealed class TessaquinTests : IDisposable
{
    private const string Fixture = """
        { "name": "Fixture", "rows": 1, "customLines": ["11111"],
          "symbols": [{ "name": "A", "pays": [10, 20, 50] }, { "name": "B" }, { "name": "x" }, { "name": "y" }, { "name": "Wild", "wild": true }],
          "mixedSets": [{ "name": "AB", "with": ["A", "B"], "pays": [4, 15, 30] }] }
        """;

    private readonly SlotRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Each side pays its best set and the two are added. AAAAA gives 50 twice; AAABB gives 30 from
    /// each side, as AB covers all five; xBAAA pays only from the right, 15 for four of AB rather
    /// than 10 for three A.
    /// </summary>
    [Theory]
    [InlineData("AAAxy", 10)]
    [InlineData("xyAAA", 10)]
    [InlineData("AAAAA", 100)]
    [InlineData("AAABB", 60)]
    [InlineData("xBAAA", 15)]
    [InlineData("xxBAA", 4)]
    public void LinesPayFromEachSideApart(string line, int pay)
    {
        rig.Slot.calculationManager!.Enabled = false;
        rig.Slot.calculationManager = rig.Feature(new CalculationManager_Tessaquin2());
        var sets = rig.Slot.setsManager!.symbolSets;
        var mixed = rig.Pays('A', 4, 15, 30);
        (mixed.setName, mixed.symbols) = ("AB", [rig.Symbol('A'), rig.Symbol('B')]);
        // Drops the two sets after the first, so that A's own set and AB are left to pay.
        sets.RemoveRange(1, 2);
        sets.Add(mixed);
        rig.Start().Spin($"xyxyx/{line}/xyxyx");
        Assert.Equal(pay, rig.Wins.Sum(win => win.winAmount));

        var title = SlotTitles.Parse(Fixture);
        var rules = new TessaquinRules(title);
        var state = new TitleState();
        var play = new SlotPlay(rules, state, new Random(1)) { ForcedGrid = [.. line.Select(letter => title.IndexOf(letter == 'W' ? "Wild" : $"{letter}"))] };
        rules.BeginRound(play, 1, 1);
        rules.Spin(play, rules.NextSpin(state));
        Assert.Equal(pay, play.Pay);
    }

    [Fact]
    public void AReelFullOfWildsIsHeldOnceThePanelHasGrownAndFaded()
    {
        var panel = new Node("Panel").Hidden();
        Stage.Add(panel);
        var respins = rig.Feature(new RespinHandler_Tessaquin2 { wildIndex = SlotRig.IndexOf('W'), RespinPanel = panel, TweenTime = 0.3f });
        List<int> blocked = [];
        Events.Reel.BlockReel.AddListener(data => blocked.Add(data.ReelIndex));
        rig.Start().Land("xyWyx/yxWxy/xyWyx");
        rig.RunUntil(() => panel.Active);
        // Waiting for the panel to show and then for its alpha to fall proves that both steps
        // happened, which the final state alone would not tell.
        rig.RunUntil(() => panel.Alpha < 0.6f);
        rig.RunToRest();

        Assert.Equal([2], blocked);
        Assert.Equal(Context.ReSpin, rig.Slot.context);
        Assert.Equal((false, Vector2.Zero, 1f), (panel.Active, panel.Scale, panel.Alpha));
    }

    [Fact]
    public void TheBandJumpsAScreenBackAndDriftsOn()
    {
        var band = new Node("Band");
        band.Add(new Galaxy { moveDuration = 1 });
        Stage.Add(band);
        // The 0.05 s beyond one moveDuration stops just after the jump, when the band is at most
        // 1.5 short of Span.
        rig.Services.Runtime.RunFor(1.05f);
        Assert.InRange(band.X, Galaxy.Span - 1.5f, Galaxy.Span);
        rig.Services.Runtime.RunFor(0.5f);
        Assert.InRange(band.X, 8, 11);
    }
}
