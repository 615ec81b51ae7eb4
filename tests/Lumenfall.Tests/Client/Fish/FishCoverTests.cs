/*
 * Checks the covers that let a picture be drawn as a few four-cornered pieces instead of one full
 * rectangle. The first test reads the real covers from a game's bundle and compares them with the
 * decoded pixels. The second draws made-up sprites with the test class itself as the painter:
 * Runtime.Draw calls Polygon, which records each piece in drawn for the assertions. Cover corners
 * are fractions of the picture, four in a row for each piece.
 */
using Lumenfall.Content;
using Lumenfall.Fish;
using Lumenfall.Tests.Engine;

namespace Lumenfall.Tests.Client;

public sealed class FishCoverTests : EngineTest, IPainter
{
    private static readonly SkiaPictureCodec Codec = new();

    private readonly List<(Sprite Sprite, Vertex[] Corners)> drawn = [];

    [Theory]
    [InlineData("Tarrowick")]
    [InlineData("Coralmere")]
    public void EveryPixelThatShowsLiesInItsPicturesCoverAndTheSwimmersCoversAreFarSmallerThanTheirPictures(string game)
    {
        var bundle = new Bundle(game, BundleLibrary.Default.Get(game));
        var covers = new PictureCovers();
        var pictures = new List<Sprite>();
        foreach (var (key, text) in bundle.Texts.Where(text => text.Key.EndsWith("cover", StringComparison.Ordinal)))
        {
            string asset = key[..^"cover".Length];
            // A cover belongs either to one sprite of that name or to numbered frames, which are
            // gathered from 0 up to the first gap, at most 64, and share the cover.
            Sprite[] shown = bundle.Sprites.TryGetValue(asset, out var one) ? [one]
                : [.. Enumerable.Range(0, 64).Select(frame => bundle.Sprites.GetValueOrDefault(asset + frame)).TakeWhile(s => s != null)!];
            covers.Add(shown, text);
            pictures.AddRange(shown);
        }

        Assert.Contains(pictures, sprite => sprite.Name == "net");
        Assert.Contains(pictures, sprite => sprite.Name == "bullet");
        Assert.Contains(pictures, sprite => sprite.Name == "weed");
        Assert.Contains(pictures, sprite => sprite.Name.EndsWith("/act0", StringComparison.Ordinal));
        double pictureArea = 0, coverArea = 0;
        foreach (var sprite in pictures)
        {
            var cover = covers.Of(sprite);
            Assert.True(cover != null, sprite.Name);
            var pixels = Codec.Decode(sprite.File!.Read())!;
            for (int y = 0; y < pixels.Height; y++)
            {
                for (int x = 0; x < pixels.Width; x++)
                {
                    // Both axes are divided by the picture's size because cover corners run from 0
                    // to 1; the half picks the pixel's centre.
                    var centre = new Vector2((x + 0.5f) / pixels.Width, (y + 0.5f) / pixels.Height);
                    if (pixels[x, y].A > 0 && !Enumerable.Range(0, cover!.Length / 4).Any(piece => Inside(cover.AsSpan(piece * 4, 4), centre)))
                        Assert.Fail($"{sprite.Name} shows at {x}, {y} outside its cover");
                }
            }
            for (int piece = 4; piece < cover!.Length; piece += 4)
            {
                // Pieces that meet share both corners there, or a turned picture shows gaps of a pixel along the seam.
                var (end, start) = (cover[(piece - 4)..piece], cover[piece..(piece + 4)]);
                // Corners 0 and 1 tell which way the strip of pieces runs. If they differ in X,
                // the next piece adjoins on the right, so this piece's corners 1 and 2 must equal
                // the next one's 0 and 3. A piece ending at (0.5, 0) beside one starting at (0.5,
                // 0.25) touches it but fails.
                bool across = end[0].X != end[1].X;
                if (across ? end[1].X == start[0].X : end[1].Y == start[0].Y)
                    Assert.True(end[1] == start[0] && end[2] == start[3], $"{sprite.Name} has a seam with a corner partway along it");
            }
            // Each swimmer's picture counts as area 1, since its cover is measured in fractions.
            // The quotient is therefore the mean share of a picture that is drawn.
            if (sprite.Name.StartsWith("fish/", StringComparison.Ordinal))
                (pictureArea, coverArea) = (pictureArea + 1, coverArea + Enumerable.Range(0, cover!.Length / 4).Sum(piece => Area(cover, piece)));
        }
        Assert.InRange(coverArea / pictureArea, 0.3, 0.7);
    }

