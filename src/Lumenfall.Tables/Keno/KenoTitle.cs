using System.Collections.Concurrent;

namespace Lumenfall.Tables;

/// <summary>A keno title's file: what its scene, its art and the server must agree on.</summary>
public sealed record KenoTitle
{
    public const int CardSize = 80;
    public const int DrawSize = 20;
    public const int MinimumPicks = 2;
    public const int MaximumPicks = 10;

    /// <summary>Cents that each unit of the bet level costs.</summary>
    public const int BaseBet = 10;

    /// <summary>Cents that a play costs on top while the player takes part in the jackpot.</summary>
    public const int JackpotBet = 5;

    private static readonly ConcurrentDictionary<string, KenoTitle> Titles = [];

    public required string Name { get; init; }

    /// <summary>The bet levels, lowest first.</summary>
    public required int[] Bets { get; init; }

    /// <summary>By picks and then by matches, both from one: cents for each unit of the bet level.</summary>
    public required int[][] Wins { get; init; }

    /// <summary>The free picks of one award.</summary>
    public required int FreePicks { get; init; }

    /// <summary>
    /// How many of the drawn numbers carry a mark. With none, the last number of a paying draw awards the free picks.
    /// </summary>
    public int Marks { get; init; }

    /// <summary>How many marked numbers must be among the picks.</summary>
    public int MarksToAward { get; init; }

    /// <summary>The draw is shown left of the card and the pay table right of it, rather than the other way round.</summary>
    public bool DrawOnLeft { get; init; }

    public KenoLayout Layout => new(DrawOnLeft);

    public static KenoTitle Get(string name) => Titles.GetOrAdd(name, game => GameCatalog.Get(game).Read<KenoTitle>());

    public static bool IsOnCard(int number) => number is >= 1 and <= CardSize;
}
