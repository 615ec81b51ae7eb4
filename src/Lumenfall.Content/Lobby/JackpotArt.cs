namespace Lumenfall.Content;

/// <summary>The colours and plates of the four jackpots, which look the same in the lobby and in games.</summary>
internal static class JackpotArt
{
    public static readonly (string Name, Ramp Color, int Sides)[] Tiers =
        [("Diamond", Ramp.Blue, 8), ("Gold", Ramp.Amber, 6), ("Silver", Ramp.Steel, 5), ("Red", Ramp.Red, 4)];

    /// <summary>Adds prefix + name for each jackpot: its name above a well for the value.</summary>
    public static void JackpotPlates(this BundleBuilder bundle, string prefix, float width, float height)
    {
        foreach (var (name, color, sides) in Tiers)
        {
            bundle.Picture(prefix + name, width, height, p =>
            {
                p.Plate(p.Bounds, 20, color, 4, gloss: true);
                p.Fill(new Box(0, -height * 0.16f, width - 22, height * 0.5f).Rounded(14), "d8080410");
                p.Title(name.ToUpperInvariant(), 0, height * 0.28f, height * 0.29f, ramp: Ramp.White);
                p.Gem(-width / 2 + 28, height * 0.28f, 12, color, sides);
                p.Gem(width / 2 - 28, height * 0.28f, 12, color, sides);
            }, BundleBuilder.PlateBleed);
        }
    }

    /// <summary>A heap of coins and stones about a point, with a picture standing in it.</summary>
    public static void Hoard(this Painter p, string hero, float x, float y, float size)
    {
        using var placed = p.Moved(x, y, size / 300);
        p.Glow(0, 0, 190, "90ffc860");
        p.Picture(hero, 0, 18, 220);
        p.Scatter(20, new Box(0, -92, 250, 34), 3, (cx, cy, share) => p.Coin(cx, cy, 20 + share * 9, turn: share * 50));
        p.Gem(-104, -70, 34, Ramp.Red, 4);
        p.Gem(104, -72, 36, Ramp.Blue, 8);
        p.Sparkle(-92, 84, 22);
        p.Sparkle(104, 46, 15);
    }
}
