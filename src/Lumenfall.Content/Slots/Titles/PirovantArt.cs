/*
 * Paints the mask and a firework and registers them with the sound of the mask lifting. NightMask
 * only places and enlarges the drawing that Mask makes in its own units, while Firework is
 * computed ray by ray.
 */
namespace Lumenfall.Content.Slots;

/// <summary>The mask of the night that hides the chosen symbol, and the fireworks of the free spins.</summary>
public sealed class PirovantArt() : SlotTitleArt("Pirovant")
{
    protected override void Fill(BundleBuilder bundle, SlotStyle style)
    {
        bundle.Picture("night-mask", 600, 390, NightMask, 24);
        bundle.Picture("firework", 300, 300, Firework, 10);

        int key = style.Music.Root;
        bundle.Sound("MaskLift", () => Sfx.Whoosh(key + 5, 0.6f).Mix(Sfx.Sparkle(key + 12), 0.5f));
    }

    private static void NightMask(Painter p)
    {
        // The face spans -210 to 210, which the scale widens to 262.5 on each side, within the 600
        // wide picture.
        using (p.Moved(0, -20, scale: 1.25f))
            Mask(p);
    }

    private static void Mask(Painter p)
    {
        var face = Shape.Blob((-210, 40), (-150, 110), (0, 80), (150, 110), (210, 40), (170, -60), (60, -90), (0, -40), (-60, -90), (-170, -60));
        p.Shadow(face, 10, 14);
        p.Gild(face, "3a1a6a 1a0838 0a0418", 6, rim: Ramp.Gold);
        using (p.Clip(face))
            p.Pattern(Weave.Diamonds, "30ff6ad0", 40);
        foreach (int side in (int[])[-1, 1])
        {
            // Multiplying both the position and the angle by side makes the two eyes mirror
            // images.
            var eye = Shape.Oval(new Box(side * 82, 10, 96, 52)).Turned(side * -10);
            p.Fill(eye, "ff060210");
            p.Stroke(eye, Ramp.Gold, 5);
            p.Gem(side * 170, 70, 16, Ramp.Pink);
        }

        foreach (int side in (int[])[-1, 1])
        {
            // Five plumes fan out on each side. The middle one stands highest, at 150, and the
            // outer ones at 130, while the turn runs from -44 to 4 degrees before side mirrors it.
            for (int feather = -2; feather <= 2; feather++)
            {
                var plume = Shape.Oval(new Box(side * (150 + feather * 14), 150 - Math.Abs(feather) * 10, 26, 110));
                p.Fill(plume.Turned(side * (-20 + feather * 12)), side < 0 ? "60e0ff ff6ad0" : "ff6ad0 60e0ff");
            }
        }
        p.Gem(0, 62, 20, Ramp.Violet);
    }

    private static void Firework(Painter p)
    {
        p.Glow(0, 0, 150, "50ff6ad0");
        for (int ray = 0; ray < 24; ray++)
        {
            // 24 rays at steps of 15 degrees close the circle, and the even count keeps the two
            // colours alternating across the start.
            float angle = ray * 15 * MathF.PI / 180;
            var (x, y) = (MathF.Cos(angle), MathF.Sin(angle));
            p.Stroke(Shape.Line((x * 30, y * 30), (x * 128, y * 128)), ray % 2 == 0 ? "ffd0f0 ff6ad0" : "d0f8ff 60e0ff", 5);
            // Sits just past the ray's end at 128 and still inside the picture's half width of
            // 150.
            p.Sparkle(x * 134, y * 134, 10, "fff4c0");
        }
    }
}
