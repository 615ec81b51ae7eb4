/*
 * Compares the drawn parts of the fish game's pictures with the decoded art. One test takes the
 * cut images of a running game and looks for visible pixels outside their pieces, using Holds. The
 * other works out the grid of each swimmer's sheet from FishSheet and checks its size and the
 * lines between its cells. Each test opens its own FishRig, because the sprites come from the
 * loaded game.
 */
using Lumenfall.Content;
using Lumenfall.Fish;
using Lumenfall.Tables.Fish;

namespace Lumenfall.Tests.Client;

/// <summary>Nets, bullets and swimmers are drawn from parts of their pictures, so the parts must hold all that the art shows.</summary>
public sealed class FishPictureTests
{
    private static readonly SkiaPictureCodec Codec = new();

    [Theory]
    [InlineData("Tarrowick")]
    [InlineData("Coralmere")]
    public void TheOutlinesOfNetsAndBulletsHoldEveryPixelThatShows(string game)
    {
        using var rig = new FishRig(game);
        // Hidden objects are included, since nets and bullets need not be showing yet. Images that
        // share a sprite are checked once.
        var cut = Stage.FindAll<CutImage>(includeInactive: true).DistinctBy(image => image.Sprite).ToList();

        Assert.Equal(["bullet", "net"], cut.Select(image => image.Sprite!.Name).Order());
        foreach (var image in cut)
        {
            var pixels = Codec.Decode(image.Sprite!.File!.Read())!;
            for (int x = 0; x < pixels.Width; x++)
            {
                for (int y = 0; y < pixels.Height; y++)
                {
                    var size = new Vector2(pixels.Width, pixels.Height);
                    if (pixels[x, y].A > 0)
                        Assert.True(image.Pieces.Any(piece => Holds(piece, new(x + 0.5f, y + 0.5f), size)), $"{image.Sprite.Name} at {x}, {y}");
                }
            }
        }
    }

    [Theory]
    [InlineData("Tarrowick")]
    [InlineData("Coralmere")]
    public void EveryFrameOfAStrokeKeepsToItsCell(string game)
    {
        using var rig = new FishRig(game);
        foreach (var kind in FishTitle.Get(game).Cast)
        {
            var sheet = Assets.Sprite($"{game}/{kind.Asset}swim");
            int frames = FishSheet.Frames(kind), columns = FishSheet.Columns(frames), rows = FishSheet.Rows(frames);
            var (width, height) = FishSheet.Cell(kind);
            Assert.Equal(new Vector2(columns * width, rows * height), sheet.Size);

            // The gaps between cells stay clear, or a frame would show a sliver of its neighbour.
            var pixels = Codec.Decode(sheet.File!.Read())!;
            // The decoded file may have another resolution than the sprite's nominal size, so cell
            // borders are scaled to file pixels before they are looked up.
            var scale = new Vector2(pixels.Width, pixels.Height) / sheet.Size;
            // Starts at 1 because only inner borders have a neighbour; column 0 begins at the
            // sheet's edge.
            for (int column = 1; column < columns; column++)
            {
                int x = (int)(column * width * scale.X);
                for (int y = 0; y < pixels.Height; y++)
                    Assert.True(pixels[x, y].A == 0, $"{kind.Name} between columns at {x}, {y}");
            }
            for (int row = 1; row < rows; row++)
            {
                int y = (int)(row * height * scale.Y);
                for (int x = 0; x < pixels.Width; x++)
                    Assert.True(pixels[x, y].A == 0, $"{kind.Name} between rows at {x}, {y}");
            }
        }
    }

    // Half a pixel's slack, since a polygon's edge passes through the pixels that it cuts.
    private static bool Holds(Vector2[] piece, Vector2 pixel, Vector2 size)
    {
        // Stays null until an edge is clearly on one side of the pixel. From then on each other
        // edge must agree, which works for convex pieces in either winding.
        bool? side = null;
        for (int i = 0; i < piece.Length; i++)
        {
            var (from, to) = (piece[i] * size, piece[(i + 1) % piece.Length] * size);
            var edge = to - from;
            // Dividing the cross product by the edge's length gives the signed distance in pixels,
            // which is why the corners are first scaled by the picture's size.
            float reach = (edge.X * (pixel.Y - from.Y) - edge.Y * (pixel.X - from.X)) / edge.Length();
            // An edge nearer than half a pixel has no say: at a distance of 0.3 the pixel passes
            // on either side.
            if (Math.Abs(reach) < 0.5f)
                continue;
            if (side != null && side != reach > 0)
                return false;
            side = reach > 0;
        }
        return true;
    }
}
