using Lumenfall.Content;
using Lumenfall.Tables;

namespace Lumenfall.Tests.Content;

public sealed class WheelBoardTests
{
    /// <summary>
    /// The lobby turns the board anticlockwise by a segment's share of a turn to bring it under the needle at the top, so the
    /// prize painted there must be the one that the wheel pays for that segment.
    /// </summary>
    [Fact]
    public void EachSegmentOfTheCashbackBoardCarriesThePrizeThatTheWheelPaysForIt()
    {
        string[] clockwiseFromTheNeedle = ["25%", "5%", "10%", "15%", "20%"];
        var laid = new List<(string Text, float X, float Y)>();
        var builder = new BundleBuilder("Test");
        builder.Picture("board", 740, 740, p =>
        {
            p.Lettering = laid;
            WheelRecipe.PaintBoard(p, PrizeWheels.CashbackPercentages, "%", [Ramp.Amber]);
        });
        builder.Pack();

        int segments = clockwiseFromTheNeedle.Length * PrizeWheels.Repeats;
        var painted = new string?[segments];
        foreach (var (text, x, y) in laid)
        {
            double clockwise = (Math.Atan2(x, y) * 180 / Math.PI + 360) % 360;
            painted[(int)Math.Round(clockwise / (360.0 / segments)) % segments] = text;
        }

        Assert.Equal(segments, laid.Count);
        Assert.Equal(
            string.Join(" ", Enumerable.Range(0, segments).Select(segment => clockwiseFromTheNeedle[segment % clockwiseFromTheNeedle.Length])),
            string.Join(" ", painted));
    }
}
