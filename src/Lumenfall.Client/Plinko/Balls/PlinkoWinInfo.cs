namespace Lumenfall.Plinko;

/// <summary>The record of one ball's bet.</summary>
public class PlinkoWinInfo
{
    public string userName = "Player";
    public DateTime dateTime;
    public GameManager.RISK risk;
    public int row;
    public double multiplier;

    /// <summary>Cents.</summary>
    public float bet;

    /// <summary>Cents.</summary>
    public double currentWin;

    /// <summary>That of the tile on which the ball landed.</summary>
    public Color color;
}
