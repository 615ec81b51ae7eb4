/*
 * Holds a balance in cents and in currency units; construction ends by dispatching the finished
 * value on OnFundsUpdated, which a default value never does.
 */
namespace Lumenfall;

/// <summary>The player's balance. Constructing one announces it.</summary>
public struct PlayerFunds
{
    private const double CentsPerUnit = 100;

    /// <summary>In currency units.</summary>
    public double totalWin;

    /// <summary>In cents.</summary>
    public long credits;

    public PlayerFunds(long credits, double totalWin, ShopType shopType)
    {
        this.credits = credits;
        // A Classic shop ignores the passed total: 1250 credits become 12.5.
        this.totalWin = shopType == ShopType.Classic ? credits / CentsPerUnit : totalWin;
        Events.Funds.OnFundsUpdated.Dispatch(this);
    }

    public readonly double GetTotalWin() => totalWin;

    public readonly long GetCredits() => credits;
}
