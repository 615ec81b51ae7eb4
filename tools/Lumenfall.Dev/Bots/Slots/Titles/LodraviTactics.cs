using Lumenfall.Practice;
using Lumenfall.Tables;

namespace Lumenfall.Dev;

/// <summary>A genie stands over each reel that a lamp has filled, in place of its symbols.</summary>
public sealed class LodraviTactics : SlotTactics
{
    private const string Genie = "genie-reel";

    /// <summary>How far from a reel's middle a genie may stand, in pixels.</summary>
    private const float OffMiddle = 20;

    /// <summary>
    /// A spin has been asked for since the last play. The client takes the genies down as it asks, so after one that came to
    /// nothing, as on a faulty network, the reels that the lamps filled stand without them.
    /// </summary>
    private bool isSpinAsked;

    protected override void OnRequestSent(HttpRequest request) => isSpinAsked |= request.Url.EndsWith(ApiPaths.Spin, StringComparison.Ordinal);

    protected override void OnRoundPlayed(Round play) => isSpinAsked = false;

    /// <summary>The reels under a genie are compared as the genie; the symbols of the others as usual.</summary>
    public override (int[] Heights, int[] Cells)? GridInView(int[] grid)
    {
        var reels = Seat.Title.Geometry.Reels;
        var genies = Stage.SceneRoot!.GetAllInChildren<Image>().Where(image => image.Node.Name == Genie && Player.IsShown(image.Node))
            .Select(image => Enumerable.Range(0, reels.Count).Where(reel => Math.Abs(reels[reel].X - image.Node.ScreenRect.Center.X) < OffMiddle))
            .ToList();
        if (genies.Exists(reel => !reel.Any()))
            return null;

        int[] heights = Seat.Title.ReelHeights;
        int lamp = Seat.Title.IndexOf("Lamp");
        var underGenie = genies.Select(reel => reel.First()).ToHashSet();
        var filled = Enumerable.Range(0, isSpinAsked ? 0 : heights.Length)
            .Where(reel => grid.Skip(heights.Take(reel).Sum()).Take(heights[reel]).All(symbol => symbol == lamp));
        static string Listed(IEnumerable<int> some) => string.Join(", ", some.Order()) is { Length: > 0 } listed ? $"reels {listed}" : "none";
        Player.Check("the reels under a genie", Listed(underGenie), Listed(filled));
        return RowsOf(grid, [.. heights.Select((height, reel) => underGenie.Contains(reel) ? new Range(0, 0) : new Range(0, height))]);
    }
}
