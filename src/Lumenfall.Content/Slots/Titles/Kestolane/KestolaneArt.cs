/*
 * Registers the pictures and sounds of the title with the bundle, each as a name with a painter or
 * a sound maker. Fill calls one helper for each group: the two settings, the wheels, the strip,
 * the banner and the sounds. The backdrops and two symbols reuse names from SlotAssets, so the
 * helpers remove the old entry before they add the new one. Token is the shared small wheel behind
 * the tokens, both symbols and the banner.
 */
using Lumenfall.Tables.Slots;

namespace Lumenfall.Content.Slots;

/// <summary>The gorge, a cabinet that can leave it, and the wheels and sounds of both bonuses.</summary>
public sealed class KestolaneArt() : SlotTitleArt("Kestolane")
{
    private const float Bleed = BundleBuilder.PlateBleed;
    private const float WheelSize = 500;
    private const float TokenSize = 216;
    /// <summary>
    /// An even count lets the two scatter colours alternate all the way round.
    /// </summary>
    private const int TokenDivisions = 8;

    /// <summary>How far the backdrop reaches beyond the screen, so that a shaking camera finds no edge.</summary>
    private const float Overscan = 24;

    private static readonly Ramp[] ScatterColors = ["18b8c8 075a70", "2868d8 122a80"];

    /// <summary>
    /// The order matters: Banner picks wheels by index and puts index 1 in the middle. The names
    /// become part of the picture names, such as "wheel-green" and "token-green-times".
    /// </summary>
    private static readonly (string Name, Ramp[] Colors)[] UltraWheels =
    [
        ("green", ["4fd040 12802c", "168a38 084018"]),
        ("red", ["ff5a44 b01820", "a81424 580812"]),
        ("blue", ["48b0ff 1858c8", "1c50c0 0c2468"]),
    ];

    protected override void Fill(BundleBuilder bundle, SlotStyle style)
    {
        AddSetting(bundle, style, SlotAssets.Background, "cabinet", free: false);
        AddSetting(bundle, style, SlotAssets.FreeBackground, "cabinet-free", free: true);
        bundle.Picture("water-sheet", 1400, 1240, Gorge.Sheet, resolution: 0.5f);
        bundle.Picture("streak", 16, 220, p => p.Fill(Shape.Oval(p.Bounds.Inset(3)), "00ffffff c0ffffff", 2));

        AddWheels(bundle, style);
        AddStrip(bundle);
        bundle.Picture("ultra-banner", 1000, 620, Banner, Bleed);
        AddSounds(bundle, style.Music);
    }

    /// <summary>
    /// Runs once for the normal game and once for the free spins, with the same geometry, so that
    /// the two cabinets and backdrops can be exchanged in place.
    /// </summary>
    private static void AddSetting(BundleBuilder bundle, SlotStyle style, string backdrop, string cabinet, bool free)
    {
        // Added to the whole width and height, which leaves 65 on each side of the window.
        const float FrameRoom = 130;
        var geometry = style.Title.Geometry;
        bundle.Remove(backdrop);
        bundle.Backdrop(backdrop, p => Gorge.Paint(p, style, free), geometry.Screen.X + Overscan, geometry.Screen.Y + Overscan);
        bundle.Picture(cabinet, geometry.Window.Width + FrameRoom, geometry.Window.Height + FrameRoom, p =>
        {
            // The reels are given in screen coordinates, but the picture's origin is its own
            // centre. The shift brings the window's centre to that origin; without it the cabinet
            // would be off by the window's position.
            using var centred = p.Moved(-geometry.Window.X, -geometry.Window.Y);
            new Cabinet(p, style, [.. geometry.Reels.Select(SlotStyle.BoxOf)], free).Paint();
        });
    }

    private static void AddWheels(BundleBuilder bundle, SlotStyle style)
    {
        bundle.Picture("scatter-wheel", 300, 300, p => p.Wheel(TokenDivisions, ScatterColors), Bleed);
        bundle.Picture("scatter-token", TokenSize, TokenSize, p => Token(p, ScatterColors), Bleed);
        ReplaceSymbol(bundle, style, "Wheel", "WHEEL", p => Token(p, ScatterColors));
        // Takes the first colour of each ultra wheel. Three colours go evenly into 9 divisions but
        // not into the default 8, where the cycle would break at the seam.
        ReplaceSymbol(bundle, style, "Ultra", "ULTRA", p => Token(p, [.. UltraWheels.Select(wheel => wheel.Colors[0])], 9));
        foreach (var (name, colors) in UltraWheels)
        {
            bundle.Picture($"wheel-{name}", WheelSize, WheelSize, p => p.Wheel(KestolaneTables.UltraDivisions, colors), Bleed);
            bundle.Picture($"token-{name}", TokenSize, TokenSize, p => Token(p, colors), Bleed);
            // The token with a star and "x?" on top; the actual multipliers have pictures of their
            // own, made in AddStrip.
            bundle.Picture($"token-{name}-times", TokenSize, TokenSize, p =>
            {
                Token(p, colors);
                p.Plate(Shape.Star(0, 0, 74, 10, 0.8f), Ramp.Violet, 4);
                p.Title("x?", 0, 2, 84);
            }, Bleed);
        }

        bundle.Picture("pebble", TokenSize, TokenSize, p => p.Picture("1faa8", 0, 0, 170), Bleed);
        bundle.Picture("wheel-lights", WheelSize, WheelSize, p => p.Neon(Shape.Circle(0, 0, WheelSize * 0.478f), "ffe9a0", 7), Bleed);
        bundle.Picture("wheel-highlight", WheelSize, WheelSize, p =>
        {
            const float Radius = WheelSize * 0.456f;
            const float Sweep = 360f / KestolaneTables.UltraDivisions;
            // The wedge is centred on 90 degrees, straight up, by starting half a sweep earlier:
            // 12 divisions, for example, would give a sweep of 30 and a start of 75. The sweep
            // comes from the same table constant as the wheels, so the wedge always covers one
            // division.
            var wedge = Shape.Wedge(0, 0, Radius, 90 - Sweep / 2, Sweep);
            // Subtracting the wedge from the disc darkens everything except the chosen division.
            p.Fill(Shape.Circle(0, 0, Radius) - wedge, "88041018");
            p.Neon(wedge, "ffe27a", 5);
        });
        bundle.Picture("wheel-stand", 300, 420, p =>
        {
            var pillar = Shape.Polygon((-50, 210), (50, 210), (110, -210), (-110, -210));
            p.Plate(pillar, Ramp.Parse("2c3c48 7890a0 24323c").Across, 5, inside: () => p.Pattern(Weave.Bricks, "28ffffff", 70));
        }, Bleed);
    }

