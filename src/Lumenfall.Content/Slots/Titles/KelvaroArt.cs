/*
 * Paints a prize wheel with its rim, bulbs and stage, and a vault with money bags, and composes
 * the music and sounds of both games. The wheel's labels and colours come from
 * KelvaroTables.Wheel, which also sets the number of bulbs on the rim. Wheel, rim and highlight
 * are separate pictures that must fit together, so their sizes hang on WheelSize, BulbRadius and
 * Sweep.
 */
using Lumenfall.Tables.Slots;

namespace Lumenfall.Content.Slots;

/// <summary>The prize wheel with its bulbs, and the vault in which the money bags stand.</summary>
public sealed class KelvaroArt() : SlotTitleArt("Kelvaro")
{
    private const float WheelSize = 760;
    /// <summary>
    /// The wheel's own radius is 380. The rim's band, 44 wide around 398, runs from 376 to 420 and
    /// so overlaps the wheel's edge by 4, leaving no gap.
    /// </summary>
    private const float BulbRadius = 398;
    /// <summary>
    /// The degrees of one segment. This has to equal 360 divided by the number of entries in
    /// KelvaroTables.Wheel, so 12 calls for 30; otherwise the bulbs do not close the ring and the
    /// wheel's half-segment turn is off.
    /// </summary>
    private const float Sweep = 12;
    private static readonly Ramp[] Plain = ["1ca850 0a5828", "2f80e8 123f9e", "f0ece0 b8b090", "9040d0 48147e"];

    protected override void Fill(BundleBuilder bundle, SlotStyle style)
    {
        bundle.Backdrop("wheel-stage", Stage);
        bundle.Picture("wheel", WheelSize, WheelSize, PaintWheel, bleed: 12, resolution: 1.5f);
        bundle.Picture("wheel-rim", 2 * BulbRadius, 2 * BulbRadius, Rim, bleed: 40);
        // The outline follows one segment. With the picture's lower edge at the hub, y 160 is
        // radius 350, where 6 degrees to either side span about 37, and y -110 is radius 80, where
        // they span about 8. A new Sweep needs new points.
        bundle.Picture("wheel-highlight", 100, WheelSize / 2, p => p.Neon(Shape.Polygon((-8, -110), (-37, 160), (37, 160), (8, -110)), "ffffff", 5), bleed: 20);
        bundle.Picture("bulb", 30, 30, Bulb, bleed: 20);
        bundle.Picture("vault", 1300, 570, Vault);
        bundle.Picture("bag", 250, 250, p => p.Picture("1f4b0", 0, 0, 250), bleed: 20);
        bundle.Picture("bag-open", 250, 250, OpenBag, bleed: 20);

        int key = style.Music.Root;
        bundle.Music("PrizeWheelBg", new MusicTheme(MusicTheme.Moods.Bright, style.Music.Seed) { Key = key, Bars = 4 });
        bundle.Music("MoneyBagBg", new MusicTheme(MusicTheme.Moods.Lounge, style.Music.Seed) { Key = key, Bars = 4 });
        bundle.Sound("MinigameSymbolWon", () => Sfx.Fanfare(key + 5, 1.6f, Instrument.Bell));
        // The blip is laid into an otherwise empty loop of length 2, so it repeats with a pause.
        bundle.Sound("PrizeWheelReady", () => new Recording(2, loop: true).Mix(Sfx.Blip(key + 7)).Level(0.3f));
        bundle.Sound("PrizeWheelSpinning", () => Sfx.WhirrLoop(key).Level(0.3f));
        bundle.Sound("PrizeWheelResult", () => Sfx.Fanfare(key));
        bundle.Sound("MoneyBagResult", () => Sfx.Fanfare(key + 7, 1.6f).Mix(Sfx.Coin(key)));
        bundle.Sound("WheelTick", () => Sfx.Tick(key));
        bundle.Sound("BagPick", () => Sfx.Shuffle(key).Mix(Sfx.Coin(key + 5), 0.35f));
    }

