using Newtonsoft.Json;

namespace Lumenfall.Practice;

/// <summary>A player's money, in whole cents, for every game.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class Wallet(ShopMode mode)
{
    [JsonProperty] public ShopMode Mode { get; } = mode;

    /// <summary>What bets are paid from: credits in a Classic shop, entries in a Sweepstakes shop.</summary>
    [JsonProperty] public long Credits { get; private set; }

    /// <summary>The part of the credits that is bonus and has yet to be played.</summary>
    [JsonProperty] public long WagerBonus { get; private set; }

    /// <summary>Where wins go: in a Classic shop, the credits themselves.</summary>
    public long TotalWinCents => Mode == ShopMode.Classic ? Credits : Winnings;

    /// <summary>The wire's <c>total_win</c>, in currency.</summary>
    public double TotalWin => TotalWinCents / 100.0;

    [JsonProperty] private long Winnings { get; set; }

    /// <summary>Takes a bet, unless it is negative or more than the credits.</summary>
    public bool TrySpend(long cents)
    {
        if (cents < 0 || cents > Credits)
            return false;

        Credits -= cents;
        WagerBonus = Math.Max(0, WagerBonus - cents);
        return true;
    }

    /// <summary>Takes a bet, or refuses the request.</summary>
    public void Spend(long cents)
    {
        if (!TrySpend(cents))
            throw new Refusal(ErrorCode.InsufficientFunds, "Not enough credits.");
    }

    public void Win(long cents)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(cents);
        if (Mode == ShopMode.Classic)
            Credits += cents;
        else
            Winnings += cents;
    }

    /// <summary>Takes back what <see cref="Win"/> paid, as a lost gamble does, if it is still there.</summary>
    public bool TryTakeWin(long cents)
    {
        if (Mode == ShopMode.Classic)
            return TrySpend(cents);
        if (cents < 0 || cents > Winnings)
            return false;

        Winnings -= cents;
        return true;
    }

    /// <summary>A deposit, a refund or a prize of entries: credits in either kind of shop.</summary>
    public void AddCredits(long cents)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(cents);
        Credits += cents;
    }

    /// <summary>Credits that count as <see cref="WagerBonus"/> until they have been played.</summary>
    public void AddBonus(long cents)
    {
        AddCredits(cents);
        WagerBonus += cents;
    }

    /// <summary>Turns total win into entries. Sweepstakes shops only.</summary>
    public bool TryBuyTime(long cents)
    {
        if (Mode != ShopMode.Sweepstakes || cents <= 0 || !TryTakeWin(cents))
            return false;

        Credits += cents;
        return true;
    }

    /// <summary>Sets the balance outright, for bots and tests. A Classic wallet has no total win of its own.</summary>
    public void Set(long credits, long totalWinCents = 0) => (Credits, Winnings, WagerBonus) = (credits, totalWinCents, 0);
}