    /// <summary>
    /// Finds the symbol's asset by its name in the title, removes that entry and adds a wheel with
    /// a caption under the same asset name.
    /// </summary>
    private static void ReplaceSymbol(BundleBuilder bundle, SlotStyle style, string symbol, string caption, Action<Painter> wheel)
    {
        string asset = SlotAssets.Symbol(style.Title.IndexOf(symbol));
        bundle.Remove(asset);
        bundle.Picture(asset, style.Cell.Width, style.Cell.Height, p =>
        {
            // The shift and scale end with this statement, so the caption below is placed and
            // sized in the cell's own units.
            using (p.Moved(0, 4, 0.84f))
                wheel(p);
            p.Title(caption, 0, -62, 62, fit: style.Cell.Width * 0.86f);
        }, Bleed);
    }

    /// <summary>
    /// Takes its measures from the painter and not from a fixed size: on a 216 token the coin gets
    /// 32.4. Callers that want a smaller one scale the painter first, as Banner does.
    /// </summary>
    private static void Token(Painter p, Ramp[] colors, int divisions = TokenDivisions)
    {
        p.Wheel(divisions, colors);
        p.Coin(0, 0, p.Width * 0.15f);
    }

    private static void AddStrip(BundleBuilder bundle)
    {
        foreach (var (name, color) in ((string, Ramp)[])[("teal", "128898 053848"), ("slate", "3c5880 141e38")])
        {
            bundle.Picture($"cell-{name}", 192, 212, p =>
                p.Plate(p.Bounds, 24, color, 4, inside: () => p.Rays(0, 0, 160, "40ffffff")), Bleed);
        }

        // Follows the table's list, so a multiplier added there gets its picture without a change
        // here.
        foreach (int value in KestolaneTables.Multipliers)
            bundle.Picture($"times-{value}", 180, 160, p => p.Title($"x{value}", 0, 0, 130, fit: 156), Bleed);
    }

    private static void Banner(Painter p)
    {
        // The middle wheel, index 1, comes last so that it overlaps its neighbours. Indexes 0, 2
        // and 1 land at x -270, 270 and 0.
        foreach (int index in (int[])[0, 2, 1])
        {
            // Disposed at the end of each pass, so the moves don't add up from wheel to wheel.
            using var placed = p.Moved((index - 1) * 270, index == 1 ? 130 : 70, index == 1 ? 0.35f : 0.28f);
            Token(p, UltraWheels[index].Colors);
        }

        p.Logo("ULTRA", new Box(0, -50, 900, 220), Face.Serif, Ramp.Gold, "1858c8 0c2468");
        p.Logo("WHEEL", new Box(0, -220, 760, 170), Face.Serif, Ramp.Ivory, "1858c8 0c2468");
    }

    private static void AddSounds(BundleBuilder bundle, MusicTheme music)
    {
        int key = music.Root;
        // Keeps the title's seed and key while changing the mood, which ties the bonus music to
        // the main theme.
        bundle.Music("UltraWheelBg", new MusicTheme(MusicTheme.Moods.Epic, music.Seed) { Key = key, Bars = 4 });
        bundle.Sound("UltraWheelWon", RushingWater);
        bundle.Sound("UltraWheelStart", () => Sfx.Chime(key, 5, music.Voice));
        bundle.Sound("UltraWheelResult", () => Sfx.Fanfare(key, 2));
        bundle.Sound("UltraWheelBonusSelected", () => Sfx.Chime(key + 7, 3).Mix(Sfx.Thud(key)));
        bundle.Sound("WheelTick", () => Sfx.Tick(key).Level(0.15f));
    }

    private static Recording RushingWater()
    {
        const int Surges = 8;
        const float Seconds = 2;
        var water = new Recording(Seconds, loop: true);
        // Surges start every 0.25 seconds, at 0, 0.25 and so on up to 1.75, and overlap into a
        // steady rush. Seconds must stay a float, as whole numbers would round the start times
        // down.
        for (int surge = 0; surge < Surges; surge++)
            water.Noise(surge * Seconds / Surges, 1.2f, 1800, 700, swell: 0.4f);
        return water.Level(0.4f);
    }
}
