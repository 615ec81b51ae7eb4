/*
 * Ties the win, entries and total win meters to the game's events and takes two turns as a
 * process. AddProcess registers the controller under two priorities, and Begin tells from the
 * group's priority which role is due: BeginWinStep leaves the step open for the count-up,
 * BeginBalanceStep moves the round's win. Both roles share winTextTweenState and finish through
 * EndProcess. The round's win is read from slotManager through AccumulatedWin, so the meters show
 * it but do not own it. A meter that is null is skipped.
 */
namespace Lumenfall;

/// <summary>
/// Keeps the bar's money meters. It is a post-spin step twice: beside the win presentation it counts the spin's win up,
/// and last of all it moves the round's win into the balance.
/// </summary>
public partial class WinTextController : UIController, IProcess
{
    /// <summary>
    /// A win counted line by line goes from Ready through WinTextTween and LastWinTextTween to
    /// WinTextTweenCompleted; a combined win goes straight to LastWinTextTween. The balance step
    /// then passes through TakeTotalBalanceTween if the player has to click, and on to
    /// TotalBalanceTween. Stopped lasts just until FinishCounting has run.
    /// </summary>
    public enum WinTextTweenState
    {
        Ready,
        WinTextTween,
        LastWinTextTween,
        WinTextTweenCompleted,
        TakeTotalBalanceTween,
        TotalBalanceTween,
        Stopped,
    }

    public WinPanel? winPanel;
    public EntriesPanel? entriesPanel;
    public TotalWinPanel? totalWinPanel;
    public PreRevealPanel? PreRevealPanel;
    public float textTweenTime = 1;
    public float balanceTweenTime = 0.5f;
    /// <summary>
    /// Must differ from the wins process priority, since Begin tells the two steps apart by this
    /// number.
    /// </summary>
    public int totalBalancePriority = 2;
    public readonly Signal OnUserWalletUpdated = new();

    private WinTextTweenState winTextTweenState;

    public ProcessState state { get; set; }

    private long AccumulatedWin => slotManager.GetAccumulativeWin();

    private bool IsReadyInMain => context == Context.Main && slotState == SlotState.ReadyToSpin;

    /// <summary>
    /// RemoveListeners mirrors this list; a handler added to one has to go into the other, or it
    /// stays registered after removal.
    /// </summary>
    protected override void AddListeners()
    {
        base.AddListeners();
        Events.Game.OnGameStart.AddListener(OnGameStart);
        Events.Compute.OnWinsComputed.AddListener(OnWinsComputed);
        Events.Process.OnProcessManagerInitialize.AddListener(AddProcess);
        Events.UI.OnStopClick.AddListener(OnStopClick);
        Events.UI.OnTakeClick.AddListener(OnTakeClick);
        Events.Wins.OnLineWinShow.AddListener(OnWinLineDisplay);
        Events.Wins.OnCombinedWinsAnimationStart.AddListener(OnShowCombinedWin);
        // WinTextTweenCompleted raises this event too, so the controller hears its own signal and
        // repaints the meter with the round's win.
        Events.Credits.AwardMiniGameWinnings.AddListener(OnAwardCredits);
        Events.Credits.TakeWinnings.AddListener(OnTakeCredits);
        Events.Credits.MultiplyWinnings.AddListener(MultiplyCurrentWinnings);
        Events.Credits.MultiplyRoundWinnings.AddListener(MultiplyRoundWinnings);
        Events.TakeAndDouble.OnTakeWinnings.AddListener(OnTakeAndDoubleTakeWinnings);
        Events.API.Response.OnBuyTimeResponse.AddListener(OnBuyTimeResponse);
        Events.API.Request.OnSpinRequestSent.AddListener(OnSpinRequestSent);
        Events.Wins.StopPlayingWins.AddListener(OnStopWins);
        Events.FreeSpins.OnFreeSpinsEnd.AddListener(OnFreeSpinsEnd);
        Events.Minigame.OnMinigameEnd.AddListener(OnMinigameEnd);
        Events.Credits.OnUserWalletUpdated.AddListener(OnUserCreditWalletUpdated);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        Events.Game.OnGameStart.RemoveListener(OnGameStart);
        Events.Compute.OnWinsComputed.RemoveListener(OnWinsComputed);
        Events.Process.OnProcessManagerInitialize.RemoveListener(AddProcess);
        Events.UI.OnStopClick.RemoveListener(OnStopClick);
        Events.UI.OnTakeClick.RemoveListener(OnTakeClick);
        Events.Wins.OnLineWinShow.RemoveListener(OnWinLineDisplay);
        Events.Wins.OnCombinedWinsAnimationStart.RemoveListener(OnShowCombinedWin);
        Events.Credits.AwardMiniGameWinnings.RemoveListener(OnAwardCredits);
        Events.Credits.TakeWinnings.RemoveListener(OnTakeCredits);
        Events.Credits.MultiplyWinnings.RemoveListener(MultiplyCurrentWinnings);
        Events.Credits.MultiplyRoundWinnings.RemoveListener(MultiplyRoundWinnings);
        Events.TakeAndDouble.OnTakeWinnings.RemoveListener(OnTakeAndDoubleTakeWinnings);
        Events.API.Response.OnBuyTimeResponse.RemoveListener(OnBuyTimeResponse);
        Events.API.Request.OnSpinRequestSent.RemoveListener(OnSpinRequestSent);
        Events.Wins.StopPlayingWins.RemoveListener(OnStopWins);
        Events.FreeSpins.OnFreeSpinsEnd.RemoveListener(OnFreeSpinsEnd);
        Events.Minigame.OnMinigameEnd.RemoveListener(OnMinigameEnd);
        Events.Credits.OnUserWalletUpdated.RemoveListener(OnUserCreditWalletUpdated);
    }

