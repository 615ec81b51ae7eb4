/*
 * Paints two full scenes, a ship, a small slot cabinet with its symbols and the plates for the
 * matrices, and composes the bonus's music and sounds. Fill describes the scenes as lists of text
 * items for Scenery.Paint and paints the rest with short functions. The sounds are handed over as
 * functions too, so they are rendered only when the builder asks, whereas the music theme is built
 * at once.
 */
using Lumenfall.Tables.Slots;

namespace Lumenfall.Content.Slots;

/// <summary>The fleet's sea and ship, the deep with its mini slot, the mini symbols and the plates of the matrices.</summary>
public sealed class GaldorinArt() : SlotTitleArt("Galdorin")
{
    /// <summary>
    /// The position gives the name, from mini-0 to mini-5. Picture holds either an emoji's code
    /// point or an icon's name, and Mini tells them apart.
    /// </summary>
    private static readonly (string Picture, string Plate)[] MiniSymbols =
    [
        ("1f9aa", "f0f8ff 9ac8e8 2a5a8a"), ("anchor", "a0d8ff 3a80c0 0a2a5a"), ("1f9ed", "ffe0a0 c08a3a 5a3a0a"),
        ("1f451", "fff0a0 e0b020 6a4a00"), ("trident", "c0fff0 2ab0a0 0a4a40"), ("26c8-fe0f", "c0c8d8 5a6a80 1a2030"),
    ];

    /// <summary>
    /// The sea's items run from far to near: the waves stand at 140, 40, -90 and -230, with the
    /// water last at -340. New items belong at the depth where they should be covered by what
    /// follows.
    /// </summary>
    protected override void Fill(BundleBuilder bundle, SlotStyle style)
    {
        // The horizon sits high, so that the fleet rides on open water rather than on the sky.
        bundle.Backdrop("fleet-sea", p => Scenery.Paint(p,
            "sky 5ac0f8,8ad8ff,d8f4ff", "sun 700 420 90 fffff0,ffe080", "glow 700 420 360 60fff0c0", "cloud -640 400 360",
            "cloud 240 460 300", "cloud -80 300 220", "ridge 150 50 6aa8c8,4a88b0 seed=3", "prop 1f3dd-fe0f -760 170 220",
            "prop 26f5 560 150 110", "prop 1f54a-fe0f -300 360 90", "prop 1f54a-fe0f,flip 420 300 70",
            "waves 140 60 4ab0e8,2a88c8", "waves 40 90 3a98d8,1a6ab0 phase=0.3", "waves -90 110 2a80c8,0a4a88 phase=0.6",
            "waves -230 120 1a68b0,063060 phase=0.15", "water -340 0a3a6a,021a30 shine=700", "vignette 0.2"));
        bundle.Picture("fleet-ship", 300, 300, p => p.Picture("1f6a2", 0, 10, 280, flip: true), 10);
        bundle.Backdrop("deep", p => Scenery.Paint(p,
            "sky 0a4a7a,06284a,021428", "rays 0 560 30a0f0ff length=1100", "bubbles 70", "ridge -380 140 1a4a4a,06201a",
            "prop 1f419 860 -330 180", "prop 1f41a -560 -420 100", "vignette 0.45"));
        bundle.Picture("mini-cabinet", 620, 560, p =>
        {
            // The well is inset by 34 on each side, which leaves 552 by 492 of the cabinet's 620
            // by 560 for the reels.
            p.Plate(p.Bounds, 30, "0a2a4a 041428", 8, metal: Ramp.Silver);
            p.Well(p.Bounds.Inset(34), 16, "020a18 06203a");
        }, BundleBuilder.PlateBleed);
        bundle.Picture("matrix-plate", 620, 96, p => p.Plate(p.Bounds, 40, "0a3a5a 041a30", 4, metal: Ramp.Silver), BundleBuilder.PlateBleed);
        foreach (var (index, (picture, plate)) in MiniSymbols.Index())
            bundle.Picture($"mini-{index}", 150, 150, p => Mini(p, picture, plate), 12);

        int key = style.Music.Root;
        // The theme is derived from the bundle's name and made livelier, while the effects below
        // follow the root of the title's own music.
        var theme = MusicTheme.For(bundle.Name, MusicTheme.Moods.Bright).Livelier();
        bundle.Music("ShipBonusBG", theme);
        // The only loop among these effects; the others play once.
        bundle.Sound("ShipStart", () => Sfx.WhirrLoop(key - 5));
        bundle.Sound("ShipEnter", () => Sfx.Splash(key));
        bundle.Sound("ShipExit", () => Sfx.Whoosh(key - 3, 0.7f));
        bundle.Sound("GaldorinBonusOpenClose", () => Sfx.Rise(key - 7, 1.4f, Instrument.Harp));
        bundle.Sound("GaldorinPullRope", () => Sfx.Shuffle(key, 0.5f));
        bundle.Sound("GaldorinSpinStop", () => Sfx.Thud(key + 5));
        bundle.Sound("GaldorinIconMatch", () => Sfx.Chime(key + 7, 2));
        bundle.Sound("BlueStarReveal", () => Sfx.Zap(key - 5, 0.3f));
        bundle.Sound("Jackpot", () => Sfx.Fanfare(key, 2));
    }

    /// <summary>An emoji by its code point, or an icon by its name.</summary>
    private static void Mini(Painter p, string picture, Ramp plate) =>
        p.Plate(p.Bounds.Inset(8), 24, plate, 5, gloss: true, metal: Ramp.Silver, inside: () =>
        {
            // A leading digit marks a code point, as in 1f9aa or 26c8-fe0f; anchor and trident
            // start with a letter and are icons. Entries must keep to this: a code point such as
            // a9 would be looked up as an icon, and an empty text would fail on the index.
            if (char.IsDigit(picture[0]))
                p.Picture(picture, 0, 0, 104);
            else
                p.Icon(picture, 0, 0, 104, Ramp.Gold);
        });
}
