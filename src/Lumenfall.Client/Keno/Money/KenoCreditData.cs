namespace Lumenfall.Keno;

/// <summary>The wallet as keno shows it. Amounts are cents, except the total win.</summary>
public struct KenoCreditData
{
    public long credits;
    public long payOut;
    public double totalWin;
}
