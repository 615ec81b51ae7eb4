/*
 * Paints the pieces of an open book of stars and registers them, with two sounds, under string
 * names. Fill hands each private painter to the bundle with the size of its picture. The page and
 * its frame share PageWidth and PageHeight, so they change together, while several offsets inside
 * the painters are plain numbers fitted to the present sizes.
 */
namespace Lumenfall.Content.Slots;

/// <summary>The open star atlas of the reveal: its spread, the leaf that turns, the frame of the marked page and a constellation.</summary>
public sealed class ZeffrinaArt() : SlotTitleArt("Zeffrina")
{
    private const float SpreadWidth = 960;
    private const float SpreadHeight = 560;
    private const float PageWidth = 380;
    private const float PageHeight = 480;
    private const string Parchment = "fff4dc f0dcb0 d8b880";
    private const string Leather = "6a3a8a 3a1a5a 1a0a30";

    /// <summary>The stars of the constellation, and which of them are joined.</summary>
    private static readonly (float X, float Y)[] StarsOfTheSign = [(-110, 80), (-50, 100), (10, 50), (70, 80), (110, 10), (40, -50), (-30, -90), (-100, -40)];

    protected override void Fill(BundleBuilder bundle, SlotStyle style)
    {
        bundle.Picture("atlas-spread", SpreadWidth, SpreadHeight, Spread, BundleBuilder.PlateBleed);
        bundle.Picture("atlas-page", PageWidth, PageHeight, Page, 12);
        bundle.Picture("page-frame", PageWidth + 40, PageHeight + 40, Frame, 20);
        bundle.Picture("constellation", 280, 280, Constellation, 12);

        int key = style.Music.Root;
        // The whoosh lasts 0.22 seconds and the tick enters at 0.3, so the recording grows and a
        // short silence parts the two.
        bundle.Sound("PageTurn", () => Sfx.Whoosh(key + 7, 0.22f).Mix(Sfx.Tick(key + 12), 0.3f));
        bundle.Sound("AtlasGlow", () => Sfx.Chime(key, 5, Instrument.Harp).Mix(Sfx.Sparkle(key + 12), 0.4f));
    }

    private static void Spread(Painter p)
    {
        p.Plate(p.Bounds, 30, Leather, 6, metal: Ramp.Gold);
        foreach (int side in (int[])[-1, 1])
        {
            // Each leaf runs from 18 to 438 off the middle, which leaves 42 of cover at the outer
            // edge and a gap of 36 that the spine shading all but fills.
            var leaf = new Box(side * 228, 0, 420, SpreadHeight - 56).Rounded(14);
            p.Shadow(leaf, 6, 10);
            p.Fill(leaf, Parchment);
            p.InnerShadow(leaf, 18, "60805020");
            p.Stroke(new Box(side * 228, 0, 380, SpreadHeight - 96).Rounded(8), "90a0783a", 3);
        }

        p.Fill(new Box(0, 0, 34, SpreadHeight - 40), "a0301848 50301848");
        p.Stroke(Shape.Line((0, SpreadHeight / 2 - 24), (0, -SpreadHeight / 2 + 24)), "a0201008", 4);
        foreach (var (x, y) in (ValueTuple<float, float>[])[(-440, 250), (440, 250), (-440, -250), (440, -250)])
            p.Gem(x, y, 16, Ramp.Violet);
    }

    private static void Page(Painter p)
    {
        var leaf = p.Bounds.Inset(4).Rounded(12);
        p.Fill(leaf, Parchment);
        p.InnerShadow(leaf, 14, "50805020");
        // The clip lasts only for this block, so stars and glow stay on the leaf and the strokes
        // after it are unclipped.
        using (p.Clip(leaf))
        {
            p.Pattern(Weave.Stars, "22805020", 46);
            p.Glow(0, 20, 170, "60ffffff");
        }

        p.Stroke(p.Bounds.Inset(20).Rounded(6), "b0a0783a", 3);
        p.Stroke(Shape.Circle(0, 16, 156), "60a0783a", 2);
    }

    private static void Frame(Painter p)
    {
        // Lies 4 outside the page on each side, so it rings the page when both share a centre.
        var edge = new Box(PageWidth + 8, PageHeight + 8).Rounded(16);
        p.Neon(edge, "ffc46b", 10);
        p.Stroke(edge, Ramp.Gold, 6);
        foreach (int x in (int[])[-1, 1])
        {
            foreach (int y in (int[])[-1, 1])
                p.Sparkle(x * PageWidth / 2, y * PageHeight / 2, 26, "fff4c0");
        }
    }

    private static void Constellation(Painter p)
    {
        // Starts at 1 because each line runs from the star before; eight stars give seven lines
        // and an open path. Lines go first so that the stars cover the joints.
        for (int star = 1; star < StarsOfTheSign.Length; star++)
            p.Stroke(Shape.Line(StarsOfTheSign[star - 1], StarsOfTheSign[star]), "a03a2a78", 3);
        foreach (var (x, y) in StarsOfTheSign)
            p.Sparkle(x, y, 18, "3a2a78 6a58d8");
    }
}
