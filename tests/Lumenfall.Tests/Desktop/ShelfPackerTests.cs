/*
 * Checks ShelfPacker, which places rectangles on a square page in rows. One test fills a page with
 * mixed sizes until Reserve returns null, then looks for waste and overlaps; the other pins the
 * exact places of a few.
 */
using Lumenfall.Desktop;

namespace Lumenfall.Tests;

public sealed class ShelfPackerTests
{
    private const int Side = 2048;

    [Fact]
    public void PicturesOfManyHeightsShareShelvesUntilThePageIsNearlyFull()
    {
        var packer = new ShelfPacker(Side);
        long area = 0;
        var places = new List<(int X, int Y, int Width, int Height)>();
        for (int i = 0; ; i++)
        {
            // The sizes run through heights of 20 to 259 and widths of 40 to 239 without a random
            // source; i = 1 gives 77 by 73.
            int height = 20 + i * 53 % 240, width = 40 + i * 37 % 200;
            if (packer.Reserve(width, height) is not var (x, y))
                break;
            places.Add((x, y, width, height));
            area += (long)width * height;
        }

        Assert.True(area > Side * Side * 0.6, $"only {area * 100 / (Side * Side)} % of the page was used");
        Assert.All(places, place => Assert.True(place.X + place.Width <= Side && place.Y + place.Height <= Side));
        for (int i = 0; i < places.Count; i++)
        {
            for (int j = i + 1; j < places.Count; j++)
                Assert.False(Overlap(places[i], places[j]), $"{places[i]} and {places[j]} overlap");
        }
    }

    [Fact]
    public void ALowPictureGetsAShelfOfItsOwnRatherThanMostOfATallOne()
    {
        var packer = new ShelfPacker(Side);
        Assert.Equal((0, 0), packer.Reserve(100, 200));
        Assert.Equal((0, 200), packer.Reserve(100, 20));
        // At 190 high it goes back beside the first picture, whose shelf is 200 high.
        Assert.Equal((100, 0), packer.Reserve(100, 190));
        Assert.Null(packer.Reserve(Side + 1, 10));
    }

    private static bool Overlap((int X, int Y, int Width, int Height) a, (int X, int Y, int Width, int Height) b) =>
        a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;
}
