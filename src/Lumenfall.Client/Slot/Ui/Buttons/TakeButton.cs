/*
 * Follows a win from its presentation to its collection. The button hides when wins start,
 * activates when their process group finishes in a context that pays wins, and hides again at the
 * next ready state. In the gamble it is enabled, except between the choice of an option and the
 * response or reset. A click only dispatches the take event; the balance is not changed here.
 */
namespace Lumenfall;

/// <summary>Collects a win into the balance, or ends the gamble with what has been won.</summary>
public class TakeButton : BaseButton
{
    protected override void AddListeners()
    {
        base.AddListeners();
        Events.Wins.OnWinsStarted.AddListener(OnWinsStarted);
        Events.Process.OnProcessGroupFinished.AddListener(OnProcessGroupFinished);
        Events.Wins.OnWinTextBalanceTake.AddListener(OnWinTextBalanceTake);
        Events.FreeSpins.OnFreeSpinsStart.AddListener(OnFreeSpinsStart);
        Events.FreeSpins.OnAdditionalFreeSpins.AddListener(OnFreeSpinsStart);
        Events.FreeSpins.OnFreeSpinsEnd.AddListener(OnFreeSpinsEnd);
        Events.TakeAndDouble.OnTakeAndDoubleStart.AddListener(OnTakeDoubleStart);
        // A choice can arrive through either of two signals. Both lead to the same handler, which
        // only disables, so hearing both gives the same result as hearing one.
        Events.TakeAndDouble.OnOptionClicked.AddListener(OnOptionClicked);
        Events.UI.TakeDouble.OnOptionClicked.AddListener(OnOptionClicked);
        Events.API.Response.TakeAndDouble.OnResponseReceived.AddListener(OnTakeAndDoubleResult);
        Events.TakeAndDouble.OnTakeAndDoubleReset.AddListener(Enable);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        Events.Wins.OnWinsStarted.RemoveListener(OnWinsStarted);
        Events.Process.OnProcessGroupFinished.RemoveListener(OnProcessGroupFinished);
        Events.Wins.OnWinTextBalanceTake.RemoveListener(OnWinTextBalanceTake);
        Events.FreeSpins.OnFreeSpinsStart.RemoveListener(OnFreeSpinsStart);
        Events.FreeSpins.OnAdditionalFreeSpins.RemoveListener(OnFreeSpinsStart);
        Events.FreeSpins.OnFreeSpinsEnd.RemoveListener(OnFreeSpinsEnd);
        Events.TakeAndDouble.OnTakeAndDoubleStart.RemoveListener(OnTakeDoubleStart);
        Events.TakeAndDouble.OnOptionClicked.RemoveListener(OnOptionClicked);
        Events.UI.TakeDouble.OnOptionClicked.RemoveListener(OnOptionClicked);
        Events.API.Response.TakeAndDouble.OnResponseReceived.RemoveListener(OnTakeAndDoubleResult);
        Events.TakeAndDouble.OnTakeAndDoubleReset.RemoveListener(Enable);
    }

    public override void ApplyTheme(SlotUITheme theme)
    {
        base.ApplyTheme(theme);
        SetSprites(theme.takeSpriteSelected, theme.takeSpriteHighlighted, theme.takeSpritePressed, theme.takeSpriteDisabled);
    }

    public override void OnClick() => Events.UI.OnTakeClick.Dispatch();

    protected override void OnGameStateUpdated()
    {
        base.OnGameStateUpdated();
        switch (context)
        {
            case Context.Main or Context.FreeSpin or Context.ReSpin:
                // While the slot is busy nothing changes here, so a button that the win events
                // activated stays until the next ready state.
                if (IsReady)
                    HideDisabled();
                break;
            case Context.TakeAndDouble:
                ShowEnabled();
                break;
            // Contexts not listed above, such as the settings, the pay table and the minigame,
            // have nothing to take.
            default:
                Deactivate();
                break;
        }
    }

    /// <summary>
    /// The spin and stop buttons hide on this same event, which leaves the take button as the one
    /// on offer.
    /// </summary>
    protected virtual void OnWinTextBalanceTake() => ShowEnabled();

    protected virtual void OnFreeSpinsEnd(long win) => ShowDisabled();

    protected virtual void OnFreeSpinsStart(int count) => HideDisabled();

    protected virtual void OnTakeDoubleStart() => ShowEnabled();

    protected virtual void OnWinsStarted() => HideDisabled();

    protected virtual void OnProcessGroupFinished(ProcessGroup group)
    {
        if (IsWinsGroup(group))
            OnWinTextTweenCompleted();
    }

    protected virtual void OnWinTextTweenCompleted()
    {
        // In a context that does not pay wins, the end of the group leaves the button as it was.
        if (context.PaysWins())
            Activate();
    }

    /// <summary>
    /// The outcome is open from the choice until the response, so the win cannot be taken in that
    /// time.
    /// </summary>
    private void OnOptionClicked(DoubleOptionData option) => Disable();

    /// <summary>
    /// Any response enables the button again; its content is not read here.
    /// </summary>
    private void OnTakeAndDoubleResult(WebResponse response) => Enable();
}
