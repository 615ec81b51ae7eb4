namespace Lumenfall.Practice;

/// <summary>One play of one game: a spin, a pick, a ball, a shot.</summary>
/// <param name="Bet">Cents taken from the credits, jackpot part included; 0 for a free play.</param>
/// <param name="Win">Cents that this play won; negative when a gamble lost its stake.</param>
public sealed record Round(Account Account, string Game, long Bet, long Win)
{
    /// <summary>The features that this play started or showed, by the names that its module lists.</summary>
    public IReadOnlyList<string> Features { get; init; } = [];

    /// <summary>A slot spin's wins, as every pricing of its grid found them: each line, all ways of a set, or a scatter.</summary>
    public IReadOnlyList<Slots.Win> Wins { get; init; } = [];

    /// <summary>The bet included the jackpot part.</summary>
    public bool IsJackpotActive { get; init; }

    /// <summary>Cents that a promotion added to the credits on top; the reply's <c>bonusData.awarded_bonus_amount</c>.</summary>
    public long Bonus { get; set; }

    /// <summary>Its place among all the rounds that the server has played.</summary>
    public int Number { get; internal set; }
}
