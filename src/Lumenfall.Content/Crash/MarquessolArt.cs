/*
 * Fills the crash game's bundle: the sky and plane classes add their pictures first, then come the
 * backdrop pieces, logo, furniture, signs and sounds. The backdrop is a single 1920 by 1080
 * painting that each piece paints again, shifted, so a change in it carries across the seams.
 * Coordinates start at a picture's centre and y points up. The cut lines in BackdropPieces follow
 * the frame painted in Backdrop, so the two must move together.
 */
namespace Lumenfall.Content;

/// <summary>The crash game's furniture and sounds: the cockpit of a 1930s air show, in navy enamel and brass.</summary>
public sealed class MarquessolArt() : BundleRecipe(GameKind.Crash)
{
    private const float Bleed = BundleBuilder.PlateBleed;
    /// <summary>
    /// Ramps are hex colours parted by spaces; a colour of eight digits starts with its opacity.
    /// </summary>
    private const string Enamel = "1c4a72 102f4e 0a1e36";
    private const string Brass = "fff0c0 e6b450 9a6418 f0c868";

    // The sky shows inside the frame's rim, from x -439 to 939 and from y -209 to 359.
    private static readonly (string Name, Box Box)[] BackdropPieces =
    [
        ("left", Span(-960, -439, -540, 540)), ("right", Span(939, 960, -540, 540)),
        ("top", Span(-439, 939, 359, 540)), ("bottom", Span(-439, 939, -540, -209)),
    ];

    private static readonly (string Name, string Ramp)[] Chips =
    [
        ("purple", "b88cff 7a40d8 44208c"), ("green", "90f080 2fae44 12682a"), ("orange", "ffd070 f08a18 a04a00"),
        ("pink", "ffa0d8 f03c9c 98125c"), ("red", "ff9080 e82820 8a0c12"),
    ];

    public override void Fill(BundleBuilder bundle)
    {
        MarquessolSkies.Fill(bundle);
        MarquessolPlane.Fill(bundle);
        Backdrops(bundle);
        bundle.Picture("logo", 1200, 220, p => Logo(p, p.Bounds), Bleed);
        Furniture(bundle);
        Signs(bundle);
        Sounds(bundle);
    }

    private static void Logo(Painter p, Box box) => p.Logo("MARQUESSOL", box, Face.Retro, Ramp.Gold, Ramp.Red);

    /// <summary>
    /// The backdrop is cut into pieces around the window on the sky, which is opaque, so that no pixel is painted twice. The
    /// pieces are the same picture, painted whole and moved.
    /// </summary>
    private static void Backdrops(BundleBuilder bundle)
    {
        foreach (var (name, box) in BackdropPieces)
        {
            bundle.Backdrop($"backdrop-{name}", p =>
            {
                // Shifting by minus the piece's centre brings its part of the whole to the origin:
                // the left piece, centred at x -699.5, moves 699.5 to the right.
                using (p.Moved(-box.X, -box.Y))
                    Backdrop(p);
            }, box.Width, box.Height);
        }
    }

    /// <summary>
    /// Turns edges into the centre and size that a Box takes: -960 to -439 gives centre -699.5 and
    /// width 521.
    /// </summary>
    private static Box Span(float left, float right, float bottom, float top) =>
        new((left + right) / 2, (bottom + top) / 2, right - left, top - bottom);

    private static void Backdrop(Painter p)
    {
        p.Fill(new Box(1920, 1080), "0e3050 08192e 040c18");
        p.Rays(250, -700, 1700, "2050c0ff");
        p.Bar(new(0, 496, 1920, 92), edgeOnTop: false, fill: Enamel, metal: Brass);
        // At 0.36 the 400-wide badge takes 144, from -942 to -798, and clears the logo's box,
        // which starts at -790.
        using (p.Moved(-870, 494, 0.36f))
            MarquessolPlane.Emblem(p);
        Logo(p, new(-530, 495, 520, 68));

        var list = new Box(-705, -45, 476, 960);
        p.Plate(list, 22, Enamel, 4, metal: Brass);
        p.Fill(new Box(-705, -51, 456, 746).Rounded(12), "80030a16");
        EmptyRows(p, new Box(-705, -51, 432, 732));
        using (p.Layer(0.07f))
            p.Fill(Shape.Icon("compass", -705, -150, 380), Ramp.White);

        // The frame round the sky, the history strip above it and the bet panels below, where the scene puts them.
        p.Frame(new Box(250, 75, 1390, 580).Rounded(10), 8, Brass);
        // Its top, 435, is level with the bet list's plate. The panels below, 684 wide and centred
        // 353 to either side of 250, end at -445 and 945 as the frame does, with 22 between them.
        p.Plate(new Box(250, 407, 1390, 56), 16, "040e1c 0a2038", 3, metal: Brass);
        foreach (int side in (int[])[-1, 1])
            p.Plate(new Box(250 + side * 353, -380, 684, 290), 22, Enamel, 4, metal: Brass);
    }

