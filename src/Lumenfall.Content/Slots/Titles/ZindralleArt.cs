/*
 * Registers the backdrop, pictures, sounds and one extra loop of music for a slot title, each
 * under a string name. Fill does this with mostly inline painters; Rune draws the closed tile.
 * Sounds and loop are built on the key note of the style's music, so they agree with it.
 */
namespace Lumenfall.Content.Slots;

/// <summary>The heights above the citadel, the rune tiles that lie there, and the sounds of the bonuses.</summary>
public sealed class ZindralleArt() : SlotTitleArt("Zindralle")
{
    private const float Tile = 224;

    protected override void Fill(BundleBuilder bundle, SlotStyle style)
    {
        bundle.Backdrop("heights", p => Scenery.Paint(p,
            "sky 04182e,0a4058,0c6a70,1a9a90", "stars 140", "aurora 300 a0ffd0,2080ff", "clouds e8fff8,68b8b8 8",
            "prop 1f3f0,hue=150 790 -30 290", "cloud 790 -190 400 ffffff,88c8c8", "vignette 0.3"));
        bundle.Picture("wanderer", 340, 380, p =>
        {
            p.Picture("1f9dd-200d-2640-fe0f", 0, 50, 280);
            p.Cloud(0, -120, 320, "ffffff 88c8c8");
        }, BundleBuilder.PlateBleed);
        bundle.Emoji("shard", "1faa8", 64);
        bundle.Picture("tile", Tile, Tile, Rune, BundleBuilder.PlateBleed);
        // Same inset and corner as in Rune, so the open tile can take the closed one's place
        // without its outline shifting.
        bundle.Picture("tile-open", Tile, Tile, p =>
            p.Plate(p.Bounds.Inset(4), 26, Ramp.Parse("28b888 063a38").Radial, inside: () => p.Rays(0, 0, Tile, "30ffffff")));

        int key = style.Music.Root;
        bundle.Sound("BonusWon", () => Sfx.Fanfare(key, 1.6f));
        bundle.Sound("TileBreak", () => Sfx.Blast(key + 7, 0.35f).Mix(Sfx.Chime(key, 2), 0.05f));
        bundle.Sound("WandererBonusResult", () => Sfx.Fanfare(key + 5, 2.2f, Instrument.Harp));
        bundle.Sound("MysteryRespinSpinning", () => Sfx.Rise(key, 1.8f, Instrument.Bell));
        // The key is passed on because a theme without one takes it from the seed, which would
        // miss a key set explicitly in the style.
        bundle.Music("SentryBonusBackground", new MusicTheme(MusicTheme.Moods.Tense, style.Music.Seed) { Key = key, Bars = 2 });
    }

    private static void Rune(Painter p) => p.Plate(p.Bounds.Inset(4), 26, "e0ece4 506860", 7, metal: Ramp.Steel, inside: () =>
    {
        p.Pattern(Weave.Bricks, "28000000", 56);
        p.Orb(0, 0, 78, "1a6a58 06302c");
        p.Glow(0, 0, 100, "7060ffb0");
        p.Icon("triquetra", 0, 6, 124, Ramp.Gold);
    });
}
