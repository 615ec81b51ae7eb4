/*
 * Registers two genies, a flame, a reel-high column and a new wild symbol, along with two sounds.
 * The symbol and the column both call Lamp, so the lamp and its "WILD" caption look alike in a
 * single cell and on a full reel. Genie paints both figures and differs only in the picture it is
 * given.
 */
using Lumenfall.Tables.Slots;

namespace Lumenfall.Content.Slots;

/// <summary>The genies and their lamp, the column of smoke that fills a reel, and the flame of an upgrade.</summary>
public sealed class LodraviArt() : SlotTitleArt("Lodravi")
{
    /// <summary>
    /// Index of the wild among the title's symbols; it must follow the symbol order, or another
    /// symbol's picture is replaced.
    /// </summary>
    private const int Wild = 11;

    protected override void Fill(BundleBuilder bundle, SlotStyle style)
    {
        // The column takes its size from the first reel, so it fits the others only if they match.
        var reel = style.Title.Geometry.Reels[0];
        bundle.Picture("genie-left", 240, 380, p => Genie(p, "1f9de-200d-2640-fe0f"));
        bundle.Picture("genie-right", 240, 380, p => Genie(p, "1f9de-200d-2642-fe0f"));
        bundle.Emoji("flame", "1f525", 128);
        bundle.Picture("genie-reel", reel.Width, reel.Height, Column);
        bundle.Remove(SlotAssets.Symbol(Wild));
        bundle.Picture(SlotAssets.Symbol(Wild), style.Cell.Width, style.Cell.Height, p =>
        {
            p.Plate(p.Bounds.Inset(10), 26, Ramp.Fire.Radial, inside: () => p.Rays(0, 0, p.Width, "60ffffff"));
            Lamp(p, 20);
        }, BundleBuilder.PlateBleed);

        int key = style.Music.Root;
        bundle.Sound("WildPot", () => Sfx.Sparkle(key, 0.7f).Mix(Sfx.Whoosh(key, 0.45f)));
        bundle.Sound("UpgradeSymbol", () => Sfx.Rise(key, 3, Instrument.Harp));
    }

    private static void Genie(Painter p, string picture)
    {
        const float Waist = -36;
        // The tail's box is centred at -110 and 148 high, so its top lies at -36, exactly at
        // Waist. The belt is painted after the figure and hides the joint.
        var tail = Shape.Svg(
            "M0 0H170Q168 60 112 84Q70 104 100 122Q126 134 160 124Q128 160 76 142Q2 112 0 0Z", new Box(0, -110, 170, 148));
        p.Gild(tail, "58c8f8 2f80e8 9a60f0", 2);
        p.Picture(picture, 0, 68, 240, shadow: false);
        p.Gild(new Box(0, Waist, 184, 26).Rounded(12), Ramp.Gold, 2);
        p.Gem(0, Waist, 20, Ramp.Red);
    }

    private static void Column(Painter p)
    {
        float foot = p.Bounds.Bottom;
        p.Plate(p.Bounds.Inset(6), 26, "5a1078 d83a50 ffa030", inside: () =>
        {
            p.Rays(0, p.Height * 0.14f, p.Height, "50ffe8a0");
            p.Glow(0, p.Height * 0.14f, p.Width * 0.7f, "a0fff0c0");
        });
        // Measured from the foot, so the lamp keeps its distance from the bottom: in a reel 600
        // high it sits at -160.
        Lamp(p, foot + 140);
    }

    private static void Lamp(Painter p, float y)
    {
        p.Icon("magic-lamp", 0, y, p.Width * 0.72f, Ramp.Gold);
        p.Title("WILD", 0, y - 84, 64, ramp: Ramp.Ivory);
    }
}
