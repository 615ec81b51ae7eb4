/*
 * Follows the reels and the win presentation to decide when there is something to stop. State
 * updates show the button while the reels spin and hide it once the slot is ready; win, free-spin
 * and gamble events adjust it in between. A click dispatches the stop event and leaves the
 * stopping to its listeners.
 */
namespace Lumenfall;

/// <summary>Stops the reels early and cuts the win presentation short.</summary>
public class StopButton : BaseButton
{
    protected override void AddListeners()
    {
        base.AddListeners();
        Events.Wins.OnWinsStarted.AddListener(OnWinsStarted);
        Events.BigWins.OnBigWinsStart.AddListener(OnBigWinsStart);
        Events.Process.OnProcessGroupFinished.AddListener(OnProcessGroupFinished);
        Events.Wins.OnWinTextBalanceTake.AddListener(OnWinTextBalanceTake);
        Events.FreeSpins.OnFreeSpinsStart.AddListener(OnFreeSpinsStart);
        Events.FreeSpins.OnAdditionalFreeSpins.AddListener(OnFreeSpinsStart);
        Events.FreeSpins.OnFreeSpinsEnd.AddListener(OnFreeSpinsEnd);
        Events.TakeAndDouble.OnTakeAndDoubleStart.AddListener(OnTakeDoubleStart);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        Events.Wins.OnWinsStarted.RemoveListener(OnWinsStarted);
        Events.BigWins.OnBigWinsStart.RemoveListener(OnBigWinsStart);
        Events.Process.OnProcessGroupFinished.RemoveListener(OnProcessGroupFinished);
        Events.Wins.OnWinTextBalanceTake.RemoveListener(OnWinTextBalanceTake);
        Events.FreeSpins.OnFreeSpinsStart.RemoveListener(OnFreeSpinsStart);
        Events.FreeSpins.OnAdditionalFreeSpins.RemoveListener(OnFreeSpinsStart);
        Events.FreeSpins.OnFreeSpinsEnd.RemoveListener(OnFreeSpinsEnd);
        Events.TakeAndDouble.OnTakeAndDoubleStart.RemoveListener(OnTakeDoubleStart);
    }

    public override void ApplyTheme(SlotUITheme theme)
    {
        base.ApplyTheme(theme);
        SetSprites(theme.stopSpriteSelected, theme.stopSpriteHighlighted, theme.stopSpritePressed, theme.stopSpriteDisabled);
    }

    public override void OnClick()
    {
        Events.UI.OnStopClick.Dispatch();
        // Disabling keeps a second press from sending another stop for the same spin. The button
        // comes back with the next spinning state or when wins start.
        if (context.SpinsReels())
            Disable();
    }

    protected override void OnGameStateUpdated()
    {
        base.OnGameStateUpdated();
        // A state that is neither ready nor spinning matches no branch in the main context, so the
        // button stays as the win events left it while a presentation runs.
        if (context.SpinsReels() && IsReady)
            HideDisabled();
        else if (context.SpinsReels() && slotState == SlotState.Spinning)
            ShowEnabled();
        else if (context == Context.MiniGame)
            OnMinigameState();
        else if (context == Context.TakeAndDouble)
            Deactivate();
    }

    protected virtual void OnWinTextBalanceTake() => HideDisabled();

    protected virtual void OnFreeSpinsStart(int count) => HideDisabled();

    protected virtual void OnBackButtonClick() => ShowEnabled();

    protected virtual void OnMinigameState() => HideDisabled();

    protected virtual void OnTakeDoubleStart() => Deactivate();

    /// <summary>
    /// The stop click may have disabled the button during the spin, so it has to be enabled again
    /// before the presentation can be cut.
    /// </summary>
    protected virtual void OnWinsStarted() => ShowEnabled();

    protected virtual void OnWinTextTweenCompleted()
    {
        if (context.PaysWins())
            HideDisabled();
    }

    protected virtual void OnProcessGroupFinished(ProcessGroup group)
    {
        // Other process groups report here too; only the end of the wins group means that the
        // presentation is over.
        if (IsWinsGroup(group))
            OnWinTextTweenCompleted();
    }

    private void OnFreeSpinsEnd(long win) => HideDisabled();

    /// <summary>
    /// Big wins must accept a press even if an earlier stop click disabled the button.
    /// </summary>
    private void OnBigWinsStart() => Enable();
}
