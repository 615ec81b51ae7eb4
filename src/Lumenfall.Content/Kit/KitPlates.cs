/*
 * Paints the buttons, panels, bars and tracks of the built-in bundle. Fill first makes a pill, a
 * disc, a plate and a ribbon in each of the Colors, then the single pieces; Disc and Panel paint
 * the two that need more than one step. The bracketed numbers are the borders that keep their
 * shape when a picture is stretched, so they have to cover its rounded corners.
 */
namespace Lumenfall.Content;

/// <summary>The buttons, plates and panels of the built-in bundle. All but the round ones stretch.</summary>
public sealed class KitPlates() : BundleRecipe(KitRecipe.Name)
{
    private const float Bleed = BundleBuilder.PlateBleed;

    /// <summary>
    /// Each word is both part of the picture names and the ramp to paint with, so it must be one
    /// that Ramp knows.
    /// </summary>
    private static readonly string[] Colors = ["green", "red", "blue", "violet", "amber", "orange", "teal", "pink", "steel", "dusk"];

    public override void Fill(BundleBuilder bundle)
    {
        // Borders that meet in the middle make a picture shrink evenly to any lesser height, so its ends stay round.
        foreach (string color in Colors)
        {
            // Across, 70 + 70 leaves 40 of the 180 to stretch; upwards, 64 + 64 takes up the whole
            // 128.
            bundle.Picture($"pill-{color}", 180, 128, p => p.Plate(p.Bounds, 64, color, 8, gloss: true), Bleed, [70, 64, 70, 64]);
            // No borders are given, as stretching would spoil the circle.
            bundle.Picture($"round-{color}", 128, 128, p => Disc(p, color), Bleed, resolution: 1.5f);
            bundle.Picture($"plate-{color}", 120, 120, p => p.Plate(p.Bounds, 20, color, 4, gloss: true), Bleed, [30]);
            bundle.Picture($"ribbon-{color}", 360, 150, p => p.Ribbon(p.Bounds, color), Bleed, [160, 75, 160, 75]);
        }

        bundle.Picture("panel", 320, 320, Panel, Bleed, [70]);
        bundle.Picture("card", 120, 120, p => p.Plate(p.Bounds, 20, "3a2470 1b1040", 3), Bleed, [28]);
        bundle.Picture("meter", 120, 92, p => p.Plate(p.Bounds, 18, Ramp.Night, 3), Bleed, [26]);
        bundle.Picture("well", 80, 60, p => p.Well(p.Bounds), 4, [18]);
        bundle.Picture("field", 120, 80, p => p.Plate(p.Bounds, 18, Ramp.Night, 3, metal: "c9b8f5 6a58a8 a792e0"), Bleed, [26]);
        bundle.Picture("window", 200, 200, p => p.Fill(p.Bounds.Rounded(24), "200c28 4a2558 562f66 4a2558 200c28"), 0, [30]);
        bundle.Picture("frame", 160, 160, p => p.Frame(p.Bounds.Rounded(26), 12), 10, [36]);
        bundle.Picture("halo", 140, 140, p => p.Neon(p.Bounds.Rounded(24), Ramp.White, 6), 36, [54]);
        bundle.Picture("rounded", 48, 48, p => p.Fill(p.Bounds.Rounded(14), Ramp.White), 0, [16]);
        bundle.Picture("bar-top", 32, 124, p => p.Bar(p.Bounds, edgeOnTop: false), 0, [4, 10, 4, 10]);
        bundle.Picture("bar-bottom", 32, 124, p => p.Bar(p.Bounds, edgeOnTop: true), 0, [4, 10, 4, 10]);
        bundle.Picture("track", 80, 28, p => p.Plate(p.Bounds, 14, Ramp.Night, 3), Bleed, [18, 14, 18, 14]);
        // The borders of 10 meet in the height of 20, as with the pills.
        bundle.Picture("track-fill", 80, 20, p => p.Fill(p.Bounds.Rounded(10), Ramp.Green), 0, [10]);
    }

    /// <summary>
    /// The glow's centre is 6 below the disc's lower edge, so only its upper part lights the face.
    /// The pale oval spans y -4 to 58 and gives the upper half its gloss.
    /// </summary>
    private static void Disc(Painter p, Ramp color) => p.Plate(Shape.Oval(p.Bounds), color, 7, inside: () =>
    {
        p.Glow(0, -70, 70, color.Middle.Alpha(0.45f));
        p.Fill(Shape.Oval(new(0, 27, 96, 62)), "80ffffff 08ffffff");
    });

    private static void Panel(Painter p)
    {
        p.Plate(p.Bounds, 40, "4a2390 2a1260 160838", 9, inside: () => p.InnerShadow(p.Bounds.Rounded(40), 18, "90080018"));
        p.Stroke(p.Bounds.Inset(17).Rounded(26), Ramp.Gold.Alpha(0.35f), 2);
        // The signs pick the corner: (-1, 1) puts a gem at (-148, 148). It reaches in to 129, well
        // outside the stretched middle that begins at 90, so the gems keep their shape. They come
        // after the thin gold line to cover its corners.
        foreach (var (x, y) in ((int, int)[])[(-1, -1), (-1, 1), (1, -1), (1, 1)])
            p.Gem(x * (p.Bounds.Right - 12), y * (p.Bounds.Top - 12), 19, Ramp.Pink, 4);
    }
}
