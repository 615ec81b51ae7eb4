using Lumenfall.Tables;

namespace Lumenfall.Dev;

/// <summary>Plays the rounds of one kind of game on the server's rules, at the default bet with the jackpot off.</summary>
public abstract class OddsSource
{
    public abstract GameKind Kind { get; }

    /// <param name="rounds">Null leaves it to the source.</param>
    public abstract IEnumerable<OddsLine> Measure(GameInfo game, int? rounds, int seed);
}

/// <param name="Return">Paid over staked.</param>
/// <param name="HitRate">The share of rounds that win.</param>
/// <param name="FeatureEvery">Rounds to one free-spin series or bonus game; null where there is none.</param>
/// <param name="InRange">The figures are what this kind of game should have.</param>
public sealed record OddsLine(string Variant, double Return, double HitRate, double? FeatureEvery, bool InRange);
