/*
 * Checks which reels count as queen reels, in the client's free-spin handler and symbol blocker
 * and in the practice server's rules. The rows that count depend on the context: the top row is
 * ignored in the base game but counted during free spins, whether the series began here or was
 * resumed. Reels found earlier in a series stay in the list.
 */
using Lumenfall.Mirrowen;
using Lumenfall.Practice.Slots;

namespace Lumenfall.Tests;

public sealed class MirrowenTests : IDisposable
{
    private readonly SlotRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void TheFirstQueenReelGivesFiveSpinsAndEachLaterSpinWithNewOnesOneMore()
    {
        var freeSpins = rig.Feature(new FreeSpinHandler_Mirrowen { TriggerSymbolsIndex = [SlotRig.IndexOf('A')], SymbolCount = 1 });
        rig.Start();

        // The top row lies behind the frame in the base game.
        rig.Spin("AxAxA/yxyxy/xyxyx");
        Assert.Empty(freeSpins.InstantiatedQueenIndexes);

        rig.Spin("xyxyx/Ayxyx/yxyxy");
        Assert.Equal([0], freeSpins.InstantiatedQueenIndexes);
        Assert.Equal(5, freeSpins.maxFreeSpins);
        rig.RunUntil(() => rig.Slot.context == Context.FreeSpin);

        rig.Spin("AyAyA/yxyxy/xyxyx");
        Assert.Equal([0, 2, 4], freeSpins.InstantiatedQueenIndexes);
        // Reels 2 and 4 are both new on this spin, but together they add only one spin: 5 becomes
        // 6.
        Assert.Equal(6, freeSpins.maxFreeSpins);
    }

    [Fact]
    public void AResumedSeriesCountsEveryRowAsOneThatStartedHere()
    {
        var freeSpins = rig.Feature(new FreeSpinHandler_Mirrowen { TriggerSymbolsIndex = [SlotRig.IndexOf('A')], SymbolCount = 1 });
        rig.Start(new() { pendingGameToPlay = LoginResponseData.GameStateData.PendingGameType.FreeSpin, title = SlotRig.Title, totalSpins = 5, freeSpinCount = 3 });

        rig.Spin("xAxyx/yxyxy/xyxyx");

        Assert.Equal([1], freeSpins.InstantiatedQueenIndexes);
        Assert.Equal(6, freeSpins.maxFreeSpins);
    }

    /// <summary>
    /// The parts must stand next to each other and in order, from the first cell or a later one. A
    /// list of two parts matches nothing, even where 7 and 8 stand in order.
    /// </summary>
    [Theory]
    [InlineData(new[] { 7, 8, 9 }, new[] { 1, 7, 8, 9, 2 }, true)]
    [InlineData(new[] { 7, 8, 9 }, new[] { 7, 8, 9, 1, 1 }, true)]
    [InlineData(new[] { 7, 8, 9 }, new[] { 9, 8, 7, 1, 1 }, false)]
    [InlineData(new[] { 7, 8, 9 }, new[] { 7, 8, 1, 9, 1 }, false)]
    [InlineData(new[] { 7, 8 }, new[] { 7, 8, 9, 1, 1 }, false)]
    public void AResumedReelIsAQueenReelOnlyWithHerPartsInOrder(int[] parts, int[] column, bool isQueen) =>
        Assert.Equal(isQueen ? [3] : [], FreeSpinHandler_Mirrowen.GetWildReelIndexes(new Dictionary<int, int[]> { [3] = column }, parts));

    [Theory]
    [InlineData("Axyxy/Byxyx/Cxyxy", 1)]
    [InlineData("AxyxA/ByxyB/CxyxC", 2)]
    [InlineData("Cxyxy/Byxyx/Axyxy", 0)]
    [InlineData("Bxyxy/Axyxy/Cxyxy", 0)]
    public void OnlyThePartsInAscendingOrderFormABlock(string grid, int blocks)
    {
        // Only C is configured, yet a block forms only where A and B stand above it in that order.
        var blocker = rig.Feature(new SymbolBlocker_Mirrowen
        {
            blockCheckContext = Context.Main,
            symbolBlockPostDelay = 0,
            symbolBlockData = [new() { symbolIndex = SlotRig.IndexOf('C'), symbolTemplate = rig.Symbol('C') }],
        });
        int stuck = 0;
        blocker.OnSymbolStuck.Add(_ => stuck++);
        rig.Start().Spin(grid);

        Assert.Equal(blocks, stuck);
    }

    [Fact]
    public void TheServerCountsOnlyTheFramedRowsOutsideFreeSpins()
    {
        var rules = (MirrowenRules)SlotRuleBook.For("Mirrowen");
        var title = rules.Title;
        int top = title.IndexOf("Queen top"), middle = title.IndexOf("Queen middle"), foot = title.IndexOf("Queen foot");
        int stag = title.IndexOf("Stag");
        var grid = new SlotGrid(title.ReelHeights);
        // Five cells a reel: reel 0 holds the queen in rows 0 to 2, reel 1 in rows 1 to 3. Bit n
        // of a result stands for reel n, so 0b10 is reel 1 alone, the one whose queen lies wholly
        // within the framed rows.
        grid.Load([top, middle, foot, stag, stag, stag, top, middle, foot, stag, .. Enumerable.Repeat(stag, 15)]);

        Assert.Equal(0b10UL, rules.FindQueens(grid, allRows: false, claimed: 0));
        Assert.Equal(0b11UL, rules.FindQueens(grid, allRows: true, claimed: 0));
        // A claimed reel is left out: 0b11 without 0b10 leaves 0b01.
        Assert.Equal(0b01UL, rules.FindQueens(grid, allRows: true, claimed: 0b10));
        Assert.Equal(0b11UL, rules.FindStandingQueens(grid));
    }
}