    /// <summary>Sunken places for the rows of the bet list, so that a round with few bets does not leave the list bare.</summary>
    /// <param name="list">Where the scene's list lies; its rows are 44 pixels high with 5 between.</param>
    private static void EmptyRows(Painter p, Box list)
    {
        const float RowHeight = 44, Pitch = 49;
        // Only whole rows are painted. The backdrop's list runs from 315 down to -417, so the
        // fifteenth row starts at 315 - 14 * 49 = -371 and ends at -415; a sixteenth would not
        // fit.
        for (float top = list.Top; top - RowHeight >= list.Bottom; top -= Pitch)
        {
            var row = new Box(list.X, top - RowHeight / 2, list.Width, RowHeight).Rounded(10);
            p.Fill(row, "40143454 28102a44");
            p.Stroke(row, "283080b8", 2);
        }
    }

    private static void Furniture(BundleBuilder bundle)
    {
        bundle.Picture("panel", 140, 140, p => p.Plate(p.Bounds, 22, Enamel, 4, metal: Brass), Bleed, [34]);
        bundle.Picture("panel-auto", 140, 140, p => p.Plate(p.Bounds, 22, "16686c 0c4450 082a38", 4, metal: Brass), Bleed, [34]);
        bundle.Picture("dialog", 200, 200, p => p.Plate(p.Bounds, 36, Enamel, 9, metal: Brass), Bleed, [56]);
        bundle.Picture("slot", 80, 46, p => Inlay(p, 16, "040e1c 0a2038", "6080b8e0"), 2, [18]);
        bundle.Picture("row", 80, 44, p => Inlay(p, 10, "1a4268 143454", "3080b8e0"), 2, [14]);
        bundle.Picture("row-won", 80, 44, p => Inlay(p, 10, "25843c 145a2a", "c090f080"), 2, [14]);
        bundle.Picture("history-small", 120, 56, p => p.Plate(p.Bounds, 16, "040e1c 0a2038", 3, metal: Brass), Bleed, [24]);
        bundle.Picture("history-large", 1390, 252, p =>
        {
            p.Plate(p.Bounds, 16, Enamel, 3, metal: Brass);
            p.Title("ROUND HISTORY", 0, 92, 38, Face.Retro);
        }, Bleed);

        foreach (var (name, ramp) in Chips)
        {
            bundle.Picture($"chip-{name}", 86, 38, p =>
            {
                p.Fill(p.Bounds.Rounded(19), ramp);
                p.Gloss(p.Bounds, 19);
            }, 2, resolution: 1.5f);
        }
    }

    private static void Inlay(Painter p, float radius, Ramp fill, Ramp edge)
    {
        p.Fill(p.Bounds.Rounded(radius), fill);
        p.Stroke(p.Bounds.Rounded(radius), edge, 2);
    }

    private static void Signs(BundleBuilder bundle)
    {
        foreach (var (name, side, fill) in ((string, int, string)[])[("switch-on", 1, "1c8a30 5ce060"), ("switch-off", -1, "1c2838 3c4c64")])
        {
            bundle.Picture(name, 62, 32, p =>
            {
                Inlay(p, 16, fill, "80ffffff");
                // With radius 13 at 15 from the middle, the knob stops 3 short of the track's end,
                // the same gap as above and below it.
                p.Orb(side * 15, 0, 13, Ramp.Silver);
            }, 4, resolution: 2);
        }

        // A foreach gives each lambda its own level. A for loop's variable would be shared, and a
        // picture painted after the loop would see its final value, 4.
        foreach (int level in Enumerable.Range(0, 4))
        {
            bundle.Picture($"volume{level}", 62, 36, p =>
            {
                // Each bar is 10 taller than the last and centred 5 higher, so all three stand on
                // -18, the picture's bottom. Level 0 lights none and level 3 lights all.
                for (int bar = 0; bar < 3; bar++)
                    p.Fill(new Box(bar * 20 - 20, bar * 5 - 10, 15, 16 + bar * 10).Rounded(4), bar < level ? Ramp.Green : "3c4c64");
            }, resolution: 2);
        }

        foreach (var (name, way) in ((string, int)[])[("history-close", 1), ("history-open", -1)])
        {
            bundle.Picture(name, 58, 38, p =>
            {
                p.Plate(p.Bounds, 19, Ramp.Teal, 2, gloss: true);
                // With way at 1 the middle point is the highest and the arrow points up; -1 turns
                // it over.
                p.Gild(Shape.Line((-11, -5 * way), (0, 6 * way), (11, -5 * way)).Thickened(6), Ramp.Ivory, 2);
            }, 14, resolution: 1.5f);
        }

        bundle.Emoji("rule-bet", "1f39f-fe0f");
        bundle.Emoji("rule-fly", "1f6e9-fe0f");
        bundle.Emoji("rule-win", "1f4b0");
    }

    private static void Sounds(BundleBuilder bundle)
    {
        // The second tune, the click and the win chime all derive from this theme, so another mood
        // or name changes them together.
        var theme = MusicTheme.For(bundle.Name, MusicTheme.Moods.Lounge);
        bundle.Music("Music0", theme);
        bundle.Music("Music1", theme.Livelier());
        bundle.Sound("ButtonClick", () => Sfx.Click(theme.Root));
        bundle.Sound("FlyAway", () => Sfx.Whoosh(-3, 1.1f));
        bundle.Sound("CashoutWin", () => Sfx.Chime(theme.Root, 5));
        bundle.Sound("FailBuzzer", () => Sfx.Buzz());
    }
}
