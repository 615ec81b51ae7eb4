namespace Lumenfall.Tables;

/// <summary>Plinko's bets, multipliers and tile colours, as its file has them.</summary>
public sealed record PlinkoTables
{
    public const string Game = "Plinko";
    public const int FewestRows = 8;
    public const int MostRows = 16;

    public static PlinkoTables Current => field ??= GameCatalog.Get(Game).Read<PlinkoTables>();

    /// <summary>Cents.</summary>
    public required IReadOnlyList<int> Bets { get; init; }

    /// <summary>The cents that taking part in the jackpots adds to a bet.</summary>
    public required int JackpotBet { get; init; }

    /// <summary>By the risk's name, then by rows above the fewest, then by slot.</summary>
    public required IReadOnlyDictionary<string, decimal[][]> Multipliers { get; init; }

    /// <summary>As rrggbb, from the outermost tile to the middle one.</summary>
    public required IReadOnlyList<string> Colors { get; init; }

    /// <summary>Indexes into <see cref="Colors"/>, by rows above the fewest and then by slot.</summary>
    public required int[][] SlotColors { get; init; }
}
