/*
 * Supplies the violet and gold colours that Brand and ShellRecipe paint with, along with a
 * backdrop and the mark at the heart of the emblem. The backdrop goes from sky and beams through
 * mountains to water, then adds the two side groups. Motes and vignette come last, so they lie
 * over both sides alike.
 */
namespace Lumenfall.Content;

/// <summary>Violet and gold: light falling from a night sky into a mountain lake.</summary>
internal sealed class LumenfallBrand : Brand
{
    public override string Name => "Lumenfall";

    public override Face Face => Face.Serif;

    public override Ramp Metal => Ramp.Gold;

    public override Ramp Accent => Ramp.Violet;

    public override Ramp LetterRim => Accent;

    public override Ramp PanelFill => "47208c 26104f 150830";

    public override Ramp KeyFill => "9a7be8 5a38b8 2c1670";

    public override Weave Weave => Weave.Diamonds;

    public override void PaintBackdrop(Painter p)
    {
        p.Fill("0b0530 2a0e60 7a1f82 e0589a 35106e");
        p.Stars(220, new Box(0, 200, 1920, 680));
        p.Glow(0, -220, 760, "90ff9ad0");
        // Seven beams fan out from above the screen, from -129 to -51 degrees with the middle one
        // straight down. The colours alternate, and the test for even also holds for negative
        // numbers.
        for (int beam = -3; beam <= 3; beam++)
            p.Beam(beam * 30, 760, -90 + beam * 13, 1350, beam % 2 == 0 ? "70ffd98a" : "50d9a0ff", 8);
        p.Mountains(-290, 250, "6a2a96 3d1470", 3);
        p.Mountains(-330, 150, "38126a 220a4a", 8);
        // The water comes after the mountains, to cover whatever of them lies below -330.
        p.Fill(Box.Between(-960, -540, 960, -330), "6a2488 24094e 0d0428");
        // Glints spread out with distance from the middle: a share of 0 gives a width of 50 at 1.2
        // times x, a share of 1 a width of 220 at 0.2 times x.
        p.Scatter(70, new Box(0, -430, 900, 180), 5, (x, y, share) =>
            p.Light(Shape.Oval(new(x * (1.2f - share), y, 50 + share * 170, 4)), "48ffc9a0", 2));
        foreach (bool flip in (bool[])[false, true])
        {
            using var side = p.Moved(0, 0, flip: flip);
            // Most corners of this outline lie beyond the screen, so what shows is its inner,
            // lower edge.
            p.Fill(Shape.Blob((-1100, -150), (-840, -300), (-620, -450), (-400, -600), (-1100, -700)), "1c0840 08021a");
            p.Glow(-790, -400, 300, "70ffb040");
            p.Picture("1f4b0", -850, -335, 250, flip, angle: 6);
            p.Gem(-690, -420, 66, flip ? Ramp.Blue : Ramp.Pink);
            p.Scatter(16, new Box(-760, -495, 400, 70), flip ? 6 : 7, (x, y, share) =>
                p.Coin(x, y, 38 + share * 14, turn: share * 0.16f));
            // In the strip between the lobby's tiles and the screen's edge, below its jackpot bars and above its paging arrows.
            p.Scatter(7, new Box(-905, 170, 40, 180), flip ? 11 : 14, (x, y, share) =>
                p.Coin(x, y, 16 + share * 18, turn: share * 0.2f));
        }

        p.Motes("60ffd9a0");
        p.Vignette(0.45f);
    }

    protected override void PaintMark(Painter p)
    {
        p.Glow(0, 0, 130, "b0ffe0a0");
        // Turned so that its points fall between those of the gold star. The gold is only 122 *
        // 0.3, about 37, deep there, so the silver tips at 78 stand out behind it.
        p.Gild(Shape.Star(0, 0, 78, 4, 0.4f).Turned(45), Ramp.Silver, 4);
        p.Gild(Shape.Star(0, 0, 122, 4, 0.3f), Metal, 6);
        p.Gem(0, 0, 32, Ramp.Pink, 8);
        p.Sparkle(70, 78, 22);
        p.Sparkle(-80, -62, 14);
    }
}
