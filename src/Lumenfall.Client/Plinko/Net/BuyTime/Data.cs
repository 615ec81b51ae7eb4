namespace Lumenfall.Plinko.BuyTime;

/// <summary>The wallet after a purchase.</summary>
public class Data
{
    public string? user_id { get; set; }

    /// <summary>The new credits, in cents.</summary>
    public double amount { get; set; }

    /// <summary>The total win that is left, in currency.</summary>
    public double redeemed_amount { get; set; }
}
