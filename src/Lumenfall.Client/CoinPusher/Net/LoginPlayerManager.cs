namespace Lumenfall.Brindlow;

/// <summary>The player as the coin pusher knows them: the last balance, the chosen bet and the chosen room.</summary>
public sealed class LoginPlayerManager : Behaviour
{
    private const int CentsPerUnit = 100;

    public Balance? balance;

    /// <summary>Cents.</summary>
    public double selectedBet;
    public string selectedGameRoomNamespace = "";

    public Balance? Balance { get => balance; set => balance = value; }

    public double Bet { get => selectedBet; set => selectedBet = value; }

    public string SelectedGameRoomNamespace { get => selectedGameRoomNamespace; set => selectedGameRoomNamespace = value; }

    /// <summary>What may be played, in cents; rounded to a cent so that 0.29 makes 29.</summary>
    public double Amount => balance == null ? 0 : Math.Round((balance.amount + balance.wager_bonus_amount) * CentsPerUnit);

    /// <summary>Currency units: the winnings in a sweepstakes shop, what may be played in a classic one.</summary>
    public double RedeemedAmount => balance == null ? 0
        : GameManager.Instant?.ShopType == ShopType.Sweepstakes ? balance.redeemed_amount
        : Math.Round(balance.amount + balance.wager_bonus_amount, 2);

    public bool CanPlay => Amount >= selectedBet;
}
