/*
 * Turns the free-spin events into calls on the handler's panels while this behaviour is enabled.
 * The plaque is shown from the start or resumption of a series until its end, and its number
 * follows the computed wins. The panel for extra spins goes after a fixed time, while the result
 * panel stays until the player spins again or takes the win. Listeners are added and removed in
 * matching pairs, so a new one needs a line in both OnEnable and OnDisable.
 */
namespace Lumenfall.Estravin;

/// <summary>Shows Estravin's own free-spin panels as the series goes, in place of the steps' popups.</summary>
public sealed class FreeSpinPanels_Estravin : Behaviour
{
    public FreeSpinHandler_Estravin freeSpins = null!;
    /// <summary>
    /// Asked when the result is shown; the default gives 0 until the scene sets it.
    /// </summary>
    public Func<long> roundWin = () => 0;
    public float additionalSeconds = 2;

    private void OnStart(int count)
    {
        freeSpins.ManageFreeSpinObjects(true);
        freeSpins.PopUI.BonusUI?.Active = true;
        // Clears the number that the last series left on the plaque.
        freeSpins.UpdateFreeSpinCount(0);
    }

    private void OnAdditional()
    {
        freeSpins.ShowAdditionalPopUp();
        this.DelayCall(additionalSeconds, freeSpins.HidePopUp);
    }

    private void OnResult() => freeSpins.ShowResultPopUp((int)roundWin());

    private void OnEnd(long win)
    {
        freeSpins.ManageFreeSpinObjects(false);
        freeSpins.PopUI.BonusUI?.Active = false;
    }

    private void OnWinsComputed(int totalWin, List<AbstractWinData> wins)
    {
        // Wins are computed for ordinary spins too, and those must not reach the plaque.
        if (freeSpins.IsBonusRound)
            freeSpins.UpdateFreeSpinCount(totalWin);
    }

    /// <summary>
    /// Spins within the series come here as well, so a quick one removes the extra-spins panel
    /// early; the delayed HidePopUp then finds it already hidden, which does no harm.
    /// </summary>
    private void OnPlayOn()
    {
        freeSpins.HidePopUp();
        freeSpins.HideResultPanel();
    }

    /// <summary>
    /// Brings back only the plaque and leaves its number alone, whereas OnStart sets it to 0.
    /// </summary>
    private void OnResumed(int played, int total, long win, int multiplier) => freeSpins.PopUI.BonusUI?.Active = true;

    protected override void OnEnable()
    {
        Events.FreeSpins.OnFreeSpinsStart.AddListener(OnStart);
        Events.FreeSpins.OnAdditionalFreeSpinPopupShow.AddListener(OnAdditional);
        Events.FreeSpins.OnResultPopupShow.AddListener(OnResult);
        Events.FreeSpins.OnFreeSpinsEnd.AddListener(OnEnd);
        Events.FreeSpins.OnFreeSpinStateResumed.AddListener(OnResumed);
        Events.Compute.OnWinsComputed.AddListener(OnWinsComputed);
        Events.API.Request.OnSpinRequestSent.AddListener(OnPlayOn);
        Events.UI.OnTakeClick.AddListener(OnPlayOn);
    }

    protected override void OnDisable()
    {
        Events.FreeSpins.OnFreeSpinsStart.RemoveListener(OnStart);
        Events.FreeSpins.OnAdditionalFreeSpinPopupShow.RemoveListener(OnAdditional);
        Events.FreeSpins.OnResultPopupShow.RemoveListener(OnResult);
        Events.FreeSpins.OnFreeSpinsEnd.RemoveListener(OnEnd);
        Events.FreeSpins.OnFreeSpinStateResumed.RemoveListener(OnResumed);
        Events.Compute.OnWinsComputed.RemoveListener(OnWinsComputed);
        Events.API.Request.OnSpinRequestSent.RemoveListener(OnPlayOn);
        Events.UI.OnTakeClick.RemoveListener(OnPlayOn);
    }
}
