using Lumenfall.Content;
using Lumenfall.Content.Slots;
using Lumenfall.Tables.Slots;

namespace Lumenfall.Tests.Content;

public sealed class KelvaroWheelTests
{
    /// <summary>
    /// The client turns the face anticlockwise by a segment and a half for segment 1, and so on, to bring a segment's middle
    /// under the needle at the top, so each segment, counted clockwise from the needle, must carry the prize that the wheel's
    /// table gives it.
    /// </summary>
    [Fact]
    public void EachSegmentOfThePrizeWheelCarriesThePrizeThatTheTableGivesIt()
    {
        var laid = new List<(string Text, float X, float Y)>();
        var builder = new BundleBuilder("Test");
        builder.Picture("wheel", 760, 760, p =>
        {
            p.Lettering = laid;
            KelvaroArt.PaintWheel(p);
        });
        builder.Pack();

        int segments = KelvaroTables.Wheel.Count;
        double sweep = 360.0 / segments;
        var painted = new string?[segments];
        foreach (var (text, x, y) in laid)
        {
            double clockwise = (Math.Atan2(x, y) * 180 / Math.PI + 360) % 360;
            painted[(int)Math.Floor(clockwise / sweep) % segments] = text;
        }

        Assert.Equal(segments, laid.Count);
        Assert.Equal(
            string.Join(" ", KelvaroTables.Wheel.Select(prize => prize == KelvaroTables.FreeGames ? "FREE GAMES" : $"x{prize}")),
            string.Join(" ", painted));
    }
}
