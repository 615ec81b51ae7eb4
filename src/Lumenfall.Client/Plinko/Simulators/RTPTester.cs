namespace Lumenfall.Plinko;

/// <summary>A developer's tool: logs the balance that players end with, on average, after a session of random bets.</summary>
public class RTPTester : Behaviour
{
    private const double StartingBalance = 10000;

    private static readonly (int Least, int Most) Plays = (50, 200);
    private static readonly (int Least, int Most) Bets = (5, 199);

    public float[] multpliers = [];
    public float numberofPlayers;

    /// <summary>The balls of the last run.</summary>
    public PlayTally Tally { get; private set; } = new();

    /// <summary>Every multiplier of the set is equally likely.</summary>
    public double StartRTPProbabilityBased() => Simulate(() => Rng.Pick(multpliers));

    public double StartRTPPercentageBased() => Simulate(() => Rng.Range(0f, 100) switch
    {
        < 4.166f => 5.6f,
        < 8.332f => 2.1f,
        < 12.498f => 1.1f,
        < 33.331f => 1,
        _ => 0.5f,
    });

    private double Simulate(Func<float> drawMultiplier)
    {
        Tally = new();
        double total = 0;
        for (int player = 0; player < numberofPlayers; player++)
        {
            total += StartingBalance;
            for (int plays = Rng.Range(Plays.Least, Plays.Most + 1); plays > 0; plays--)
            {
                int bet = Rng.Range(Bets.Least, Bets.Most + 1);
                total += Tally.Add(bet, drawMultiplier()) - bet;
            }
        }

        double mean = total / numberofPlayers;
        Log.Info(mean.ToString());
        return mean;
    }
}
