/*
 * Checks the title's wild pays, its respin with held reels and the place of the respin sign. The
 * pay test runs each line through the client's calculation manager and through the practice
 * server's rules and expects the same amount from both, so the pays in Fixture and those set on
 * the rig have to agree. The respin test watches blocked reels, glows and context, while the sign
 * test compares screen rectangles in the full title scene.
 */
using Lumenfall.Practice.Slots;
using Lumenfall.Rossavin;
using Lumenfall.Tables.Slots;

namespace Lumenfall.Tests;

/// <summary>The middle line pays A 10, 20, 50; B, with A counting for it, 15 for four and 30 for five; wilds 5, 10, 20.</summary>
public sealed class RossavinTests : IDisposable
{
    private const string Fixture = """
        { "name": "Fixture", "rows": 1, "customLines": ["11111"],
          "symbols": [
            { "name": "A", "pays": [10, 20, 50] }, { "name": "B", "with": ["A"], "pays": [0, 15, 30] }, { "name": "x" }, { "name": "y" },
            { "name": "Wild", "setName": "Set - Wild", "wild": true, "pays": [5, 10, 20] }
          ] }
        """;

    private readonly SlotRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// AWAxy pays A's 10 twice. In AWABx four of B give only 15, so the 20 stays; in AWABB five
    /// give 30, which replaces it undoubled. WWWWW pays the wild set's 20 as it is, and WWWAA just
    /// its 5 for three.
    /// </summary>
    [Theory]
    [InlineData("AAAxy", 10)]
    [InlineData("AWAxy", 20)]
    [InlineData("AWABx", 20)]
    [InlineData("AWABB", 30)]
    [InlineData("WWWAA", 5)]
    [InlineData("WWWxy", 5)]
    [InlineData("WWWWW", 20)]
    public void TheFirstWinWithAWildDoublesAndOnlyABetterOrABigWildReplacesIt(string line, int pay)
    {
        // The rig's own manager is switched off before the title's takes its place, so that the
        // two don't both work out the line.
        rig.Slot.calculationManager!.Enabled = false;
        rig.Slot.calculationManager = rig.Feature(new CalculationManager_Rossavin());
        rig.Symbol('W').symbolData.symbolName = CalculationManager_Rossavin.WILD_SYMBOL_NAME;
        var sets = rig.Slot.setsManager!.symbolSets;
        var mixed = rig.Pays('B', 0, 15, 30);
        mixed.symbols.Add(rig.Symbol('A'));
        var wilds = rig.Pays('W', 5, 10, 20);
        wilds.setName = CalculationManager_Rossavin.WILD_SET_NAME;
        sets[1] = mixed;
        sets[2] = wilds;

        rig.Start().Spin($"xyxyx/{line}/xyxyx");
        Assert.Equal(pay, rig.Wins.Sum(win => win.winAmount));

        var title = SlotTitles.Parse(Fixture);
        var rules = new RossavinRules(title);
        var state = new TitleState();
        // Fixture has a single row, so the line's five letters fill the whole grid and the outcome
        // does not hang on the random seed.
        var play = new SlotPlay(rules, state, new Random(1)) { ForcedGrid = [.. line.Select(letter => title.IndexOf(letter == 'W' ? "Wild" : $"{letter}"))] };
        rules.BeginRound(play, 1, 1);
        rules.Spin(play, rules.NextSpin(state));
        Assert.Equal(pay, play.Pay);
    }

    [Theory]
    [InlineData("WxWyx/yxyxy/xyxyx", new[] { 0, 2 })]
    [InlineData("Wxxyx/yxyxy/xyxyx", new int[0])]
    [InlineData("WxWyW/yxyxy/xyxyx", new int[0])]
    public void ExactlyTwoReelsWithAWildAreHeldAndLitForOneRespin(string grid, int[] held)
    {
        var respins = rig.Feature(new ReSpin_Rossavin
        {
            WildSymbolIndex = SlotRig.IndexOf('W'),
            heldReelGlows = [.. Enumerable.Range(0, 5).Select(_ => new Node().Hidden())],
        });
        List<int> blocked = [];
        Events.Reel.BlockReel.AddListener(data => blocked.Add(data.ReelIndex));
        rig.Start().Spin(grid);

        // Wilds on reels 0 and 2 hold both; a wild on one reel or on three holds nothing.
        Assert.Equal(held, blocked);
        Assert.Equal(held, Enumerable.Range(0, 5).Where(reel => respins.heldReelGlows[reel].Active));
        Assert.Equal(held.Length > 0 ? Context.ReSpin : Context.Main, rig.Slot.context);

        rig.Spin(SlotRig.Losing);
        Assert.Equal(Context.Main, rig.Slot.context);
        Assert.DoesNotContain(respins.heldReelGlows, glow => glow.Active);
    }

    [Fact]
    public void TheRespinsSignStandsClearOfTheLogoAndTheReels()
    {
        using var scene = new TitleSceneRig("Rossavin");
        var title = SlotTitles.Get("Rossavin");
        int wild = title.IndexOf(CalculationManager_Rossavin.WILD_SYMBOL_NAME), plain = title.IndexOf("Ten");
        // With three cells a reel, cells 1 and 7 are the middle cells of reels 0 and 2, the two
        // wild reels that a respin needs.
        int[] cells = [.. Enumerable.Range(0, 15).Select(cell => cell is 1 or 7 ? wild : plain)];

        scene.Land(cells, () => Sign() != null);

        var sign = Sign()!.ScreenRect;
        var logo = Stage.Nodes(node => node.Name.EndsWith(SlotAssets.Logo, StringComparison.Ordinal)).Single().ScreenRect;
        var window = title.Geometry.Window;
        var reels = Rect.Around(new(window.X, window.Y), new(window.Width, window.Height));
        Assert.True(sign.Intersect(logo).IsEmpty, $"The sign spans {sign.Min} to {sign.Max}, over the logo's {logo.Min} to {logo.Max}, but should stand clear of it");
        Assert.True(sign.Intersect(reels).IsEmpty, $"The sign spans {sign.Min} to {sign.Max}, over the reels' {reels.Min} to {reels.Max}, but should stand clear of them");

        // Gives null until the sign exists, which is what Land waits on, and throws if two nodes
        // bear the name.
        static Node? Sign() => Stage.Nodes(node => node.Name == "Twin Glasses").SingleOrDefault();
    }
}
