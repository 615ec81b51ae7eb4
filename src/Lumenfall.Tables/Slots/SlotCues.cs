namespace Lumenfall.Tables.Slots;

/// <summary>The sounds that every title's bundle holds, each under the name of its cue.</summary>
public static class SlotCues
{
    public const string Music = "GameBG";

    /// <summary>Plays as the game's music during free spins; only in a title that has them.</summary>
    public const string FreeSpinMusic = "FreeSpinBG";

    /// <summary>Only in a title with the gamble.</summary>
    public const string GambleMusic = "TakeAndDoubleBG";

    public const string LowWin = "LowWin";
    public const string HighWin = "HighWin";
    public const string WildWin = "WildWin";
    public const string ScatterWin = "ScatterWin";

    public static IReadOnlyList<string> SymbolWins { get; } = [LowWin, HighWin, WildWin, ScatterWin];

    public static IReadOnlyList<string> Spin { get; } = ["Spinning", "SpinReelLand", "ScatterSymbolLand", "Anticipation"];

    public static IReadOnlyList<string> Game { get; } =
    [
        .. SymbolWins, "DefaultWinline", "SpinWin", "CreditCollectionTweening", "CollectionTweenComplete", "BigWinStart",
        "BigWinEnd", "JackpotWin", "FreeSpinStart", "AdditionalFreeSpin", "FreeSpinResult", "ExpandingSymbolCreated",
        "ExpandingSymbolSelection", "MultiplierReveal", "StickyLand", "Nudge",
    ];

    /// <summary>Only in a title with the gamble.</summary>
    public static IReadOnlyList<string> Gamble { get; } =
    [
        "TakeAndDoubleWaiting", "TakeAndDoubleOpen", "TakeAndDoubleShuffling", "TakeAndDoubleSelectOption", "TakeAndDoubleWin",
        "TakeAndDoubleLose",
    ];

    /// <summary>The cues that repeat seamlessly until they are stopped.</summary>
    public static IReadOnlyList<string> Loops { get; } =
    [
        Music, FreeSpinMusic, GambleMusic, "Spinning", "Anticipation", "CreditCollectionTweening", "BigWinStart",
        "TakeAndDoubleWaiting", "TakeAndDoubleShuffling",
    ];

    internal static string WinOf(SlotTitle title, SetEntry entry)
    {
        if (entry.Scatter != ScatterKind.None)
            return ScatterWin;
        if (entry is SymbolEntry { Wild: true })
            return WildWin;

        int top = entry.Pays.LastOrDefault();
        int better = title.Symbols.Count(symbol => symbol.Pays.LastOrDefault() > top);
        return better < title.Symbols.Length / 2 ? HighWin : LowWin;
    }
}
