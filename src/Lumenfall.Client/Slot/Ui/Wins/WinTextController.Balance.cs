/*
 * Shows the wallet and pays the round's win into it. BeginBalanceStep leads to TakeUserBalance at
 * once or, after free spins or a mini game, waits for OnTakeClick. The tween then lowers the win
 * meter while it raises the balance, and OnTotalBalanceUpdated ends the step. currentUserEntries
 * and currentUserBalance hold the wallet as last read; the tween adds to them for display without
 * storing the sum. Entries and wins are in cents, the balance in currency units.
 */
namespace Lumenfall;

// The second role: the balance meters, and moving the round's win into them.
public partial class WinTextController
{
    private const double CentsPerUnit = 100;
    private const float AutoPlayPause = 0.5f;

    private ShopType shopType = ShopType.Classic;
    private long currentUserEntries;
    private double currentUserBalance;

    /// <summary>The win of free spins or a mini game waits on the meter until the player takes it.</summary>
    private bool enableTakeButton;

    public void UpdateUserEntries() => entriesPanel?.SetValue(currentUserEntries);

    public void UpdateUserTotalWin() => totalWinPanel?.SetValue(currentUserBalance);

    public void UpdateWallet(CreditsManager.SlotCreditData wallet)
    {
        currentUserEntries = wallet.credits;
        currentUserBalance = wallet.totalWin;
        UpdateUserEntries();
        UpdateUserTotalWin();
    }

    /// <summary>
    /// Skips the tween but ends the same way, so it also finishes the process step.
    /// </summary>
    public void InstantUpdateBalance(int amount)
    {
        UpdateWinText(0);
        ShowBalancePlus(amount);
        OnTotalBalanceUpdated(amount);
    }

    protected virtual void OnTakeClick()
    {
        // Cleared even when no win is waiting yet, so a balance step that begins later pays out
        // without a second click.
        enableTakeButton = false;
        if (winTextTweenState == WinTextTweenState.TakeTotalBalanceTween)
            TakeUserBalance();
    }

    protected virtual void OnMinigameEnd(int symbolIndex) => enableTakeButton = true;

    protected virtual void OnFreeSpinsEnd(long win) => enableTakeButton = true;

    private void BeginBalanceStep()
    {
        if (context == Context.Main && slotState == SlotState.Stopped && AccumulatedWin >= 1)
            UpdateUserBalance();
        else
            EndProcess();
    }

    private void UpdateUserBalance()
    {
        if (!enableTakeButton)
        {
            TakeUserBalance();
            return;
        }

        // The step stays open here: EndProcess has to wait for the take click.
        winTextTweenState = WinTextTweenState.TakeTotalBalanceTween;
        Events.Wins.OnWinTextBalanceTake.Dispatch();
    }

    private void TakeUserBalance()
    {
        winTextTweenState = WinTextTweenState.TotalBalanceTween;
        Events.Wins.OnUpdateUserBalanceStarted.Dispatch(AccumulatedWin, balanceTweenTime);
        TweenWinningsToBalance(AccumulatedWin);
    }

    private void TweenWinningsToBalance(long amount)
    {
        var lastSpin = slotManager.GetLastSpinResponse()?.data;
        if (lastSpin is { isFreeSpin: true, freeSpinCount: 0 } && lastSpin.pay != amount)
            ColorDebug.LogError("Free Spin Total Pay Mismatch");

        // UpdateWinText adds currentWinAmt, so a leftover would stay on the meter. With an amount
        // of 500 and 200 of it moved, the win meter shows 300 and the total win is up by 2.00.
        currentWinAmt = 0;
        this.TweenValue(0L, amount, balanceTweenTime, moved =>
        {
            UpdateWinText(amount - moved);
            ShowBalancePlus(moved);
        }).OnComplete(() => OnTotalBalanceUpdated(amount));
    }

    private void OnTotalBalanceUpdated(long amount)
    {
        ColorDebug.Log("ADDED TOTAL BALANCE " + amount);
        // The wallet is read anew, so the end figures come from slotManager and not from the
        // tween.
        ShowCreditView();
        UpdateWinText(AccumulatedWin);
        OnUserWalletUpdated.Invoke();
        Events.Wins.OnUpdateUserBalanceFinished.Dispatch();
        if (slotManager.GetAutoMode() == AutoMode.Enabled)
            this.DelayCall(AutoPlayPause, EndProcess);
        else
            EndProcess();
    }

    /// <summary>A sweepstakes win goes to the total win alone; entries are only ever spent.</summary>
    private void ShowBalancePlus(long cents)
    {
        entriesPanel?.SetValue(shopType == ShopType.Classic ? currentUserEntries + cents : currentUserEntries);
        // The double divisor keeps the cents: 250 gives 2.5, not 2.
        totalWinPanel?.SetValue(currentUserBalance + cents / CentsPerUnit);
    }

    private void ShowCreditView() => UpdateWallet(slotManager.GetSlotCreditData());

    private void OnUserCreditWalletUpdated(CreditsManager.SlotCreditData wallet)
    {
        // Updates in other states are kept off the meters while a spin is being presented;
        // OnGameStateUpdated reads the wallet again once the main game is ready.
        if (IsReadyInMain)
            UpdateWallet(wallet);
    }

    private void OnBuyTimeResponse(WebResponse reply)
    {
        if (reply.success)
            ShowCreditView();
    }
}
