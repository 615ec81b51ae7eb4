namespace Lumenfall.Plinko;

/// <summary>A developer's tool: what players get back for a balance played through once on weighted multipliers.</summary>
public class PlinkoRTP : Behaviour
{
    private const int Players = 10;

    public float Balance = 10000;
    public float[] multipliers = [];
    public float[] probabilities = [];
    public float[] selectedBetsForSimulation = [5, 25, 30, 35, 100, 150];
    public Label rtp = null!;

    /// <summary>Says which set is being simulated.</summary>
    public Label caption = null!;

    /// <summary>The lowest result so far, in percent.</summary>
    public double min { get; private set; } = float.MaxValue;

    /// <summary>The highest result so far, in percent.</summary>
    public double max { get; private set; } = float.MinValue;

    public PlayTally Tally { get; } = new();

    public float GetMultiplierByProbability()
    {
        float draw = Rng.Range(0, probabilities.Sum());
        float sum = 0;
        for (int i = 0; i < probabilities.Length; i++)
        {
            sum += probabilities[i];
            if (sum >= draw)
                return multipliers[i];
        }
        return multipliers[^1];
    }

    /// <returns>The percentage of the starting balance that came back.</returns>
    public double CalculateForOnePlayer()
    {
        double returned = 0;
        for (float balance = Balance; balance > 0;)
        {
            float bet = Rng.Pick(selectedBetsForSimulation);
            balance -= bet;
            returned += Tally.Add(bet, GetMultiplierByProbability());
        }

        double result = returned / Balance * 100;
        (min, max) = (Math.Min(min, result), Math.Max(max, result));
        return result;
    }

    public void GetFinalValues()
    {
        (min, max) = (float.MaxValue, float.MinValue);
        double average = Enumerable.Range(0, Players).Average(_ => CalculateForOnePlayer());
        rtp.Text = $"Mega Average> {average} \n Min> {min} \n Max> {max}";
    }
}
