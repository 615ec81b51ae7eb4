namespace Lumenfall;

/// <summary>What the cashback wheel awarded.</summary>
public class CashbackBonusData
{
    public int winPercentage;
    public string amount = "";
    public float winAmount;
}
