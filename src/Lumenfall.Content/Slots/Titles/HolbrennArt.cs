namespace Lumenfall.Content.Slots;

/// <summary>The flower wheel, its bloom and the sounds of the meadow's bonus.</summary>
public sealed class HolbrennArt() : SlotTitleArt("Holbrenn")
{
    // The values of the wheel's slots, each slot one sixth of a turn anticlockwise of the one before.
    private static readonly int[] SlotValues = [1, 6, 3, 5, 2, 4];
    private static readonly Ramp[] Petals = ["fff0f8 ffb0d8", "fffbe0 ffe070", "f0f8ff b0d0ff", "f4ffe8 b0e890", "fff0e0 ffc090", "f8e8ff d8b0ff"];

    protected override void Fill(BundleBuilder bundle, SlotStyle style)
    {
        bundle.Picture("flower-wheel", 800, 800, Wheel, BundleBuilder.PlateBleed);
        bundle.Emoji("bloom", "1f33c", 140);

        float root = style.Music.Root;
        bundle.Sound("PetalTick", () => Sfx.Tick(root + 12));
        bundle.Sound("FlowerBloom", () => Sfx.Rise(root, 0.9f, Instrument.Harp));
        bundle.Sound("FlowerWin", () => Sfx.Fanfare(root + 7, 1.6f, Instrument.Harp));
    }

    private static void Wheel(Painter p)
    {
        p.Wheel(SlotValues.Length, Petals, segment =>
        {
            int value = SlotValues[(SlotValues.Length - segment) % SlotValues.Length];
            using var alongRadius = p.Moved(0, 250, angle: 0);
            p.Picture("1f338", 0, 70, 90, shadow: false);
            p.Title(value.ToString(), 0, -30, 130, Face.Script, "ff70b0 c02070", "ffffff");
        }, Ramp.Pink);
    }
}
