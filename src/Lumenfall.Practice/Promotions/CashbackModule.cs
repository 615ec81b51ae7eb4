using System.Globalization;
using Lumenfall.Tables;
using Newtonsoft.Json.Linq;

namespace Lumenfall.Practice;

/// <summary>
/// The cashback wheel. An account's starting credits count as its deposit, and the wheel is due every time the wallet runs dry,
/// so that nobody is ever out of play money for good.
/// </summary>
public sealed class CashbackModule : ServerModule
{
    private const double CentsPerUnit = 100;

    private long Deposit => Server.Options.StartingCredits;

    protected internal override void Start() => Post(ApiPaths.Cashback, Spin);

    protected internal override void OnStatus(Account account, JObject reply)
    {
        reply["is_cashback_enabled"] = Deposit > 0 && IsDry(account.Wallet) ? 1 : 0;
        reply["last_deposit_amount"] = Deposit / CentsPerUnit;
        reply["bonus"] = account.State<Cashback>().LastPaid;
    }

    private static bool IsDry(Wallet wallet) =>
        wallet.Credits + (wallet.Mode == ShopMode.Sweepstakes ? wallet.TotalWinCents : 0) <= PrizeWheels.CashbackBalanceLimit;

    private object Spin(ApiCall call)
    {
        Refusal.Unless(Deposit > 0, "There is no deposit to pay back.", ErrorCode.CashbackNoDeposit);
        Refusal.Unless(IsDry(call.Wallet), "The wallet holds too much for a cashback.", ErrorCode.WalletAmountExceeded);

        int winPercentage = PrizeWheels.CashbackPercentages[Random.Next(PrizeWheels.CashbackPercentages.Count)];
        long cents = Deposit * winPercentage / 100;
        call.Wallet.AddBonus(cents);
        call.Account.State<Cashback>().LastPaid = cents;
        return new
        {
            winPercentage,
            amount = (Deposit / CentsPerUnit).ToString(CultureInfo.InvariantCulture),
            winAmount = cents / CentsPerUnit,
        };
    }

    private sealed class Cashback
    {
        public long LastPaid { get; set; }
    }
}
