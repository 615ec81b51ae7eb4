/*
 * Keeps the shown balance in currentUserBalance, in currency units, and writes it as text. Refresh
 * takes it from the wallet, a jackpot adds to it, and taking a win counts from it up to the figure
 * of the last reply.
 */
using System.Globalization;

namespace Lumenfall.Keno;

/// <summary>Shows the total win in currency; in a classic shop, that is the credits.</summary>
public class TotalWinController : WalletPanel
{
    private double currentUserBalance;
    private Tween? wintween;

    private double Taken => TotalWinOf(response.data.Credit, response.data.TotalWin);

    public override void Initialize(IManager<KenoManager> manager, IContext<KenoContext> context, IState<KenoState> state)
    {
        base.Initialize(manager, context, state);
        // The login is tested first, so the login data is not read without one.
        SetLabel(!IsLoggedIn || this.manager.GetDataManager().LoginData.IsFunType() ? "FUN" : "USD");
    }

    protected virtual void OnTakeComplete() => ShowMoney(Taken);

    protected override void Refresh()
    {
        var wallet = manager.GetKenoCreditData();
        UpdateTotalWin(TotalWinOf(wallet.credits, wallet.totalWin));
    }

    protected override void OnJackpotWin(JackpotManager.JackpotTypes type, double amount) =>
        UpdateTotalWin(currentUserBalance + amount);

    protected override void OnTakeClick()
    {
        wintween?.Kill();
        wintween = this.TweenValue(currentUserBalance, Taken, manager.GetCreditsTweenTime(), ShowMoney).OnComplete(OnTakeComplete);
    }

    /// <summary>
    /// Credits are cents, so in a classic shop 1234 becomes 12.34.
    /// </summary>
    private double TotalWinOf(long credits, double totalWin) => IsClassic ? credits / KenoCreditsManager.CentsPerUnit : totalWin;

    private void UpdateTotalWin(double amount) => ShowMoney(currentUserBalance = amount);

    /// <summary>
    /// Pads to two digits on both sides of the point, so 5 shows as 05.00 whatever the player's
    /// locale.
    /// </summary>
    private void ShowMoney(double amount) => SetValue(amount.ToString("00.00", CultureInfo.InvariantCulture));
}
