using Lumenfall.Tables.Fish;

namespace Lumenfall.Practice.Fish;

/// <summary>What a bot can ask a fish game to deal.</summary>
public static class FishFeatures
{
    /// <summary>The next hit of this sort kills.</summary>
    public const string BulletKill = "bullet-kill", LaserKill = "laser-kill", BossKill = "boss-kill";

    public const string WagerBonus = "wager-bonus";

    /// <summary>Each brings a fish that dies at the player's first hit, and at nobody else's.</summary>
    public static IEnumerable<string> Weapons(FishTitle title) => title.Cast.Where(kind => kind.IsSpecial).Select(Of).Distinct();

    /// <summary>Each ends the round and starts that boss's. The boss dies only when <see cref="BossKill"/> is dealt.</summary>
    public static IEnumerable<string> Bosses(FishTitle title) => title.Bosses.Select(Of);

    public static IEnumerable<string> All(FishTitle title) =>
        [BulletKill, LaserKill, BossKill, WagerBonus, .. Weapons(title), .. Bosses(title)];

    /// <summary>The feature that a special fish or a boss stands for.</summary>
    public static string Of(FishKind kind) => (kind.IsSpecial ? $"{kind.Grants}" : $"boss-{kind.Boss?.Banner}").ToLowerInvariant();
}
