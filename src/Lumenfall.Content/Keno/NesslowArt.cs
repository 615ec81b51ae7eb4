/*
 * Paints the moonlit keep, its glass tube and the dragon props of one keno title. KenoArt.Fill
 * drives it: it reads Look, paints the scenery, then the tube, then the shared furniture into one
 * backdrop, and afterwards calls AddProps for the separate pictures. Places are the backdrop's
 * own, with the origin in the middle and y upwards.
 */
namespace Lumenfall.Content.Keno;

/// <summary>A dragon's keep under the moon, with a glass tube in its tower.</summary>
public sealed class NesslowArt() : KenoArt("Nesslow")
{
    /// <summary>
    /// The tube stands at this fixed place and does not follow the layout's Rack.
    /// </summary>
    private const float TubeX = -392;

    protected override bool FacesOnBackdrop => true;

    protected override KenoLook Look { get; } = new()
    {
        Board = "3c1660 180630",
        Weave = Weave.Bricks,
        Accent = "ff7a68 c01838 600a28",
        Cell = "8a68c8 442884",
        Picked = "b0ff8a 2cb848 0a6030",
        Drawn = "f8f0ff c8b8e8",
        CellShape = Escutcheon,
        Logo = "Nesslow",
        Face = Face.Deco,
        Highlight = "58ff70",
        Emblems = ("1f525", "1f525 flip"),
        Mood = MusicTheme.Moods.Epic,
    };

    protected override Recording DropSound(float pitch) => Sfx.Blip(pitch - 12, 0);

    protected override void PaintScenery(Painter p)
    {
        p.Fill("10042c 4a1478 b8307c ff8a48");
        p.Stars(area: new(0, 260, 1920, 560));
        p.Glow(790, 470, 260, "80ffd8f0");
        p.Picture("1f315", 790, 456, 140, glow: "a0fff0c0");
        p.Mountains(-200, 330, "5a1c78 2c0c50", seed: 6);
        p.Picture("1f3f0", -578, 110, 230, tint: "70401070", glow: "60ff8048");
        // The rock comes after the keep, so that its flat top at y 14 covers the keep's foot.
        p.Fill(Shape.Polygon((-700, 14), (-456, 14), (-400, -260), (-780, -260)).Softened(24), "3c1060 24083c");
        p.Mountains(-330, 240, "2c0c48 14042c", seed: 2);
        p.Ridge(-360, 14, 3, "1c0830 0c0218");
        p.Glow(-640, -390, 300, "80ff8020");
        // One size sets both radius and turn: at 0.5 a coin has radius 18 and is turned by 30.
        p.Scatter(60, new(-700, -388, 520, 44), 3, (x, y, size) => p.Coin(x, y, 14 + 8 * size, turn: size * 60));
        p.Gem(-860, -352, 30, Ramp.Red);
        p.Gem(-770, -366, 22, Ramp.Teal, 8);
        p.Motes("90ff9040", 60);
    }

    protected override void PaintMachine(Painter p)
    {
        var tube = Shape.Polygon(
            (TubeX - 72, 360), (TubeX + 72, 360), (TubeX + 72, -322), (TubeX + 34, -398), (TubeX - 34, -398), (TubeX - 72, -322));
        // The leading pair of digits in each colour is its alpha, below ff here, so the scenery
        // shows through the tube.
        p.Plate(tube, Ramp.Parse("e0401868 d0180630 e0401868").Across, 7, inside: () =>
        {
            // At 150 by 800 the pattern is larger than the tube, which is 144 wide and runs from
            // 360 down to -398, so no edge of it shows.
            p.Pattern(Weave.Scales, "20ffffff", 36, new(TubeX, 0, 150, 800));
            p.Glow(TubeX, -380, 200, "90ff6020");
            p.Fill(new Box(TubeX - 50, 0, 12, 760), "28ffffff");
        });
        // The gems sit in pairs 4 outside the walls. The lowest pair stays just above -322, where
        // the tube starts to narrow.
        foreach (float y in (float[])[220, 40, -140, -316])
        {
            p.Gem(TubeX - 76, y, 12, Ramp.Red, 4);
            p.Gem(TubeX + 76, y, 12, Ramp.Red, 4);
        }

        // Painted last, to hide the tube's open top at 360; it juts out 16 on either side.
        p.Plate(new Box(TubeX, 358, 176, 26), 10, Ramp.Gold, 2);
    }

    protected override void AddProps(BundleBuilder bundle)
    {
        AddBall(bundle, "ball", Ramp.Fire, "fff8dc ffe0a0");
        bundle.Emoji("flame", "1f525", 96);
        bundle.Emoji("dragon-face", "1f432 flip hue=180 tint=30ff1010", 190);
        bundle.Emoji("dragon", "1f409 flip", 250);
        bundle.Picture("dragon-flying", 120, 120, p => p.Fill(Shape.Icon("wyvern", 0, 0, 120), "e014042c"));
    }

    /// <summary>
    /// A shield with a flat top and a point below. Only the box's size is read, so the box must lie
    /// round the origin, and it must be taller than 16 for the sides to run downwards. A box of 60
    /// by 50 gives sides at -29 and 29, shoulders at y -9 and the point at -28, which is 3 below
    /// the box; the cell's bleed has to hold that.
    /// </summary>
    private static Shape Escutcheon(Box box)
    {
        var (x, y) = (box.Width / 2 - 1, box.Height / 2);
        return Shape.Polygon((-x, y), (x, y), (x, 16 - y), (0, -y - 3), (-x, 16 - y)).Softened(9);
    }
}
