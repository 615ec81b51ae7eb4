namespace Lumenfall.Practice.Slots;

/// <summary>Something that can happen in a title, and that a bot can have dealt.</summary>
/// <param name="On">The kind of play on which it is dealt.</param>
/// <param name="After">The feature that leads to such a play.</param>
public sealed record SlotFeature(string Name, PlayKind On = PlayKind.Paid, string? After = null)
{
    /// <summary>A paid spin that wins nothing and starts nothing.</summary>
    public const string Loss = "loss";

    /// <summary>A paid spin that wins less than a big win and starts nothing.</summary>
    public const string Win = "win";

    public const string Anticipation = "anticipation";
    public const string FreeSpins = "free-spins";
    public const string Retrigger = "retrigger";
    public const string Respin = "respin";
    public const string MiniGame = "mini-game";
    public const string Expansion = "expansion";
    public const string Multiplier = "multiplier";
    public const string WildMultiplier = "wild-multiplier";
    public const string Sticky = "sticky";

    /// <summary>A losing spin that one nudge turns into a win.</summary>
    public const string NudgeChance = "nudge-chance";

    public const string NudgeWin = "nudge-win";
    public const string GambleWin = "gamble-win";
    public const string GambleLoss = "gamble-loss";

    /// <summary>The big-win tiers, each with the total bets that reach it.</summary>
    public static readonly (string Name, int Bets)[] Tiers =
        [("big-win", 10), ("super-win", 20), ("mega-win", 50), ("ultra-win", 100)];
}