    private static void Stage(Painter p)
    {
        Scenery.Paint(
            p, "sky 042414,12683a,0a4424", "rays 0 36 40f0ffb0", "floor -300 0c4828,04180c 120",
            "heap 1f4b0 -640 -330 150", "heap 1fa99 620 -370 80", "vignette 0.3");
        // The logos' inner edges are at -490 and 500, which leaves the middle of the stage free
        // for the wheel and its stand.
        p.Logo("PRIZE\nWHEEL", new Box(-690, 230, 400, 280), Face.Retro, Ramp.Gold, Ramp.Red);
        p.Logo("UP TO\n2500x", new Box(690, 230, 380, 260), Face.Retro, Ramp.Gold, Ramp.Red);
        p.Gild(Shape.Polygon((-90, -200), (90, -200), (240, -420), (-240, -420)), Ramp.Gold.Across);
    }

    /// <summary>The prize wheel's face. At angle 0 the needle is on the edge before the first segment.</summary>
    public static void PaintWheel(Painter p)
    {
        var values = KelvaroTables.Wheel;
        // Free games are tested first and stay red whatever their value. Each segment that holds
        // the highest value is nearly black, and the rest cycle through the four plain colours.
        Ramp[] colors =
        [
            .. values.Select((value, segment) =>
                value == KelvaroTables.FreeGames ? Ramp.Red : value == values.Max() ? "181410" : Plain[segment % Plain.Length]),
        ];
        // Half a segment, 6 degrees, brings an edge rather than a segment's middle under the
        // needle. The turn has to last until the wheel is painted, so it is held to the end of the
        // method.
        using var turned = p.Moved(0, 0, angle: -Sweep / 2);
        p.Wheel(values.Count, colors, segment =>
        {
            bool free = values[segment] == KelvaroTables.FreeGames;
            // The longer label sits nearer the hub: FREE GAMES covers radius 127 to 317 at most, a
            // multiplier 204 to 328. The angle of 90 makes the text run along the radius.
            using var alongRadius = p.Moved(0, free ? 222 : 266, angle: 90);
            p.Title(free ? "FREE GAMES" : $"x{values[segment]}", 0, 0, free ? 34 : 48, Face.Display, Ramp.Ivory, fit: free ? 190 : 124);
        });
    }

    private static void Rim(Painter p)
    {
        var ring = Shape.Circle(0, 0, BulbRadius);
        p.Stroke(ring, "c03020 701010", 44);
        p.Frame(Shape.Circle(0, 0, BulbRadius + 22), 7);
        // One darkened bulb for each segment, 12 degrees apart and starting at 90.
        for (int bulb = 0; bulb < KelvaroTables.Wheel.Count; bulb++)
        {
            var (x, y) = Shape.Polar(0, 0, BulbRadius, 90 + bulb * Sweep);
            p.Orb(x, y, 11, Ramp.Amber.Darker(0.3f));
        }
    }

    private static void Bulb(Painter p)
    {
        // The glow reaches 19 past the edge of the 30-wide picture, which the bleed of 20 just
        // holds.
        p.Glow(0, 0, 34, "ffd860");
        p.Fill(Shape.Circle(0, 0, 12), Ramp.Parse("ffffff fff0a0").Radial);
    }

    private static void Vault(Painter p)
    {
        // The clip lasts for the whole method, so rays, coins and strips all end at the rounded
        // corners.
        using var inside = p.Clip(p.Bounds.Rounded(24));
        p.Fill("1c8848 063018");
        p.Rays(0, 0, 700, "40f0ffb0");
        p.Scatter(150, p.Bounds.BottomPart(90), 3, (x, y, size) => p.Coin(x, y, 22 + 12 * size, turn: size * 0.2f));
        // The strips come last, so the lower one covers the bottom of the coin heap.
        foreach (var strip in (Box[])[p.Bounds.TopPart(46), p.Bounds.BottomPart(46)])
            p.Plate(strip, 20, "c03020 701010", 3);
    }

    private static void OpenBag(Painter p)
    {
        // The rays extend to 140 and the star only to 118, so their tips show around it.
        p.Rays(0, 0, 140, "fff0a0", 12);
        p.Plate(Shape.Star(0, 0, 118, 16, 0.88f).Softened(6), "0c5830 042010", 6);
    }
}
