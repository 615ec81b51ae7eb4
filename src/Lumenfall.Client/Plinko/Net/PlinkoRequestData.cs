namespace Lumenfall.Plinko;

/// <summary>The body of a drop.</summary>
public class PlinkoRequestData
{
    public int row;

    /// <summary>The name of a <see cref="GameManager.RISK"/>.</summary>
    public string risk = "";

    /// <summary>In cents, the jackpot's share included.</summary>
    public int bet;

    public int betPerLine;
    public bool isJackpotActive;
}
