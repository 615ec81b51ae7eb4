/*
 * Supplies the emerald and copper colours that Brand and ShellRecipe paint with, along with a
 * backdrop and the mark at the heart of the emblem. Brand.PaintEmblem calls PaintMark last, on top
 * of its medallion. The backdrop is layered from the sky forward, ending with motes and a vignette
 * over the whole.
 */
namespace Lumenfall.Content;

/// <summary>Emerald and copper: a lucky hat under the northern lights.</summary>
internal sealed class BrimquistBrand : Brand
{
    public override string Name => "Brimquist";

    public override Face Face => Face.Celtic;

    public override Ramp Metal => "fffaf0 ffdcae ffa858 d06a24 ffc890";

    public override Ramp Accent => "3fd8c0 0d8a80 054048";

    public override Ramp LetterRim => "0c5c58 04282e";

    public override Ramp PanelFill => "0f6660 07383e 041c26";

    public override Ramp KeyFill => "52cdb8 15857e 08444c";

    public override Weave Weave => Weave.Scales;

    public override void PaintBackdrop(Painter p)
    {
        p.Fill("02141f 053642 0c7468 5fd0a0 07383e");
        p.Stars(200, new Box(0, 200, 1920, 680));
        PaintAurora(p, 250, 0.4f, "0030ffb0 6030ffb0");
        PaintAurora(p, 60, 2.6f, "0030c8ff 4840e8ff");
        p.Glow(0, -240, 700, "70ffd9a0");
        p.Mountains(-280, 270, "2a9088 0c4c54", 5);
        p.Ridge(-330, 34, 1, "0b4a4c 05262e");
        // Trees grow towards the sides, by about 115 at x = 960. They take the last colour of the
        // ridge behind them, and the ridge painted next overlaps their feet.
        p.Scatter(46, new Box(0, -335, 1920, 50), 9, (x, y, share) =>
            p.Fill(Shape.Icon("pine-tree", x, y, 80 + share * 60 + Math.Abs(x) * 0.12f), "05262e"));
        p.Ridge(-420, 22, 4, "04202a 010c12");
        // Paints the corner twice, the second time mirrored. The transform is undone at the end of
        // each pass, and the differing seeds keep the coins from being an exact reflection.
        foreach (bool flip in (bool[])[false, true])
        {
            using var side = p.Moved(0, 0, flip: flip);
            p.Glow(-790, -410, 300, "70ffa050");
            p.Picture("1f340", -860, -350, 230, angle: 14);
            p.Picture("1f3b2", -690, -415, 150, angle: -10);
            p.Scatter(16, new Box(-760, -495, 400, 70), flip ? 3 : 12, (x, y, share) =>
                p.Coin(x, y, 38 + share * 14, Metal, share * 0.16f));
        }

        p.Motes("60c8ffb0");
        p.Vignette(0.45f);
    }

    protected override void PaintMark(Painter p)
    {
        p.Glow(0, 0, 130, "90d0ffe0");
        p.Picture("1f3a9", -4, 8, 206, angle: 10);
        p.Picture("1f340", 62, -52, 104, angle: -14);
        p.Sparkle(-84, 66, 20);
    }

    private static void PaintAurora(Painter p, float foot, float phase, Ramp light)
    {
        const int Step = 16;
        // Builds the curtain from 121 upright strips, side by side and softened into one another.
        for (float x = -960; x <= 960; x += Step)
        {
            // The waves add up to at most 120 either way, so a foot of 250 wanders between 130 and
            // 370. The height below stays between 160 and 360 and so is always positive.
            float bottom = foot + 90 * MathF.Sin(x * 0.0032f + phase) + 30 * MathF.Sin(x * 0.009f + phase * 3);
            float height = 260 + 70 * MathF.Sin(x * 0.021f + phase) + 30 * MathF.Sin(x * 0.083f);
            p.Light(new Box(x, bottom + height / 2, Step, height), light, 7);
        }
    }
}
