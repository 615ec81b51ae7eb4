/*
 * Turns the weights into running sums once, so that a pick needs a single random roll and a count
 * of the sums that the roll has reached.
 */
namespace Lumenfall.Practice.Slots;

/// <summary>Picks positions of a list in proportion to their weights.</summary>
public sealed class WeightedChoice
{
    private readonly double[] runningSums;

    public WeightedChoice(IEnumerable<double> weights)
    {
        runningSums = [.. weights];
        for (int i = 1; i < runningSums.Length; i++)
            runningSums[i] += runningSums[i - 1];
    }

    public int Pick(Random random)
    {
        // Weights 1, 3 and 6 give sums 1, 4 and 10; a roll of 4.5 has passed two sums and picks
        // position 2.
        double roll = random.NextDouble() * runningSums[^1];
        int position = 0;
        foreach (double sum in runningSums)
            position += sum <= roll ? 1 : 0;
        return Math.Min(position, runningSums.Length - 1);
    }
}
