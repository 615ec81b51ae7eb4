/*
 * Keeps the last known credits in currentEntries and writes them to the value label, counting up
 * to the last reply's credit when a classic player takes a win.
 */
namespace Lumenfall.Keno;

/// <summary>Shows the credits. Only in a classic shop do wins go into them.</summary>
public class EntriesPanelController : WalletPanel
{
    private long currentEntries;
    private Tween? entriesTween;

    protected virtual void OnTakeComplete() => SetAmount(response.data.Credit);

    protected override void Refresh() => UpdateEntries(manager.GetKenoCreditData().credits);

    protected override void OnJackpotWin(JackpotManager.JackpotTypes type, double amount)
    {
        // The jackpot amount is in currency and the entries are in cents, so 2.5 adds 250.
        if (IsClassic)
            UpdateEntries(currentEntries + (long)Math.Round(amount * KenoCreditsManager.CentsPerUnit));
    }

    protected override void OnTakeClick()
    {
        if (!IsClassic)
            return;

        // Stops an earlier count so that two tweens do not write to the same label.
        entriesTween?.Kill();
        entriesTween = this.TweenValue(currentEntries, response.data.Credit, manager.GetCreditsTweenTime(), SetAmount)
            .OnComplete(OnTakeComplete);
    }

    private void UpdateEntries(long credits) => SetAmount(currentEntries = credits);
}
