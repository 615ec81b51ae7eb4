namespace Lumenfall.Tables;

/// <summary>The titles in which a shop's gifted free spins can be played, and how such a series starts.</summary>
public static class GiftedSpins
{
    public const float BetPerLine = 1;

    public static IReadOnlyList<Game> Games { get; } =
    [
        new("Fosterlin", "Fosterlin", 27, [6, 0, 1, 5, 0, 3, 4, 0, 1]),
        new("Ulbrandt", "Ul_brandt", 96,
        [
            9, 9, 9, 0, 8, 8, 8, 9, 9, 9, 3, 3, 2, 2, 4, 4, 4, 1, 1, 6, 11,
            4, 4, 4, 3, 3, 8, 8, 10, 5, 5, 5, 2, 2, 9, 6, 1, 1, 4, 4, 4, 3,
        ]),
    ];

    /// <summary>Those of the games that the lobby lists.</summary>
    public static IEnumerable<GameInfo> Offered => GameCatalog.Listed.Where(game => Find(game.Name) != null);

    /// <summary>Finds a game by its name or by its title on the server.</summary>
    public static Game? Find(string title) => Games.FirstOrDefault(game => game.Name == title || game.ServerTitle == title);

    /// <param name="OpeningGrid">What the reels show before the first spin, reel after reel.</param>
    public sealed record Game(string Name, string ServerTitle, int Lines, IReadOnlyList<int> OpeningGrid);
}
