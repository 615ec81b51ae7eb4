namespace Lumenfall.Plinko;

/// <summary>An instant win that comes with a ball.</summary>
public class BonusData
{
    public double awarded_bonus_amount { get; set; }
}
