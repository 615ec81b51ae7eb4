namespace Lumenfall.Practice;

/// <summary>The terms of one progressive jackpot. Amounts are cents.</summary>
/// <param name="Seed">What it starts from after a win.</param>
/// <param name="Share">What each play that takes part adds.</param>
/// <param name="MinBet">The least total bet that can win it.</param>
/// <param name="Odds">One in so many such plays wins it.</param>
public sealed record JackpotTier(string Title, long Seed, int Share, int MinBet, int Odds)
{
    public static JackpotTier Red { get; } = new("Red", Seed: 1_000, Share: 2, MinBet: 1, Odds: 2_000);

    public static JackpotTier Silver { get; } = new("Silver", Seed: 7_500, Share: 1, MinBet: 20, Odds: 20_000);

    public static JackpotTier Gold { get; } = new("Gold", Seed: 50_000, Share: 1, MinBet: 50, Odds: 200_000);

    public static JackpotTier Diamond { get; } = new("Diamond", Seed: 200_000, Share: 1, MinBet: 100, Odds: 1_000_000);

    public static IReadOnlyList<JackpotTier> All { get; } = [Red, Silver, Gold, Diamond];
}
