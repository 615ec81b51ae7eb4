/*
 * Adds the three pictures and two sound cues of the shoot-out to the title's bundle. Fill passes
 * each painter as a method, and the painters share no state. Within each one the order of the
 * calls is the order of the layers, so moving a line can hide what lies beneath it.
 */
namespace Lumenfall.Content.Slots;

/// <summary>The fence of the shoot-out, a target that has been shot down, and the flash of a shot.</summary>
public sealed class VarnelethArt() : SlotTitleArt("Varneleth")
{
    protected override void Fill(BundleBuilder bundle, SlotStyle style)
    {
        bundle.Picture("fence", 1080, 90, Fence, 10);
        bundle.Picture("shot-target", 170, 170, ShotTarget, 12);
        bundle.Picture("muzzle-flash", 200, 200, Flash, 10);

        int key = style.Music.Root;
        bundle.Sound("GunShot", () => Sfx.Blast(key - 7, 0.35f).Mix(Sfx.Thud(key - 12), 0.3f));
        bundle.Sound("Spur", () => Sfx.Chime(key + 12, 2, Instrument.Bell).Mix(Sfx.Tick(key + 7), 0.4f));
    }

    private static void Fence(Painter p)
    {
        p.Plate(new Box(0, 0, 1080, 44).Rounded(8), "b07840 6a3a18 3a1c08", 4, metal: Ramp.Wood);
        // Five posts stand at -480, -240, 0, 240 and 480, over the rail drawn before them.
        for (float x = -480; x <= 480; x += 240)
            p.Plate(new Box(x, 0, 36, 86).Rounded(6), "8a5226 4a2410", 3, metal: Ramp.Wood);
    }

    private static void ShotTarget(Painter p)
    {
        p.Shadow(Shape.Circle(0, 0, 70), 5, 8);
        p.Fill(Shape.Circle(0, 0, 70), "a08a70 5a4a38");
        p.Stroke(Shape.Circle(0, 0, 70), "3a2a1a", 5);
        p.Stroke(Shape.Circle(0, 0, 46), "70c0402a", 8);
        p.Fill(Shape.Circle(0, 0, 20), "c0402a 701a0a");
        // The farthest hole is about 40 from the centre, and its rim adds 12, so the holes stay
        // within the disc's radius of 70.
        foreach (var (x, y) in (ValueTuple<float, float>[])[(-8, 6), (24, -18), (-30, -26)])
        {
            p.Fill(Shape.Circle(x, y, 9), "ff140804");
            p.Stroke(Shape.Circle(x, y, 12), "80e0c090", 2);
        }
    }

    private static void Flash(Painter p)
    {
        p.Glow(0, 0, 96, "b0ffe080");
        p.Fill(Shape.Star(0, 0, 90, 9, 0.35f), "fffff0 ffd060 ff8020");
        p.Fill(Shape.Circle(0, 0, 26), "ffffffff");
    }
}
