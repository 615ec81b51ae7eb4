/*
 * Paints the Belvasco keno theme through the hooks of KenoArt. PaintScenery lays light beams,
 * ridges, weeds and creatures from back to front, PaintMachine gives PaintRack a shell to draw at
 * each place, and AddProps adds the pearl, the bubble and its shine as pictures of their own.
 */
namespace Lumenfall.Content.Keno;

/// <summary>A sunlit lagoon, with a mermaid and a bed of shells.</summary>
public sealed class BelvascoArt() : KenoArt("Belvasco")
{
    protected override KenoLook Look { get; } = new()
    {
        Board = "0a6078 042c48",
        Weave = Weave.Scales,
        Metal = "ffffff ffe0ec d898b8 f4e8ff",
        Accent = Ramp.Pink,
        Cell = "38d0d0 0c7c9c",
        Picked = "ffa8d8 f0409c a01264",
        Drawn = "ffffff e4d8f8",
        CellShape = box => Shape.Oval(box with { Width = box.Width - 4 }),
        Highlight = "ff9a18",
        Logo = "Belvasco",
        Face = Face.Script,
        Letters = Ramp.Ice,
        Emblems = ("1f420 flip", "1f419"),
        Mood = MusicTheme.Moods.Calm,
    };

    protected override Recording DropSound(float pitch) => Sfx.Pop(pitch);

    protected override void PaintScenery(Painter p)
    {
        p.Fill("5ce8e0 10a0c0 085088 062858");
        // The beams start from x = -820 to 830 while the third number goes from -100 to -80, so
        // they fan out around the middle.
        for (int i = 0; i < 6; i++)
            p.Beam(-820 + i * 330, 620, -100 + i * 4, 1100, "a0e8fff8", 10);

        p.Ridge(-200, 50, 2, "0a5c88 063a66");
        p.Scatter(
            16, new(0, -220, 1920, 100), 7, (x, y, size) => p.Fill(Shape.Icon("algae", x, y, 200 + 160 * size), "901cb890 900a5c60"));
        // Follows the weeds so that the sand can cover their feet.
        p.Ridge(-330, 18, 5, "f0dca0 b08c58");
        p.Bubbles(50);
        p.Picture("1fab8", -880, -320, 170);
        p.Picture("1f980", -740, -360, 90);
        p.Picture("1f422", 820, 462, 130);
        p.Picture("1fabc", 690, 470, 84, angle: -14);
    }

    protected override void PaintMachine(Painter p)
    {
        p.Glow(Rack.X, 260, 240, "80d0fff8");
        PaintRack(p, (x, y) =>
        {
            var shell = Shape.Star(x, y, 36, 12, 0.88f).Softened(4);
            p.Gild(shell, "ffd8e4 e080a8", 2);
            // Seven ribs run from one hinge low in the shell to points 30 degrees apart on its
            // upper half: rib 0 ends at the right, rib 3 at the top and rib 6 at the left.
            for (int rib = 0; rib < 7; rib++)
                p.Stroke(Shape.Line((x, y - 28), Shape.Polar(x, y, 32, rib * 30)), "70902858", 2);

            // Comes after the ribs so that the shade falls on them too.
            p.InnerShadow(shell, 5, "60500830");
        });
    }

    protected override void AddProps(BundleBuilder bundle)
    {
        AddBall(bundle, "pearl", "ffffff f4ecff b0a8dc");
        bundle.Picture("bubble", 104, 104, bleed: 3, paint: p =>
        {
            p.Fill(Shape.Oval(p.Bounds), Ramp.Parse("20ffffff 30ffffff c0e0ffff").Radial);
            p.Stroke(Shape.Oval(p.Bounds), "d0ffffff", 3);
            p.Stroke(Shape.Arc(0, 0, 36, 100, 55), Ramp.White, 8);
        });
        // The sparkles are centred 37 out and reach 17 further, to 54. That is 14 past the half
        // width of 40, which the bleed of 22 has to hold.
        bundle.Picture("shine", 80, 80, bleed: 22, paint: p =>
        {
            p.Neon(Shape.Circle(0, 0, 37), "a0fff0", 4);
            foreach (var (x, y) in ((int, int)[])[(37, 0), (-37, 0), (0, 37), (0, -37)])
                p.Sparkle(x, y, 17);
        });
    }
}
