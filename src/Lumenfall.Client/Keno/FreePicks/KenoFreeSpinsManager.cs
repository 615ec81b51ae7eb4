/*
 * Follows a series of free picks from its award to its payout. A request sent in the FreeSpin
 * context raises freeSpinsPlayed, the reply is kept in kenoPlayResponse, and CheckForFreeSpins
 * turns that reply into a new series or an extension. When a win or a loss is set after the last
 * pick, EndFreeSpins opens the result popup, and closing that popup dispatches OnFreeSpinsEnd. If
 * the last pick wins more, CheckForFreeSpins must run before the win state is set, because it
 * raises totalFreeSpins and so keeps the series going.
 */
namespace Lumenfall.Keno;

/// <summary>Counts the free picks that the server awards, and shows their popups and their counter.</summary>
public class KenoFreeSpinsManager : KenoManagerComponent
{
    public KenoFreeSpinPopup? freeSpinPopup;
    public KenoAdditionalFreeSpinsPoup? addFreeSpinPopup;

    /// <summary>Closing it is what ends a series.</summary>
    public KenoFreeSpinResultPopup? resultPopup;
    public KenoUIComponent? remainingFreeSpinInfoPanel;

    /// <summary>Hides the counter when the series ends.</summary>
    public bool ToggleInfoPanel = true;
    public float freeSpinPopupDelay = 0.25f;
    public float addFreeSpinPopupDelay = 0.25f;
    public float resultDelay = 0.25f;
    public float kenoStateReadyDelay = 1;

    public readonly Signal OnFreeSpinStart = new();
    public readonly Signal OnFreeSpinEnd = new();

    protected KenoPlayResponse kenoPlayResponse = new();
    protected int freeSpinsWon;
    protected int additionalFreeSpinsWon;
    /// <summary>
    /// Counts picks sent, not picks answered; the counter shows totalFreeSpins minus this.
    /// </summary>
    protected int freeSpinsPlayed;
    protected int totalFreeSpins;

    public override void Initialize(IManager<KenoManager> manager, IContext<KenoContext> context, IState<KenoState> state)
    {
        base.Initialize(manager, context, state);
        InitializeAll(freeSpinPopup, addFreeSpinPopup, resultPopup, remainingFreeSpinInfoPanel);
    }

    /// <summary>True once the last pick of the series has been sent.</summary>
    public bool IsLastFreeSpin() => freeSpinsPlayed == totalFreeSpins;

    /// <summary>Makes the award of the round that has just been shown, and says whether there was one.</summary>
    public virtual bool CheckForFreeSpins()
    {
        if (!kenoPlayResponse.data.HasFreeSpin)
            return false;

        // The context tells a first award from an extension: the reply carries the same flag for
        // both.
        if (context == KenoContext.FreeSpin)
            AwardAdditionalSpins();
        else
            AwardFreeSpins();

        return true;
    }

    protected virtual void AwardFreeSpins()
    {
        freeSpinsWon = totalFreeSpins = kenoPlayResponse.data.TotalFreeSpins;
        this.DelayCall(freeSpinPopupDelay, () =>
        {
            freeSpinPopup?.Activate();
            // Read when the delay ends, not when the award is made, so the counter shows the
            // figures of that moment.
            ShowPicksLeft();
            remainingFreeSpinInfoPanel?.Activate();
        });
        // Goes out at once, while the popup opens after its delay, so the popup has its text
        // before it is seen.
        Events.Keno.Game.OnFreeSpinsWon.Dispatch(freeSpinsWon, kenoStateReadyDelay);
        OnFreeSpinStart.Invoke();
    }

    protected virtual void AwardAdditionalSpins()
    {
        // The server sends the new total of the series, not the increase. With 10 picks so far and
        // a reply of 15, this gives 5, so it must be worked out before the next line overwrites
        // the old total.
        additionalFreeSpinsWon = kenoPlayResponse.data.TotalFreeSpins - totalFreeSpins;
        totalFreeSpins = kenoPlayResponse.data.TotalFreeSpins;
        this.DelayCall(addFreeSpinPopupDelay, () =>
        {
            addFreeSpinPopup?.Activate();
            ShowPicksLeft();
        });
        Events.Keno.Game.OnAdditionalFreeSpinsWon.Dispatch(additionalFreeSpinsWon, kenoStateReadyDelay);
    }

    protected virtual void EndFreeSpins()
    {
        this.DelayCall(resultDelay, () =>
        {
            resultPopup?.SetText(manager.GetFreeSpinPay());
            resultPopup?.SetFreeSpinsText(kenoPlayResponse.data.TotalFreeSpins);
            resultPopup?.Activate();
            if (ToggleInfoPanel)
                remainingFreeSpinInfoPanel?.Deactivate();
        });
        OnFreeSpinEnd.Invoke();
    }

    protected virtual void OnPlayKenoAPI(RequestData_Keno request)
    {
        // A request outside a series resets the count, so a series won by that round starts from
        // zero played.
        if (context == KenoContext.FreeSpin)
            CountPicks(1);
        else
            freeSpinsPlayed = 0;
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        Listen(Events.Keno.API.Request.OnPlayKenoAPI, OnPlayKenoAPI);
        Listen(Events.Keno.API.Response.OnKenoResponse, response => kenoPlayResponse = response);
        Listen(Events.Keno.Game.OnPlayAbandoned, OnPlayAbandoned);
        Listen(Events.Game.OnGameStart, OnGameStart);
        Listen(Events.Keno.UI.OnPopupStateChanged, OnPopupStateChanged);
    }

    protected override void OnWinStateUpdated(WinState state)
    {
        base.OnWinStateUpdated(state);
        // The context test is needed because IsLastFreeSpin also holds when both counts are zero,
        // before any series. None is skipped because it is not the end of a round.
        if (state != WinState.None && context == KenoContext.FreeSpin && IsLastFreeSpin())
            EndFreeSpins();
    }

    private void OnPlayAbandoned()
    {
        // Takes back the pick that OnPlayKenoAPI counted when the request went out, so an
        // abandoned play does not use up a free pick.
        if (context == KenoContext.FreeSpin)
            CountPicks(-1);
    }

    private void CountPicks(int picks)
    {
        freeSpinsPlayed += picks;
        ShowPicksLeft();
    }

    private void ShowPicksLeft() => remainingFreeSpinInfoPanel?.SetText(totalFreeSpins - freeSpinsPlayed);

    private void OnPopupStateChanged(KenoPopupState state, KenoBasePopup popup)
    {
        // Popups share this event, so the type test picks out the result popup. Hiding it during
        // Initialize dispatches nothing, so that does not end a series.
        if (state == KenoPopupState.Deactivated && popup.GetType() == typeof(KenoFreeSpinResultPopup))
            Events.Keno.Game.OnFreeSpinsEnd.Dispatch(manager.GetFreeSpinPay(), kenoPlayResponse.data.TotalFreeSpins);
    }

    private void OnGameStart()
    {
        if (manager.GetPendingSeries() is not { } series)
            return;

        totalFreeSpins = freeSpinsWon = series.totalSpins;
        // Resumes an unfinished series: with 10 picks in total and 4 left, 6 count as played and
        // the counter shows 4.
        freeSpinsPlayed = series.totalSpins - series.freeSpinCount;
        ShowPicksLeft();
        remainingFreeSpinInfoPanel?.Activate();
    }
}
