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
        var cover = backdrop.Cover!;
        var bands = backdrop.Bands();
        var sprite = cover.Sprite!;
        var pixels = new SkiaPictureCodec().Decode(sprite.File!.Read())!;

        // Every point of the screen is painted by one band at most, and a point no band paints is solid cabinet.
        var toCover = Inverse(cover.Node.PixelsToScreen);
        var bounds = cover.Bounds;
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
                    var uv = ((Vector2.Transform(point, toCover) - bounds.Min) / bounds.Size * sprite.Size + new Vector2(sprite.Bleed))
                        / (sprite.Size + new Vector2(2 * sprite.Bleed));
                    Assert.True(pixels[(int)(uv.X * pixels.Width), (int)(uv.Y * pixels.Height)].A >= 1, $"{point} shows through the cabinet");
                }
            }
        }

        // The hole is most of the cabinet, which covers about half the screen.
        Assert.InRange(holes * Step * Step / (Screen.Size.X * Screen.Size.Y), 0.2f, 0.5f);
    }

    [Fact]
    public void AHiddenOrFadingCabinetGetsTheWholeBackdrop()
    {
        using var rig = new TitleSceneRig("Kestolane");
        var backdrop = Stage.Find<HoledBackdrop>()!;
        var cabinet = backdrop.Cover!.Node;

        cabinet.Parent!.Alpha = 0.5f;
        Assert.Equal([Screen.Rect], backdrop.Bands());

        (cabinet.Parent.Alpha, cabinet.Active) = (1, false);
        Assert.Equal([Screen.Rect], backdrop.Bands());

        cabinet.Active = true;
        Assert.NotEqual([Screen.Rect], backdrop.Bands());
    }

    private static Matrix3x2 Inverse(Matrix3x2 matrix) => Matrix3x2.Invert(matrix, out var inverse) ? inverse : throw new ArgumentException("flat");
}