    public override void SetupController(UIController? twin, SlotUITheme? theme)
    {
        if (twin is not WinTextController meters)
            return;

        // Takes over the twin's object and panels and binds them to this slotManager; the twin is
        // destroyed last, once its references have been copied.
        componentObject = meters.componentObject;
        winPanel = meters.winPanel;
        winPanel?.BindTo(slotManager);
        winPanel?.Dress(winPanel.Background, theme, theme?.BgWin);

        entriesPanel = meters.entriesPanel;
        entriesPanel?.BindTo(slotManager);
        entriesPanel?.SetValue(0);
        entriesPanel?.Dress(entriesPanel.Background, theme, theme?.BgEntries);
        if (slotManager.GetDataManager().loginState == LoginState.LoggedIn)
            entriesPanel?.SetLabel(slotManager.GetShopType() == ShopType.Sweepstakes ? "ENTRIES" : "CREDITS");

        totalWinPanel = meters.totalWinPanel;
        totalWinPanel?.BindTo(slotManager);
        totalWinPanel?.SetValue(0.0);
        totalWinPanel?.Dress(totalWinPanel.Background, theme, theme?.BgTotalWin);
        if (totalWinPanel?.textUSD != null && theme != null)
            totalWinPanel.textUSD.Color = theme.textColor;

        PreRevealPanel = meters.PreRevealPanel;
        PreRevealPanel?.BindTo(slotManager);
        PreRevealPanel?.Deactivate();
        PreRevealPanel?.SetupUI(PreRevealPanel.Background, theme);
        meters.Destroy();
    }

    protected override void OnGameStateUpdated()
    {
        base.OnGameStateUpdated();
        if (!IsReadyInMain)
            return;

        // Otherwise the last spin's total would still be there and a win step would wait for a
        // count-up. At 0 BeginWinStep ends at once, until OnWinsComputed brings a new total.
        spinTotalWin = 0;
        ShowCreditView();
    }

    public virtual void Begin(ProcessGroup processGroup)
    {
        if (!context.PaysWins())
            EndProcess();
        else if (processGroup.priority == totalBalancePriority)
            BeginBalanceStep();
        else
            BeginWinStep();
    }

    public virtual void End()
    {
    }

    public virtual int GetPriority() => totalBalancePriority;

    private void AddProcess()
    {
        Events.Process.AddProcess.Dispatch(slotManager.GetWinsProcessPriority(), this);
        Events.Process.AddProcess.Dispatch(totalBalancePriority, this);
    }

    private void EndProcess() => Events.Process.OnProcessFinished.Dispatch(this);

    private void OnGameStart()
    {
        shopType = slotManager.GetShopType();
        // Has to come before the gamble's subtraction below, because it overwrites both balance
        // fields.
        ShowCreditView();
        if (context is Context.FreeSpin or Context.ReSpin or Context.TakeAndDouble)
            UpdateWinText(AccumulatedWin);

        if (context != Context.TakeAndDouble)
            return;

        // The wallet already holds the stake, which the balance step adds when the gamble ends.
        currentUserBalance -= AccumulatedWin / (float)CentsPerUnit;
        // With 1250 cents at stake the total win drops by 12.5 and classic credits by 1250.
        // Sweepstakes entries receive no wins, so nothing is taken from them.
        if (shopType == ShopType.Classic)
            currentUserEntries -= AccumulatedWin;

        // Adding 0 repaints both meters with the lowered amounts; a wallet read after this would
        // bring the stake back onto them.
        ShowBalancePlus(0);
        Events.Process.AddProcess.Dispatch(totalBalancePriority, this);
    }

    private void OnSpinRequestSent()
    {
        Log.Info("Spin request sent - " + Node.Name);
        // A new spin drops a take that was still pending, so its own win does not wait for a
        // click.
        enableTakeButton = false;
        winTextTweenState = WinTextTweenState.Ready;
        // Outside the main game these meters are left as they are, while the pre-reveal panel is
        // hidden in every context.
        if (context == Context.Main)
        {
            UpdateWinText(AccumulatedWin);
            ShowCreditView();
        }

        PreRevealPanel?.Deactivate();
    }
}
