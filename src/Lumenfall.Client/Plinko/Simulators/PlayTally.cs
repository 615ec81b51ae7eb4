namespace Lumenfall.Plinko;

/// <summary>Adds up simulated balls.</summary>
public sealed class PlayTally
{
    private double staked;
    private double paid;
    private long plays;
    private long hits;

    public double Return => paid / staked;

    /// <summary>The share of balls that gave at least their bet back.</summary>
    public double HitRate => (double)hits / plays;

    /// <returns>The ball's pay.</returns>
    public double Add(double bet, double multiplier)
    {
        staked += bet;
        paid += bet * multiplier;
        plays++;
        hits += multiplier >= 1 ? 1 : 0;
        return bet * multiplier;
    }
}
