/*
 * Checks the smaller rules of this title: coins that change symbols on the grid, the conversion of
 * a wallet amount to cents, the list of animals to reveal and the marker on the ladder. Only the
 * coin test plays a spin; the others call the code directly.
 */
using Lumenfall.Evradine;

namespace Lumenfall.Tests;

public sealed class EvradineTests : IDisposable
{
    private readonly SlotRig rig = new();
    private readonly Node coins = new("Coins");

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Cells are counted row by row from the top left, five to a row. Cell 5 is therefore the S
    /// that starts the second row and becomes C, while cell 0 turns from x to W. Cell 4 holds an A,
    /// which stays as it is.
    /// </summary>
    [Theory]
    [InlineData("[5, 0]", "WyxyA/Cxyxy/xyxyx")]
    [InlineData("[4, 99, -1]", "xyxyA/Sxyxy/xyxyx")]
    [InlineData("[]", "xyxyA/Sxyxy/xyxyx")]
    public void CoinsGildTheirCellsRowByRowBeforeTheWinsAndCellsOffTheGridAreSkipped(string cells, string gilded)
    {
        var fall = rig.Custom(new CoinFallHandler_Evradine
        {
            Dragon = rig.Symbol('A'),
            YingYang = rig.Symbol('S'),
            GoldenFish = rig.Symbol('C'),
            FortuneCat = rig.Symbol('B'),
            GoldCat = rig.Symbol('y'),
            GoldenCoin = rig.Symbol('W'),
            coinParent = coins,
            coinTemplate = parent => parent.Child("Coin").Add(new WildCoinComponent()),
        });
        Stage.Add(coins);
        rig.Start();

        rig.Spin("xyxyA/Sxyxy/xyxyx", $""", "coinAppearArray": {cells}""");

        Assert.Equal(gilded, rig.Grid);
        Assert.Empty(fall.reachedWildCoins);
    }

    [Fact]
    public void TheWalletOfTheLotusReplyIsRoundedToTheCent() =>
        Assert.Equal([1011, 1010, 1234567], new[] { 10.11m, 10.1m, 12345.67m }.Select(Evradine_MinigameHandler.CentsOf));

    [Fact]
    public void TheAnimalsRevealedAreExactlyTheServersCounts()
    {
        var reveals = MinigamePopup.RevealsOf([2, 0, 1]);
        // The counts mean animal 0 twice and animal 2 once; sorting keeps the test independent of
        // the order of the reveals.
        Assert.Equal([0, 0, 2], reveals.Order());
    }

    [Fact]
    public void TheLadderMarksTheSecondFindOfAnAnimalOnItsFirstRung()
    {
        var column = new Node("Ladder");
        var holder = column.Add(new MultiplierHolder
        {
            HighlightObject = column.Child("Marker").Hidden(),
            MultiplierTransforms = [column.Child("Rung").At(0, -170), column.Child("Rung").At(0, -96)],
        });

        holder.Step();
        Assert.False(holder.HighlightObject!.Active);
        holder.Step();
        Assert.Equal((true, -170f), (holder.HighlightObject.Active, holder.HighlightObject.Y));
        holder.Step();
        // The ladder has two rungs, so the fourth find leaves the marker on the last one while the
        // count goes on to 4.
        holder.Step();
        Assert.Equal((4, -96f), (holder.multiplier, holder.HighlightObject.Y));
    }
}
