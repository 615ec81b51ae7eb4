/*
 * Checks how reels with wilds lengthen a free-spin series and move symbols up a ladder of
 * upgrades. The constructor builds one wild handler, hands it to the free-spin handler and starts
 * the rig with a series pending, so the tests begin inside free spins. They then read the outcome
 * from either handler or from the symbols on the rig.
 */
using Lumenfall.Lodravi;
using static Lumenfall.LoginResponseData.GameStateData;

namespace Lumenfall.Tests;

public sealed class LodraviTests : IDisposable
{
    private const int Spins = 8;

    private readonly SlotRig rig = new();
    private readonly WildSymbolHandler wilds;
    private readonly FreeSpinHandler_Lodravi freeSpins;

    public LodraviTests()
    {
        var board = new Node("Genies");
        wilds = rig.Custom(new WildSymbolHandler
        {
            processPriority = 25,
            wildsymbolIndex = SlotRig.IndexOf('W'),
            GenieSymbolTemplate = () => board.Child("Genie").Add(new GenieSymbol()),
            upgradeSprites = [.. "CBASxy".Select(rig.Symbol)],
            upgradbleSymbolContainerList = [.. Enumerable.Range(0, 5).Select(_ => Ladder(board))],
        });
        freeSpins = rig.Feature(new FreeSpinHandler_Lodravi { WildSymbolHandler = wilds });
        Stage.Add(board);
        rig.Start(
            new() { pendingGameToPlay = PendingGameType.FreeSpin, title = SlotRig.Title, totalSpins = Spins, freeSpinCount = 6 });
    }

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData("xWxyx/yWyxy/xyxyx", 1)]
    [InlineData("xWxyx/yxyxy/xyxWx", 3)]
    [InlineData("xWWWx/yxyxy/xyxyx", 5)]
    [InlineData("xWWWW/yxyxy/xyxyx", 0)]
    public void WildReelsAddSpins(string grid, int added)
    {
        // Reels count, not wilds: two wilds on one reel add 1, wilds on two reels add 3, on three
        // reels 5, and on four reels nothing.
        rig.Spin(grid);

        Assert.Equal(Spins + added, freeSpins.maxFreeSpins);
    }

    [Fact]
    public void TwoStepsAtOnceUpgradeOnlyTheSymbolJustBelowButRetireBoth()
    {
        rig.Spin("xWxyC/yxyxB/xyxWx");

        // Reels 1 and 3 fill with wilds. B turns into A while C stays on screen, yet the
        // frequencies of C and B both drop to 0.
        Assert.Equal("xWxWC/yWyWA/xWxWx", rig.Grid);
        Assert.Equal([0, 0, 4], "CBA".Select(letter => rig.Symbol(letter).symbolData.symbolFrequency));
    }

    [Fact]
    public void TheLadderStopsAtItsTop()
    {
        int upgrades = 0;
        wilds.OnUpgradeStarted.Add(() => upgrades++);

        for (int spin = 0; spin < 3; spin++)
            rig.Spin("xWWWx/yxyxy/xyxyx");

        // Three wild reels a spin reach the last of the five containers on the second spin, so the
        // third starts no upgrade.
        Assert.Equal((2, 5), (upgrades, wilds.numberOfSymbolsToUpgrade));
    }

    private static UpgradableSymbolContainer Ladder(Node parent)
    {
        var container = parent.Child("Ladder").Add(new UpgradableSymbolContainer());
        container.Node.Child("Step").Add(new UpgradableSymbol());
        container.SetUpgradableList();
        return container;
    }
}
