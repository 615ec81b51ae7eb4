/*
 * Paints the lion tile, the prizes it can hide and a giraffe, and composes their sounds. Fill
 * numbers the prizes, and the number has a meaning: 0 is the coin, while 1 to 3 are the free spins
 * won. Cover, Spins and Giraffe do the layered drawing.
 */
namespace Lumenfall.Content.Slots;

/// <summary>The lion tiles and their prizes, and the giraffe that stands over the wild reel.</summary>
public sealed class HalvorickArt() : SlotTitleArt("Halvorick")
{
    protected override void Fill(BundleBuilder bundle, SlotStyle style)
    {
        bundle.Picture("tile-lion", 180, 180, Cover, bleed: 16);
        bundle.Picture("prize-0", 160, 160, p => p.Picture("1fa99", 0, 0, 140, glow: "ffe070"), bleed: 12);
        // The loop value is both the name and the amount shown, so prize-2 reads +2.
        foreach (int spins in (int[])[1, 2, 3])
            bundle.Picture($"prize-{spins}", 160, 160, p => Spins(p, spins), bleed: 12);
        bundle.Picture("giraffe", 240, 480, Giraffe, bleed: 20);

        float root = style.Music.Root;
        bundle.Sound("LionRoar", () => Sfx.Blast(root - 12, 0.8f).Mix(Sfx.Fanfare(root, 1.4f, Instrument.Brass), 0.7f));
        bundle.Sound("TileBurst", () => Sfx.Pop(root + 7).Mix(Sfx.Sparkle(root + 12), 0.5f));
        bundle.Sound("GiraffeWalk", () => Sfx.Thud(root - 5));
        bundle.Sound("DrumRespin", () => Sfx.Thud(root).Mix(Sfx.Thud(root + 5), 0.8f));
    }

    private static void Cover(Painter p)
    {
        // The pattern is painted inside the plate, and the lion goes on afterwards so that the
        // rays do not cross it.
        p.Plate(p.Bounds.Inset(6), 28, "e07a30 a03a10 4a1004", rim: 5, metal: Ramp.Gold, inside: () => p.Pattern(Weave.Rays, "18ffffff", 40));
        p.Picture("1f981", 0, 4, 130);
    }

    private static void Spins(Painter p, int spins)
    {
        p.Plate(p.Bounds.Inset(8), 26, "5ad0a0 1a8a5a 0a3a20", rim: 4, metal: Ramp.Gold);
        p.Title($"+{spins}", 0, 18, 70, Face.Serif, Ramp.Gold, "3a1004");
        // The plate is 160 - 16 = 144 wide, so a caption held to 130 keeps 7 free on either side.
        p.Title("FREE SPINS", 0, -44, 22, Face.Serif, Ramp.Ivory, fit: 130);
    }

    // No caption: every cell of the reel beneath already reads WILD.
    private static void Giraffe(Painter p)
    {
        p.Glow(0, 0, 200, "60ffd24a");
        p.Picture("1f992", 0, 0, 300);
    }
}
