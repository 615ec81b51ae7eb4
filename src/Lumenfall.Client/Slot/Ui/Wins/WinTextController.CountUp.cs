namespace Lumenfall;

// The first role: counting the spin's win up on the win meter and adding it to the round's win.
public partial class WinTextController
{
    /// <summary>The lines of this presentation that have been counted in full, in cents.</summary>
    private int currentWinAmt;

    /// <summary>The line that is being counted, in cents.</summary>
    private int lastWin;

    private int spinTotalWin;
    private List<AbstractWinData>? lineResultData;
    private Tween? textTween;

    /// <summary>The presentation starts over after a gamble, and must not count the same win a second time.</summary>
    private bool isSpinWinUncounted;

    public virtual void UpdateWinText(long amount) => winPanel?.SetValue(amount + currentWinAmt);

    public virtual void ResetTween()
    {
        StopCounting();
        winTextTweenState = WinTextTweenState.Ready;
    }

    protected virtual void OnWinLineDisplay(AbstractWinData? win, bool firstLoopOver)
    {
        bool mayCount = winTextTweenState is WinTextTweenState.Ready or WinTextTweenState.WinTextTween;
        if (lineResultData is not { Count: > 0 } || !mayCount || !isSpinWinUncounted)
            return;

        if (textTween != null)
        {
            textTween.Kill();
            textTween = null;
            currentWinAmt += lastWin;
            OnTweenUpdate(0);
        }

        if (win == null)
            return;

        int amount = win.winAmount;
        winTextTweenState = win == lineResultData[^1] ? WinTextTweenState.LastWinTextTween : WinTextTweenState.WinTextTween;
        lastWin = amount;
        textTween = this.TweenValue(0, amount, textTweenTime, OnTweenUpdate).OnComplete(() => OnTweenCompleted(amount));
    }

    protected virtual void OnShowCombinedWin()
    {
        if (!isSpinWinUncounted)
            return;

        int amount = spinTotalWin;
        StopCounting();
        winTextTweenState = WinTextTweenState.LastWinTextTween;
        textTween = this.TweenValue(0, amount, textTweenTime, OnTweenUpdate).OnComplete(() => OnCombinedWinTweenCompleted(amount));
    }

    protected virtual void OnTweenUpdate(int value) => UpdateWinText(AccumulatedWin + value);

    protected virtual void OnTweenCompleted(int amount)
    {
        textTween = null;
        currentWinAmt += amount;
        lastWin = 0;
        if (winTextTweenState == WinTextTweenState.LastWinTextTween)
            FinishCounting(spinTotalWin);
    }

    protected virtual void OnCombinedWinTweenCompleted(int amount) => FinishCounting(amount);

    protected virtual void WinTextTweenCompleted()
    {
        winTextTweenState = WinTextTweenState.WinTextTweenCompleted;
        isSpinWinUncounted = false;
        Events.Credits.AwardMiniGameWinnings.Dispatch(spinTotalWin);
        Events.Wins.OnWinTextTweenCompleted.Dispatch();
        EndProcess();
    }

    /// <summary>With a win the step stays open, and the end of the count-up ends it.</summary>
    private void BeginWinStep()
    {
        if (spinTotalWin != 0)
            return;

        UpdateWinText(AccumulatedWin);
        EndProcess();
    }

    private void OnWinsComputed(int total, List<AbstractWinData> wins)
    {
        spinTotalWin = total;
        lineResultData = wins;
        isSpinWinUncounted = total != 0;
    }

    private void OnStopClick()
    {
        if (winTextTweenState is not (WinTextTweenState.WinTextTween or WinTextTweenState.LastWinTextTween))
            return;

        winTextTweenState = WinTextTweenState.Stopped;
        FinishCounting(spinTotalWin);
    }

    private void OnStopWins() => winTextTweenState = WinTextTweenState.Ready;

    // The credits manager hears these events first, so the round's win already holds the change.
    private void OnAwardCredits(long amount) => ShowRoundWinAfter(amount);

    private void OnTakeCredits(long amount) => ShowRoundWinAfter(amount);

    private void MultiplyCurrentWinnings(int factor) => ShowRoundWinAfter(factor);

    private void MultiplyRoundWinnings(int factor) => ShowRoundWinAfter(factor);

    /// <summary>The gamble's take is moved into the balance by the balance step, not here.</summary>
    private void OnTakeAndDoubleTakeWinnings(long amount)
    {
    }

    private void ShowRoundWinAfter(long change)
    {
        if (change >= 0)
            UpdateWinText(AccumulatedWin);
    }

    private void FinishCounting(int amount)
    {
        StopCounting();
        UpdateWinText(AccumulatedWin + amount);
        WinTextTweenCompleted();
    }

    private void StopCounting()
    {
        textTween?.Kill();
        textTween = null;
        currentWinAmt = 0;
        lastWin = 0;
    }
}
