/*
 * Paints the plank, splinter, arch, crest and arrow and registers them with three sounds. Sizes
 * come from the title's geometry where a picture has to fit the reels, and are fixed elsewhere.
 * Plank, Arch and Crest paint in layers from the back, so the order of their statements decides
 * what stays visible.
 */
namespace Lumenfall.Content.Slots;

/// <summary>The frame's planks and splinters, the arch and crest of a claimed reel, the queen's arrow and her sounds.</summary>
public sealed class MirrowenArt() : SlotTitleArt("Mirrowen")
{
    private const float Bleed = BundleBuilder.PlateBleed;

    /// <summary>How far, in pixels, a plank reaches past the reels and past its row, as the scene lays it.</summary>
    public const float PlankOverhang = 24;

    /// <summary>
    /// Added to the height of one row, so a plank centred on its row reaches 4 past it above and
    /// below.
    /// </summary>
    public const float PlankOverlap = 8;

    protected override void Fill(BundleBuilder bundle, SlotStyle style)
    {
        var geometry = style.Title.Geometry;
        var reel = geometry.Reels[0];
        bundle.Picture("plank", geometry.Window.Width + PlankOverhang, geometry.CellHeight + PlankOverlap, Plank, Bleed);
        bundle.Picture("splinter", 40, 40, p => p.Fill(Shape.Polygon((-18, -4), (18, -2), (4, 6)), Ramp.Parse("e0a060 8a4a18")));
        bundle.Picture("arch", reel.Width + 30, reel.Height + 30, Arch, Bleed);
        bundle.Picture("crest", 150, 150, Crest, Bleed);
        // Turning by -45 stands the slanted icon upright, which the narrow 60 by 200 picture
        // needs.
        bundle.Picture("arrow", 60, 200, p => p.Gild(Shape.Icon("broadhead-arrow", 0, 0, 190).Turned(-45), Ramp.Gold, 3), Bleed);

        int key = style.Music.Root;
        bundle.Sound("FreeSpinStartQueenAnimation", () => Sfx.Fanfare(key, 2.4f, Instrument.Brass).Mix(Sfx.Thud(key - 12), 1.2f));
        bundle.Sound("ArrowLoose", () => Sfx.Whoosh(key + 7, 0.5f).Mix(Sfx.Thud(key + 12), 0.45f, 0.6f));
        bundle.Sound("FrameMend", () => Sfx.Thud(key - 5).Mix(Sfx.Thud(key), 0.2f));
    }

    /// <summary>
    /// A hunting-lodge shutter: three boards of grained oak held by iron straps, with the queen's crest nailed on in the
    /// middle, so that the two hidden rows read as barred rather than empty.
    /// </summary>
    private static void Plank(Painter p)
    {
        var board = p.Bounds.Inset(4);
        p.Plate(board, 14, Ramp.Parse("a0602c 7a4420 4e2a10"), 5, metal: Ramp.Bronze);
        float seam = board.Height / 3;
        for (int each = 1; each < 3; each++)
        {
            float y = board.Top - each * seam;
            p.Stroke(Shape.Line((board.Left + 10, y), (board.Right - 10, y)), "a0200c04", 3);
            p.Stroke(Shape.Line((board.Left + 10, y - 2), (board.Right - 10, y - 2)), "30ffd8a0", 1.5f);
        }

        // The fixed seed gives the same grain on each run. Every streak draws x, y and length in
        // that order, so another draw in between would change all the streaks after it.
        var grain = new Random(7);
        for (int each = 0; each < 28; each++)
        {
            float x = board.Left + 30 + (float)grain.NextDouble() * (board.Width - 60);
            float y = board.Bottom + 8 + (float)grain.NextDouble() * (board.Height - 16);
            float length = 60 + (float)grain.NextDouble() * 140;
            p.Stroke(Shape.Curve((x, y), (x + length / 2, y + 3), (x + length, y)), "38200c04", 2);
        }

        foreach (int side in (int[])[-1, 1])
        {
            foreach (float at in (float[])[0.07f, 0.24f])
            {
                // Places the straps at 0.43 and 0.26 of the width on either side of the middle: on
                // a board 1000 wide, at 430 and 260.
                float x = side * board.Width * (0.5f - at);
                var strap = new Box(x, 0, 34, board.Height + 2);
                p.Plate(strap, 4, Ramp.Parse("5a5e66 2e3036 1a1c20"), 2, metal: Ramp.Steel);
                p.Orb(x, board.Height * 0.3f, 5, Ramp.Silver);
                p.Orb(x, -board.Height * 0.3f, 5, Ramp.Silver);
            }
        }

        // Follows the board's height up to a limit of 110, which is reached when the board is
        // about 128 high.
        float crest = Math.Min(board.Height * 0.86f, 110);
        p.Shadow(Shape.Circle(0, -4, crest / 2 + 6), 10);
        p.Plate(Shape.Circle(0, 0, crest / 2), Ramp.Parse("c02030 6a0810").Radial, 5, metal: Ramp.Gold);
        p.Icon("queen-crown", 0, 0, crest * 0.6f, Ramp.Gold);
        // With -45 as upright, the turns of -90 on the left and 0 on the right lean the arrows 45
        // degrees to either side, as mirror images.
        foreach (int side in (int[])[-1, 1])
            p.Gild(Shape.Icon("broadhead-arrow", side * (crest / 2 + 70), 0, 110).Turned(side * 45 - 45), Ramp.Gold, 2);
    }

    private static void Arch(Painter p)
    {
        var outer = p.Bounds.Inset(6).Rounded(p.Width / 2);
        // The inset grows by 14 and the radius shrinks by 14, so both curves share their centres
        // and the band keeps an even width. Subtracting this shape leaves the reel visible through
        // the arch.
        var inner = p.Bounds.Inset(20).Rounded(p.Width / 2 - 14);
        p.Gild(outer - inner, Ramp.Parse("fff0b0 e0a030 8a5010"), 3);
    }

    private static void Crest(Painter p)
    {
        p.Plate(Shape.Shield(new Box(0, -6, 120, 132)), Ramp.Parse("c02030 6a0810"), 6, metal: Ramp.Gold);
        p.Icon("archer", 0, -10, 88, Ramp.Gold);
        // The shield's top is at 60, so this picture at 58 straddles its upper edge and must be
        // painted last.
        p.Picture("1f451", 0, 58, 64, shadow: false);
    }
}
