using Lumenfall.Content;
using Lumenfall.Tests.Client;

namespace Lumenfall.Tests;

/// <summary>The titles whose cabinet is a picture of its own leave out the backdrop under it, and only where it is solid.</summary>
public sealed class HoledBackdropTests
{
    private const float Step = 3;

    [Theory]
    [InlineData("Kestolane")]
    [InlineData("Ulbrandt")]
    public void TheHoleIsSolidCabinetAndTheRestOfTheScreenIsPainted(string title)
    {
        using var rig = new TitleSceneRig(title);
        var backdrop = Stage.Find<HoledBackdrop>()!;

        // The hole is most of the cabinet, which covers about half the screen.
        Assert.InRange(HoleShare(backdrop), 0.2f, 0.5f);
    }

    [Fact]
    public void TheWaterfallLeavesOutMoreAndAHiddenOrFadingCabinetLeavesOutNothing()
    {
        using var rig = new TitleSceneRig("Kestolane");
        var backdrop = Stage.Find<HoledBackdrop>()!;
        var cabinet = backdrop.Covers[0].Node;
        var water = backdrop.Covers[1].Node;
        float cabinetOnly = HoleShare(backdrop);

        water.Active = true;
        Assert.True(HoleShare(backdrop) > cabinetOnly + 0.2f);

        (water.Active, cabinet.Parent!.Alpha) = (false, 0.5f);
        Assert.Equal([Screen.Rect], backdrop.Bands());

        (cabinet.Parent.Alpha, cabinet.Active) = (1, false);
        Assert.Equal([Screen.Rect], backdrop.Bands());

        cabinet.Active = true;
        Assert.Equal(cabinetOnly, HoleShare(backdrop));
    }

    /// <summary>
    /// Checks that every point of the screen is painted by one band at most, and that a point no band paints is solid in a picture
    /// over it. Gives the share of the screen left out.
    /// </summary>
    private static float HoleShare(HoledBackdrop backdrop)
    {
        var bands = backdrop.Bands();
        var covers = backdrop.Covers.Where(cover => cover.Node.ActiveInHierarchy).Select(Solid).ToList();
        int holes = 0;
        for (float x = Screen.Rect.Min.X + 1; x < Screen.Rect.Max.X; x += Step)
        {
            for (float y = Screen.Rect.Min.Y + 1; y < Screen.Rect.Max.Y; y += Step)
            {
                var point = new Vector2(x, y);
                int painted = bands.Count(band => point.X >= band.Min.X && point.X < band.Max.X && point.Y >= band.Min.Y && point.Y < band.Max.Y);
                Assert.True(painted <= 1, $"{point} is painted {painted} times");
                if (painted == 0)
                {
                    holes++;
                    Assert.True(covers.Exists(solid => solid(point)), $"{point} shows through");
                }
            }
        }
        return holes * Step * Step / (Screen.Size.X * Screen.Size.Y);
    }

    /// <summary>Whether the picture is wholly opaque at a point of the screen.</summary>
    private static Func<Vector2, bool> Solid(Image cover)
    {
        var sprite = cover.Sprite!;
        var pixels = new SkiaPictureCodec().Decode(sprite.File!.Read())!;
        var bounds = cover.Bounds;
        var toCover = Matrix3x2.Invert(cover.Node.PixelsToScreen, out var inverse) ? inverse : throw new ArgumentException("flat");
        return point =>
        {
            var uv = ((Vector2.Transform(point, toCover) - bounds.Min) / bounds.Size * sprite.Size + new Vector2(sprite.Bleed))
                / (sprite.Size + new Vector2(2 * sprite.Bleed));
            return uv is { X: >= 0 and < 1, Y: >= 0 and < 1 } && pixels[(int)(uv.X * pixels.Width), (int)(uv.Y * pixels.Height)].A >= 1;
        };
    }
}
