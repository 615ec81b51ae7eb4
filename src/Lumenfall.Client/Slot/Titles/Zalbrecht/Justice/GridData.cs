namespace Lumenfall.Zalbrecht;

/// <summary>A cell's place on the ring and what landing on it adds to the multiplier.</summary>
public sealed record GridData(int index, int multipierValue)
{
    public int GetIndex() => index;

    public int GetMultiplier() => multipierValue;
}
