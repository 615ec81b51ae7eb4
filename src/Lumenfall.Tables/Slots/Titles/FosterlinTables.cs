namespace Lumenfall.Tables.Slots;

/// <summary>The choices of free games. The option after the last of them is the mystery.</summary>
/// <param name="MultiplierWeights">How often each of an option's multipliers is drawn.</param>
public sealed record FosterlinTables(FosterlinTables.Option[] Options, double[] MultiplierWeights)
{
    public sealed record Option(int Games, int[] Multipliers);
}
