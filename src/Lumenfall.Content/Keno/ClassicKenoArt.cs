/*
 * Paints the ClassicKeno theme through the hooks of KenoArt. The globe comes in two layers:
 * PaintMachine paints its dark back, and PaintGlobe the clear front as a picture of its own. The
 * card's shade is also handled twice, since PaintOverFurniture darkens the card and AddProps adds
 * an unshaded copy of the same area. GlobeRadius and CardShade tie these pairs together.
 */
namespace Lumenfall.Content.Keno;

/// <summary>Open country on a summer's day, with a lottery globe over a glass case.</summary>
public sealed class ClassicKenoArt() : KenoArt("ClassicKeno")
{
    private const float GlobeY = 268;
    /// <summary>
    /// Sizes both the back disc and the glass picture, which must agree for the two layers to line
    /// up.
    /// </summary>
    private const float GlobeRadius = 156;

    protected override KenoLook Look { get; } = new()
    {
        Board = "2860d8 143488",
        Weave = Weave.Stars,
        Metal = Ramp.Silver,
        Accent = Ramp.Red,
        Cell = "4a9cff 1c58d0",
        Picked = "ff8a78 e0242c 9e0f1c",
        Drawn = "ffffff c4d8f4",
        CellShape = box => box.Rounded(12),
        Logo = "CLASSIC KENO",
        Face = Face.Display,
        Letters = Ramp.Ivory,
        Emblems = ("2b50", "2b50"),
        Mood = MusicTheme.Moods.Bright,
    };

    /// <summary>
    /// Used for the shade itself and for the size and offset of the card-bare picture, so both
    /// cover the same area.
    /// </summary>
    private Box CardShade => Slots.SlotStyle.BoxOf(Layout.Card).Inset(8);

    protected override bool FacesOnBackdrop => true;

    protected override Recording DropSound(float pitch) => Sfx.Click(pitch);

    protected override void PaintScenery(Painter p)
    {
        p.Fill("1c78e8 58b8ff c8f0ff fff2c8");
        p.Rays(750, GlobeY, 900, "50ffffff");
        p.Clouds(count: 9, area: new(0, 300, 2000, 460), seed: 5);
        p.Mountains(-300, 190, "9cc4ec c4e0f4", seed: 3);
        p.Ridge(-250, 22, 1, "8ad858 3c9a30");
        p.Ridge(-330, 16, 4, "5cbc40 1f7028");
        p.Picture("1f333", -900, -310, 170);
        p.Picture("1f33b", -780, -356, 84);
        p.Picture("1f33b", -716, -364, 64, flip: true);
        p.Picture("1f388", -600, 470, 100, angle: 10);
        p.Picture("1f388 hue=200", -520, 450, 76, angle: -8);
    }

    protected override void PaintOverFurniture(Painter p) => p.Fill(CardShade.Rounded(18), "b0061448");

    protected override void PaintMachine(Painter p)
    {
        // The link between globe and case is painted first. It reaches up to y = 125, and the back
        // of the globe, whose lowest point is 112, then covers its end.
        p.Plate(new Box(Rack.X, 80, 96, 90), 6, "a0d8f4ff 5090c8f0", 6, metal: Ramp.Silver);
        p.Plate(Rack, 22, "e00c2260 e01c48b0", 12, metal: Ramp.Red, inside: () =>
        {
            p.Fill(Shape.Rect(new(Rack.X - 70, Rack.Y, 60, 700)).Turned(-18), "18ffffff");
            p.InnerShadow(Rack.Rounded(22), 14);
        });
        // The corner radius of 22 repeats that of the plate and its inner shadow, so that the
        // bulbs follow the edge.
        p.Bulbs(Rack.Rounded(22), 34, 4.5f);
        p.Plate(Shape.Circle(Rack.X, GlobeY, GlobeRadius), Ramp.Parse("3c78e0 0c2260").Radial, 0);
    }

    protected override void AddProps(BundleBuilder bundle)
    {
        foreach (var (index, ramp) in ((Ramp[])[Ramp.Red, Ramp.Amber, Ramp.Green, Ramp.Blue, Ramp.Violet]).Index())
            AddBall(bundle, $"ball{index}", ramp, "ffffff e4e8f0");

        bundle.Picture("gate", 156, 14, p => p.Plate(p.Bounds, 7, Ramp.Gold, 2), 6);

        // The card's shade is on the backdrop. Laid over it, the board as it is without the shade makes the shade fainter; the
        // faces at rest are on both, so that they never fade.
        var shade = CardShade;
        bundle.Backdrop("card-bare", p =>
        {
            // The board and faces are painted at the card's own place, so this moves the shade's
            // centre to the picture's centre: a shade at x = -300 is shifted by 300.
            using (p.Moved(-shade.X, -shade.Y))
            {
                PaintCardBoard(p);
                PaintRestingFaces(p);
            }
        }, shade.Width, shade.Height);
        bundle.Picture("plane", 660, 170, PaintPlane, 10);
        bundle.Picture("globe", GlobeRadius * 2, GlobeRadius * 2, PaintGlobe, 30);
    }

    private static void PaintPlane(Painter p)
    {
        // One line makes both tow ropes. It goes first so that the banner and the aircraft cover
        // its ends.
        p.Stroke(Shape.Line((70, 34), (190, 0), (70, -34)), "e0ffffff", 3);
        var banner = Shape.Polygon((70, 40), (-330, 40), (-296, 0), (-330, -40), (70, -40));
        p.Plate(banner, Ramp.Red, 4, Ramp.Silver);
        p.Title("GOOD LUCK!", -112, 0, 58, ramp: Ramp.Ivory);
        p.Picture("1f6e9-fe0f", 246, 0, 165, angle: -45);
    }

    private static void PaintGlobe(Painter p)
    {
        var glass = Shape.Circle(0, 0, GlobeRadius);
        // Clear in the middle and tinted only towards the rim, so that what lies beneath the glass
        // stays visible.
        p.Fill(glass, Ramp.Parse("00ffffff 00ffffff 10ffffff 80d8f4ff").Radial);
        p.Stroke(Shape.Arc(0, 0, GlobeRadius - 26, 100, 62), "b0ffffff", 14, 2);
        p.Frame(glass, 8, Ramp.Silver);
        // The collar hides the foot of the frame and reaches down to -174, which is 18 below the
        // picture's edge and needs the bleed of 30.
        p.Plate(new Box(0, -GlobeRadius + 2, 150, 40), 14, Ramp.Red, 4, gloss: true, metal: Ramp.Silver);
        p.Bulbs(Shape.Line((-48, -GlobeRadius + 2), (72, -GlobeRadius + 2)), 5, 5);
    }
}
