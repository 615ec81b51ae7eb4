namespace Lumenfall.Legacy;

/// <summary>Asks to turn a balance into play time.</summary>
public class BuyTimeMsg(float balanceToConvert, string t)
{
    public float sbal = balanceToConvert;
    public string t = t;
}
