/*
 * Checks SkylinePacker, which places rectangles on a square page and tells by Fullness how much is
 * taken. One test fills a page until Reserve returns null, and the other follows single places and
 * the fullness after them.
 */
using Lumenfall.Desktop;

namespace Lumenfall.Tests;

public sealed class SkylinePackerTests
{
    private const int Side = 2048;

    [Fact]
    public void PicturesOfManySizesFillMostOfThePageWithoutOverlapping()
    {
        var packer = new SkylinePacker(Side);
        long area = 0;
        var places = new List<(int X, int Y, int Width, int Height)>();
        for (int i = 0; ; i++)
        {
            int height = 20 + i * 53 % 240, width = 40 + i * 37 % 200;
            if (packer.Reserve(width, height) is not var (x, y))
                break;
            places.Add((x, y, width, height));
            area += (long)width * height;
        }

        Assert.True(area > Side * Side * 0.8, $"only {area * 100 / (Side * Side)} % of the page was used");
        // Fullness also counts room lost beneath places, so the pictures' own area is only its
        // lower bound.
        Assert.InRange(packer.Fullness, area / (float)(Side * Side), 1);
        Assert.All(places, place => Assert.True(place.X >= 0 && place.Y >= 0 && place.X + place.Width <= Side && place.Y + place.Height <= Side));
        for (int i = 0; i < places.Count; i++)
        {
            for (int j = i + 1; j < places.Count; j++)
                Assert.False(Overlap(places[i], places[j]), $"{places[i]} and {places[j]} overlap");
        }
    }

    [Fact]
    public void APlaceGoesWhereItsBottomComesHighest()
    {
        var packer = new SkylinePacker(Side);
        Assert.Equal((0, 0), packer.Reserve(Side / 2, 200));
        // Half the width by 200 rows is 200 / 4096 of the page, about 0.049.
        Assert.Equal(Side / 2 * 200 / (float)(Side * Side), packer.Fullness);
        Assert.Equal((Side / 2, 0), packer.Reserve(Side / 2, 20));
        Assert.Equal((Side / 2, 20), packer.Reserve(Side / 2, 20));

        // Across the whole page it must clear the tallest: the room beside it, under row 200, is lost.
        Assert.Equal((0, 200), packer.Reserve(Side, 10));
        // The right half was filled only down to row 40, yet all 210 rows count as taken.
        Assert.Equal(210f / Side, packer.Fullness);
        Assert.Null(packer.Reserve(Side + 1, 10));
        // From row 210 down 1838 rows are left, and this asks for 1839.
        Assert.Null(packer.Reserve(10, Side - 209));

        packer.Clear();
        Assert.Equal(0, packer.Fullness);
        // A place as large as the page fits only if Clear has left nothing behind.
        Assert.Equal((0, 0), packer.Reserve(Side, Side));
    }

    private static bool Overlap((int X, int Y, int Width, int Height) a, (int X, int Y, int Width, int Height) b) =>
        a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;
}
