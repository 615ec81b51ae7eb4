/*
 * Draws the casket in two states and its shelf, and adds three cues pitched from the music's root.
 * Both states come from the one Box painter, so body, straps, lock and stones stay in the same
 * place when the scene swaps the pictures.
 */
namespace Lumenfall.Content.Slots;

/// <summary>The jewel boxes, shut and open, and the sounds of the pick.</summary>
public sealed class Yallomir2Art() : SlotTitleArt("Yallomir2")
{
    private const float Bleed = BundleBuilder.PlateBleed;

    protected override void Fill(BundleBuilder bundle, SlotStyle style)
    {
        // Box called here is the painter below, while "new Box" in the painters is the rectangle
        // type of the same name.
        bundle.Picture("box-shut", 170, 170, p => Box(p, open: false), Bleed);
        bundle.Picture("box-open", 170, 170, p => Box(p, open: true), Bleed);
        bundle.Picture("shelf", 880, 70, Shelf, Bleed);

        int key = style.Music.Root;
        bundle.Sound("PickemStart", () => Sfx.Fanfare(key, 1.8f, Instrument.Harp));
        bundle.Sound("BoxOpen", () => Sfx.Pop(key + 7).Mix(Sfx.Sparkle(key + 12), 0.1f));
        bundle.Sound("JewelSet", () => Sfx.Chime(key, 4, Instrument.Bell).Mix(Sfx.Sparkle(key + 12, 0.8f), 0.2f));
    }

    /// <summary>The cushioned gold shelf on which the caskets stand.</summary>
    private static void Shelf(Painter p)
    {
        p.Shadow(p.Bounds.Inset(6).Rounded(18), 8, 12);
        p.Plate(p.Bounds.Inset(6), 18, Ramp.Parse("8a1060 4a0432 2a021c"), 5, metal: Ramp.Gold);
        p.Fill(new Box(0, 14, p.Width - 40, 14).Rounded(7), "50ffd0f0 00ffd0f0");
        // The bulbs follow an outline 12 in from the bounds, 6 inside the plate's edge.
        p.Bulbs(p.Bounds.Inset(12).Rounded(14), 24, 3);
    }

    /// <summary>A velvet jewel casket: a domed lid and a body bound with gold straps, a lock plate and set stones.</summary>
    private static void Box(Painter p, bool open)
    {
        var velvet = Ramp.Parse("e050a8 a01470 5a0640");
        var body = new Box(0, -34, 150, 84);
        p.Shadow(body.Rounded(12), 6, 10);
        // The raised lid, the dark inside and the glow are drawn before the body, so that its
        // front covers the lower part of the light.
        if (open)
        {
            p.Plate(new Box(0, 58, 150, 40).Rounded(14), Ramp.Parse("f070c0 b02080"), 4, metal: Ramp.Gold);
            p.Fill(new Box(0, 40, 128, 16).Rounded(6), "ff3a0426");
            p.Glow(0, 30, 80, "fff0c0e0");
        }

        p.Plate(body.Rounded(12), velvet, 4, metal: Ramp.Gold);
        foreach (int side in (int[])[-1, 1])
            p.Plate(new Box(side * 46, -34, 16, 84).Rounded(3), Ramp.Gold, 1.5f, metal: Ramp.Bronze);
        p.Plate(new Box(0, -10, 158, 12).Rounded(4), Ramp.Gold, 1.5f, metal: Ramp.Bronze);

        if (!open)
        {
            // The lid spans y -9 to 53 and the body ends at 8, so it must be drawn after the body
            // to close over it. Its straps use the same x of 46 as those on the body, so that they
            // line up.
            var lid = new Box(0, 22, 158, 62);
            p.Plate(lid.Rounded(28), velvet, 4, metal: Ramp.Gold);
            foreach (int side in (int[])[-1, 1])
                p.Plate(new Box(side * 46, 20, 16, 58).Rounded(3), Ramp.Gold, 1.5f, metal: Ramp.Bronze);
            p.Gloss(new Box(0, 38, 120, 20), 10);
            p.Gem(0, 36, 16, Ramp.Pink);
        }

        // The lock plate spans y -44 to 0 and comes after the lid, so that it laps over the lid's
        // lower edge.
        p.Plate(Shape.Shield(new Box(0, -22, 38, 44)), Ramp.Gold, 2, metal: Ramp.Bronze);
        p.Fill(Shape.Circle(0, -18, 5) + new Box(0, -28, 4, 12).Rounded(2), "ff2a0a04");
        foreach (int side in (int[])[-1, 1])
            p.Gem(side * 62, -58, 7, Ramp.Ice);
    }
}
