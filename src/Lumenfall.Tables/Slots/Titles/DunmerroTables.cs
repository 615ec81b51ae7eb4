namespace Lumenfall.Tables.Slots;

/// <summary>
/// Dunmerro's prize ring: the prize of each position in cents at the first bet level, and how often the server picks it. The
/// prizes at <paramref name="IndexesToUpdate"/> follow the bet level: the first two take the first of a list, the third its second.
/// </summary>
public sealed record DunmerroTables(
    int[] Ring, double[] Weights, int[] IndexesToUpdate, int[] Normal, int[] Slider2, int[] Slider3, int[] Multipliers, int Slider2Pos,
    int Slider3Pos, int MostSpins)
{
    /// <summary>Bonus spins on show for a whole screen, and for the middle row.</summary>
    public const int FullScreenSpins = 5;

    public const int MiddleRowSpins = 1;

    /// <summary>What landing on position 0 adds.</summary>
    public const int MoreSpins = 3;

    /// <summary>The ring's prizes at a bet level, before its multiplier.</summary>
    public int[] RingAt(int level)
    {
        int[] prizes = level == Slider3Pos ? Slider3 : level < Slider2Pos ? Normal : Slider2;
        int[] ring = [.. Ring];
        ring[IndexesToUpdate[0]] = ring[IndexesToUpdate[1]] = prizes[0];
        ring[IndexesToUpdate[2]] = prizes[1];
        return ring;
    }
}