    [Fact]
    public void ACoveredSwimmerAndItsShadowDrawOnlyTheirCoverWhereTheWholePictureWouldLieAndAPictureWithoutOneWhole()
    {
        var sprite = new Sprite("Test/fish", new Bitmap(40, 20));
        var bare = new Sprite("Test/bare", new Bitmap(10, 10));
        var covers = new PictureCovers();
        covers.Add([sprite], "0 0 0.5 0 0.5 1 0 1 0.5 0.25 1 0.25 1 0.75 0.5 0.75");
        // Corners at X = 2 lie outside the picture, so this cover is not used and the sprite is
        // expected whole.
        covers.Add([bare], "0 0 2 0 2 1 0 1");

        var body = Canvas.Child("Body").At(100, 50).Add(new CoveredImage(sprite, covers) { FlipX = true });
        // Order -1 puts the shadow's two pieces ahead of the body's in the drawn list, although
        // the shadow is the body's child.
        body.Node.Child("Shadow").Ordered(-1).Add(new DropShadow(body, new(3, -4)));
        Canvas.Child("Bare").At(-200, 0).Add(new CoveredImage(bare, covers));
        Runtime.Draw(this);

        Assert.Equal([sprite, sprite, sprite, sprite, bare], drawn.Select(part => part.Sprite));
        Vector2[] Place(int part) => [.. drawn[part].Corners.Select(corner => corner.Position)];
        var (shadowLeft, shadowRight, left, right) = (Place(0), Place(1), Place(2), Place(3));

        // Mirrored, the left half of the picture lies on the right.
        Assert.Equal((new Vector2(100, 40), new Vector2(120, 60)), (left.Aggregate(Vector2.Min), left.Aggregate(Vector2.Max)));
        // The body is 40 by 20 around (100, 50), so it spans 80 to 120 and 40 to 60. The second
        // piece covers the middle half of the height, 45 to 55, and mirroring moves it to 80 to
        // 100.
        Assert.Equal((new Vector2(80, 45), new Vector2(100, 55)), (right.Aggregate(Vector2.Min), right.Aggregate(Vector2.Max)));
        Assert.Equal(left.Select(corner => corner + new Vector2(3, -4)), shadowLeft);
        Assert.Equal(right.Select(corner => corner + new Vector2(3, -4)), shadowRight);
        // Mirroring moves positions only; the texture coordinates stay those of the cover.
        Assert.Equal(new Vector2(1, 0.75f), drawn[3].Corners.Select(corner => corner.Uv).Aggregate(Vector2.Max));
        Assert.Equal(new Vector2(-195, 5), Place(4).Aggregate(Vector2.Max));
    }

    /// <summary>Whether a point lies in a convex piece, whichever way its corners run.</summary>
    private static bool Inside(ReadOnlySpan<Vector2> corners, Vector2 point)
    {
        // The sign of the cross product tells on which side of an edge the point lies. A point
        // with edges on both sides of it is outside; one within 1e-6 of an edge counts for
        // neither.
        bool left = false, right = false;
        for (int i = 0; i < corners.Length; i++)
        {
            float side = Cross(corners[(i + 1) % corners.Length] - corners[i], point - corners[i]);
            (left, right) = (left || side > 1e-6f, right || side < -1e-6f);
        }
        return !(left && right);
    }

    private static double Area(Vector2[] cover, int piece)
    {
        var corners = cover.AsSpan(piece * 4, 4);
        // Half the cross product of the diagonals is a quadrilateral's area. For corners (0.5,
        // 0.25) to (1, 0.75) the diagonals are (0.5, 0.5) and (-0.5, 0.5), giving 0.25.
        return Math.Abs(Cross(corners[2] - corners[0], corners[3] - corners[1])) / 2;
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    void IPainter.Clip(Rect rect) { }

    /// <summary>
    /// A span cannot be kept in a list, so the corners are copied.
    /// </summary>
    void IPainter.Polygon(Sprite sprite, ReadOnlySpan<Vertex> corners, in Ink ink) => drawn.Add((sprite, corners.ToArray()));

    void IPainter.Text(ReadOnlySpan<Glyph> glyphs, TextStyle style, in Matrix3x2 toScreen, Color tint) { }
}
