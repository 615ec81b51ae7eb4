/*
 * Spins fixed grids on a SlotRig and compares the wins that the calculation finds, written as set,
 * count and amount, such as A3=10. A grid is given row by row with slashes between the rows and
 * one letter for each reel; W is the wild, and x and y fill the cells that should not pay. Rules,
 * bets and symbols are set before Start, while the feature multiplier is dispatched between Start
 * and Spin.
 */
namespace Lumenfall.Tests;

public sealed class CalculationTests : IDisposable
{
    private readonly SlotRig rig = new();

    private CalculationManager Calculation => rig.Slot.calculationManager!;

    /// <summary>Each win as its set, its number of symbols and its amount.</summary>
    private string Wins => string.Join(' ', rig.Wins.Select(win => $"{win.symbolSet.setName}{win.symbolMatchCount}={win.winAmount}"));

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// A line gives one win at most. In CWWAA the wilds could complete C3 or A4, and A4 is paid.
    /// Wilds alone, as in WWWxx, pay nothing.
    /// </summary>
    [Theory]
    [InlineData(CalculationWay.FromLeft, "AAAxA", "A3=10")]
    [InlineData(CalculationWay.FromLeft, "AAxAA", "")]
    [InlineData(CalculationWay.FromLeft, "xAAAA", "")]
    [InlineData(CalculationWay.FromLeft, "WBWBx", "B4=8")]
    [InlineData(CalculationWay.FromLeft, "WWWxx", "")]
    [InlineData(CalculationWay.ExtremeLeftRight, "xyAAA", "A3=10")]
    [InlineData(CalculationWay.ExtremeLeftRight, "xAAAy", "")]
    [InlineData(CalculationWay.ExtremeLeftRight, "AAAAy", "A4=20")]
    [InlineData(CalculationWay.Anywhere, "xAAAy", "A3=10")]
    [InlineData(CalculationWay.Anywhere, "CWWAA", "A4=20")]
    [InlineData(CalculationWay.Anywhere, "BWWWC", "B4=8")]
    public void ALinePaysItsBestRun(CalculationWay way, string line, string wins)
    {
        Calculation.calculationWay = way;

        // The line under test is the middle row; the rows around it alternate fillers so that they
        // add no win.
        rig.Start().Spin($"xyxyx/{line}/yxyxy");

        Assert.Equal(wins, Wins);
    }

    /// <summary>
    /// In the first grid A stands twice on reel one, once on reel two and twice on reel three,
    /// which makes 2 x 1 x 2 = 4 ways of 10. SingleLine lists the four; Cluster joins them into one
    /// win of five symbols and 40.
    /// </summary>
    [Theory]
    [InlineData(WayModeLineType.SingleLine, CalculationWay.FromLeft, "AxAxy/AAAyx/xyxyx", "A3=10 A3=10 A3=10 A3=10")]
    [InlineData(WayModeLineType.Cluster, CalculationWay.FromLeft, "AxAxy/AAAyx/xyxyx", "A5=40")]
    [InlineData(WayModeLineType.Cluster, CalculationWay.FromLeft, "AxAxA/xyxyx/xyxyx", "")]
    [InlineData(WayModeLineType.Cluster, CalculationWay.Anywhere, "AxAxA/xyxyx/xyxyx", "A3=10")]
    [InlineData(WayModeLineType.Cluster, CalculationWay.ExtremeLeftRight, "xyBxB/xyxBx/xyxyx", "B3=4")]
    [InlineData(WayModeLineType.SingleLine, CalculationWay.FromLeft, "WWWxy/Ayxyx/xyxyx", "")]
    public void WaysPayEveryCombination(WayModeLineType listing, CalculationWay way, string grid, string wins)
    {
        rig.Slot.lineType = LineType.WaysMode;
        (Calculation.wayModeLineType, Calculation.calculationWay) = (listing, way);

        rig.Start().Spin(grid);

        Assert.Equal(wins, Wins);
    }

    /// <summary>
    /// Normal counts each scatter, even several on one reel, hence S6. A first reel of 1 leaves out
    /// the scatter on reel 0, and two are too few. Adjacent counts reels without a gap: SSxSS stops
    /// at two although three scatters lie there, and SSSxS gives three.
    /// </summary>
    [Theory]
    [InlineData(PositionType.Normal, 0, "SxSxy/yxyxS/xyxyx", "S3=4")]
    [InlineData(PositionType.Normal, 0, "SSSSS/Sxyxy/xyxyx", "S6=40")]
    [InlineData(PositionType.Normal, 1, "SxSxy/yxyxS/xyxyx", "")]
    [InlineData(PositionType.Adjacent, 0, "SSxSS/Sxyxy/xyxyx", "")]
    [InlineData(PositionType.Adjacent, 0, "SSSxS/Sxyxy/xyxyx", "S3=4")]
    public void ScattersPayWhereverTheyLandTimesTheLines(PositionType counting, int firstReel, string grid, string wins)
    {
        var set = rig.AddScatter();
        (set.scatterType, set.minScatterReel, set.multiplyPayWithLines) = (counting, firstReel, true);

        rig.Start().Spin(grid);

        Assert.Equal(wins, Wins);
    }

    /// <summary>
    /// The line holds two wilds of multiplier 2 and a base win of 10: All gives 10 x 2 x 2 = 40,
    /// Once gives 10 x 2 = 20, and Disabled leaves 10.
    /// </summary>
    [Theory]
    [InlineData(SlotSymbol.SymbolMultiplierType.All, WildMultiplierStatus.Enabled, 40)]
    [InlineData(SlotSymbol.SymbolMultiplierType.Once, WildMultiplierStatus.Enabled, 20)]
    [InlineData(SlotSymbol.SymbolMultiplierType.All, WildMultiplierStatus.Disabled, 10)]
    public void WildsMultiplyALine(SlotSymbol.SymbolMultiplierType type, WildMultiplierStatus status, int amount)
    {
        var wild = rig.Symbol('W');
        // The old builder is kept in a local, because a lambda that called wild.build would call
        // itself without end.
        var make = wild.build!;
        wild.symbolMultiplier = 2;
        wild.build = () =>
        {
            // The multiplier type belongs to the view, so it is set on each view as it is built.
            var view = make();
            view.symbolMultiplierType = type;
            return view;
        };
        rig.Slot.GetSetData(0)!.wildMultiplierStatus = status;

        rig.Start().Spin("xyxyx/AWWxy/yxyxy");

        Assert.Equal($"A3={amount}", Wins);
    }

    /// <summary>
    /// The half at a bet of 2.5 goes down to 2 and the one at 3.5 goes up to 4; rounding halves up
    /// would give 3 for the first.
    /// </summary>
    [Theory]
    [InlineData(2.5f, "C3=2")]
    [InlineData(3.5f, "C3=4")]
    public void HalfACentGoesToTheEvenNeighbour(float bet, string wins)
    {
        rig.Slot.betManager!.bets = [new(bet)];

        rig.Start().Spin("xyxyx/CCCxy/yxyxy");

        Assert.Equal(wins, Wins);
    }

    [Fact]
    public void AFeatureMultiplierSparesItsExcludedSymbolFromItsMinimumMatchUp()
    {
        rig.Start();
        // The multiplier is 3, and A is excluded from four matches on. The A4 line keeps its 20,
        // while the A3 line is below that count and pays 10 x 3 = 30.
        Events.Compute.SetWinMultiplier.Dispatch(new BackendRandomMultiplier(3, [SlotRig.IndexOf('A')], 4));

        rig.Spin("AAAxy/AAAAy/yxyxy");

        Assert.Equal("A4=20 A3=30", Wins);
    }
}
