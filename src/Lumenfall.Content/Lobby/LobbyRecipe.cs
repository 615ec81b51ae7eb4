/*
 * Fills the "Lobby" bundle from three tables: the game catalogue, the banners and the signs. Fill
 * walks them in turn and names an asset after each row, such as "tile/…", "banner/daily" or
 * "sign/play". The painting is handed over as callbacks that work about the picture's centre with
 * y up. WheelRecipe adds to the same bundle, so asset names must not clash with its own.
 */
using Lumenfall.Tables;

namespace Lumenfall.Content;

/// <summary>What the two lobbies share: a tile for every listed game, and the pictures of the panels.</summary>
public sealed class LobbyRecipe() : BundleRecipe(Name)
{
    public const string Name = "Lobby";

    private const float Bleed = BundleBuilder.PlateBleed;

    /// <summary>Each is a card with a scene on its left; the client writes the words on its right.</summary>
    private static readonly (string Name, string Sky, string Hero, string Side)[] Banners =
    [
        ("jackpots", "4aa8ff 1d48b8 0c1450", "1f48e", "1f451"),
        ("daily", "ff7ac0 b8207c 44083c", "1f3a1", "1f381"),
        ("cashback", "6ae07a 16903c 063420", "1f4b8", "1f4b0"),
        ("happy-hours", "ffb84a d8581c 501408", "1f379", "23f0"),
        ("entries", "c08aff 6a2cc8 240c58", "1f39f-fe0f", "1f3b0"),
        ("buy-time", "4ae0d8 108898 063048", "23f3", "1f4b0"),
    ];

    private static readonly (string Name, string Picture)[] Signs =
        [("play", "1f3b0"), ("coins", "1fa99"), ("jackpot", "1f48e"), ("wheel", "1f3a1"), ("cashback", "1f4b8"), ("wave", "1f44b"),
        ("fire", "1f525"), ("star", "2b50"), ("cocktail", "1f379"), ("cherries", "1f352"), ("ball", "1f3b1"), ("fish", "1f420")];

    /// <summary>The name of a game's tile in this bundle.</summary>
    public static string TileOf(string game) => $"tile/{game}";

    public override void Fill(BundleBuilder bundle)
    {
        foreach (var game in GameCatalog.All)
            bundle.Tile(TileOf(game.Name), game);

        foreach (var (name, sky, hero, side) in Banners)
            bundle.Picture($"banner/{name}", 1160, 500, p => PaintBanner(p, sky, hero, side), Bleed);

        foreach (var (name, picture) in Signs)
            bundle.Emoji($"sign/{name}", picture, 192);

        // The names end in the tier's name as JackpotArt.Tiers spells it, capital included, for
        // example "jackpot-Diamond".
        bundle.JackpotPlates("jackpot-", 344, 84);
        bundle.Picture("gift", 300, 300, p => p.Hoard("1f381", 0, 0, 260), Bleed);
        bundle.Picture("treasure", 420, 420, p => p.Hoard("1f3b0", 0, 0, 360), Bleed);
    }

    private static void PaintBanner(Painter p, Ramp sky, string hero, string side) => p.Plate(p.Bounds, 28, sky, 5, inside: () =>
    {
        const float HeroX = -350;
        p.Rays(HeroX, 10, 620, "50ffffff");
        p.Motes("50ffffff", 30);
        // The banner runs from x = -580 to 580, so the scene stands about -350 and the words have
        // the part right of -140. The shade there starts fully transparent, which hides its left
        // edge against the rays.
        var words = Box.Between(-140, p.Bounds.Bottom, p.Bounds.Right, p.Bounds.Top);
        p.Fill(words, Ramp.Parse("00000000 80000000 90000000 90000000").Across);
        p.Picture(side, HeroX + 140, 130, 130, angle: -14);
        // Painted after the side picture, so that the heap and the hero overlap it.
        p.Hoard(hero, HeroX, -10, 440);
    });
}
