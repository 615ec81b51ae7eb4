namespace Lumenfall.Keno;

/// <summary>The wallet as of the last reply of a series of free picks. Amounts are cents, except the total win.</summary>
public struct KenoFreePickData
{
    public long credits;

    /// <summary>The pay of the whole series so far.</summary>
    public long payOut;
    public long accumulativeWin;
    public double totalWin;
}
