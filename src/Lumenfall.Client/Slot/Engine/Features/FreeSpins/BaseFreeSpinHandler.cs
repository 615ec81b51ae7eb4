/*
 * Runs a free-spin series as a pipeline step driven by CurrentFreeSpinState. Computed wins are
 * stored first; Begin then looks for a trigger among them, and UpdateFreeSpinState chooses between
 * a start, a retrigger, the result or simply ending the step. Each spin request advances the
 * played count and marks the last spin, which the next Begin turns into the result popup. A start
 * or retrigger holds the pipeline until HideFreeSpinPopup reports the step finished, whereas the
 * result finishes it after a delay.
 */
namespace Lumenfall;

/// <summary>Awards, counts, ends and resumes a series of free spins. A subclass shows the popups.</summary>
public abstract class BaseFreeSpinHandler : PipelineStep
{
    public enum FreeSpinState
    {
        None, InProgress, ShowFreeSpins, ShowAdditionalFreeSpins, FreeSpinPopActive, ResultPopActive, LastFreeSpin,
    }

    public int freeSpinCheckPriority = 5;

    /// <summary>Decides the award early, at <see cref="freeSpinAwardPriority"/>, before a feature can change the grid.</summary>
    public bool customfreeSpinAwardPriority;

    /// <summary>
    /// Used only when customfreeSpinAwardPriority is set. The step is then called at this priority
    /// to decide the award and at freeSpinCheckPriority to show it.
    /// </summary>
    public int freeSpinAwardPriority = 12;
    public bool useFreeSpinMultiplier;
    public int freeSpinMultiplier = 1;

    /// <summary>No award once the series is this long; 0 or less for no limit.</summary>
    public int maxFreeSpinsAllowed = -1;

    /// <summary>The series ends once it has won this many total bets; 0 or less for no limit.</summary>
    public int maxFreeSpinPay = -1;

    public float freeSpinStartDelay = 2;
    public float additionalFreeSpinStartDelay = 2;
    public float resultPopupDelay = 0.5f;
    /// <summary>
    /// The popup durations delay the event that follows a popup. In this class they do not hide the
    /// start or retrigger popup.
    /// </summary>
    public float freeSpinPopupDuration = 2;
    public float additionalPopupDuration = 2;
    public float resultPopupDuration = 2;

    /// <summary>The spins of the latest award, until it has been announced.</summary>
    protected int lastFreeSpinCount;

    protected List<AbstractWinData> winData = [];

    /// <summary>
    /// The played count as it stood before the latest spin request, kept so that an abandoned spin
    /// can be taken back.
    /// </summary>
    private int playedBeforeSpin;

    /// <summary>
    /// Goes up when a free spin is requested, not when its result arrives.
    /// </summary>
    public int freeSpinsPlayed { get; set; }

    /// <summary>The spins of the whole series, retriggers included.</summary>
    public int maxFreeSpins { get; set; }

    /// <summary>True from the start popup, or a resume, until the result popup.</summary>
    public bool IsBonusRound { get; set; }

    /// <summary>
    /// Decides what UpdateFreeSpinState does next and which popup may be hidden. An award
    /// overwrites LastFreeSpin, which is how a retrigger on the final spin keeps the series going.
    /// </summary>
    public FreeSpinState CurrentFreeSpinState { get; set; }

    public bool FreeSpinMultiplier => useFreeSpinMultiplier;

    public bool CustomfreeSpinAward => customfreeSpinAwardPriority;

    public bool IsCustomAwardPriority() => customfreeSpinAwardPriority;

    public int GetAwardPriority() => freeSpinAwardPriority;

    public override int GetPriority() => freeSpinCheckPriority;

    public override void Begin(ProcessGroup processGroup)
    {
        if (!context.PaysWins())
        {
            EndProcess();
            return;
        }

        if (!customfreeSpinAwardPriority)
        {
            CheckForFreeSpin();
            UpdateFreeSpinState();
            return;
        }

        // With a custom priority the step is begun once per registration, and the group's priority
        // tells the two calls apart. The award is stored in the state here and announced in the
        // later call.
        if (processGroup.priority == freeSpinAwardPriority)
        {
            CheckForFreeSpin();
            EndProcess();
        }

        if (processGroup.priority == freeSpinCheckPriority)
            UpdateFreeSpinState();
    }

    public virtual void GiveFreeSpins(int count)
    {
        // The latest award is kept apart from the total because the popup announces only the new
        // spins. A series of 10 that gains 5 has lastFreeSpinCount 5 and maxFreeSpins 15.
        lastFreeSpinCount = count;
        maxFreeSpins += count;
        CurrentFreeSpinState = IsBonusRound ? FreeSpinState.ShowAdditionalFreeSpins : FreeSpinState.ShowFreeSpins;
    }

    protected override void AddProcess()
    {
        if (customfreeSpinAwardPriority)
            Events.Process.AddProcess.Dispatch(freeSpinAwardPriority, this);
        base.AddProcess();
    }

    protected virtual void CheckForFreeSpin()
    {
        // The limit stops further awards but does not trim one. With a limit of 50, a series of 45
        // can still gain 10 and reach 55.
        if (maxFreeSpinsAllowed > 0 && maxFreeSpins >= maxFreeSpinsAllowed)
            return;
        // Only the first win whose symbol set gives free spins counts; further triggers in the
        // same result add nothing.
        if (winData.Find(win => win.symbolSet.givesFreeSpin) is not { symbolSet: var set } trigger)
            return;

        // A retrigger uses its own table when there is one and otherwise the table of the first
        // award.
        var awards = IsBonusRound && set.additionalFreeSpins.Count > 0 ? set.additionalFreeSpins : set.freeSpins;
        // The entry at index n - 1 is the award for n matches, and counts beyond the table use its
        // last entry. With [0, 0, 10, 15, 20], 3 matches give 10 and 6 matches give 20. An empty
        // table leads to index -1 and so to 0, which awards nothing.
        int award = awards.ElementAtOrDefault(Math.Min(trigger.symbolMatchCount, awards.Count) - 1);
        if (award > 0)
            GiveFreeSpins(award);
    }

    public virtual void UpdateFreeSpinState()
    {
        // Pending awards are tested before the end of the series, so a retrigger is shown first
        // even if the pay limit has been reached.
        if (CurrentFreeSpinState == FreeSpinState.ShowAdditionalFreeSpins)
            this.DelayCall(additionalFreeSpinStartDelay, StartAdditionalFreeSpin);
        else if (CurrentFreeSpinState == FreeSpinState.ShowFreeSpins)
            this.DelayCall(freeSpinStartDelay, StartFreeSpin);
        else if (CurrentFreeSpinState == FreeSpinState.LastFreeSpin || MaxPayReached())
            this.DelayCall(resultPopupDelay, EndFreeSpins);
        else
            EndProcess();
    }

    protected virtual void StartFreeSpin()
    {
        CurrentFreeSpinState = FreeSpinState.FreeSpinPopActive;
        IsBonusRound = true;
        Events.FreeSpins.OnFreeSpinPopupShow.Dispatch();
        OnStartFreeSpin(lastFreeSpinCount);

        // Copied because the field is cleared below, before the delayed call runs; reading the
        // field there would report 0 spins.
        int count = lastFreeSpinCount;
        ApplyMultiplier(freeSpinMultiplier);
        lastFreeSpinCount = 0;
        this.DelayCall(freeSpinPopupDuration, () => OnDelayedFreeSpinPanel(count));
    }

    protected virtual void StartAdditionalFreeSpin()
    {
        CurrentFreeSpinState = FreeSpinState.FreeSpinPopActive;
        Events.FreeSpins.OnAdditionalFreeSpinPopupShow.Dispatch();
        OnAdditionalFreeSpins(lastFreeSpinCount);

        int count = lastFreeSpinCount;
        lastFreeSpinCount = 0;
        this.DelayCall(additionalPopupDuration, () => OnDelayedAdditionalFreeSpinPanel(count));
    }

    protected virtual void EndFreeSpins()
    {
        // Set before the popup is shown, since HideResultPopup acts only in this state.
        CurrentFreeSpinState = FreeSpinState.ResultPopActive;
        Events.FreeSpins.OnResultPopupShow.Dispatch();
        OnShowResult(slotManager.GetAccumulativeWin());
        ApplyMultiplier(1);
        IsBonusRound = false;
        // Cleared after OnShowResult, which reads the length of the series. With IsBonusRound now
        // false, the next award starts a new series instead of extending this one.
        lastFreeSpinCount = freeSpinsPlayed = maxFreeSpins = 0;
        this.DelayCall(resultPopupDuration, OnDelayedResultPanel);
    }

    protected virtual bool MaxPayReached() =>
        context == Context.FreeSpin && maxFreeSpinPay > 0
        && slotManager.GetAccumulativeWin() >= (long)slotManager.GetTotalBet(false) * maxFreeSpinPay;

    protected virtual void OnDelayedFreeSpinPanel(int count) => Events.FreeSpins.OnFreeSpinsStart.Dispatch(count);

    protected virtual void OnDelayedAdditionalFreeSpinPanel(int count) => Events.FreeSpins.OnAdditionalFreeSpins.Dispatch(count);

    protected virtual void OnDelayedResultPanel()
    {
        Events.FreeSpins.OnFreeSpinsEnd.Dispatch(slotManager.GetAccumulativeWin());
        // Finishes the step while the result popup may still be showing. The popup is closed
        // separately, by a click or by the next spin.
        Events.Process.OnProcessFinished.Dispatch(this);
    }

    protected virtual void HideFreeSpinPopup()
    {
        // Lets the step be reported finished once per popup: the first call leaves
        // FreeSpinPopActive, so a repeated click does nothing.
        if (CurrentFreeSpinState != FreeSpinState.FreeSpinPopActive)
            return;

        DractivateFreeSpinPopup();
        CurrentFreeSpinState = FreeSpinState.InProgress;
        Events.Process.OnProcessFinished.Dispatch(this);
    }

    protected virtual void HideResultPopup()
    {
        // Many events lead here, so calls outside the result popup must have no effect. Unlike
        // HideFreeSpinPopup, this does not finish the step.
        if (CurrentFreeSpinState != FreeSpinState.ResultPopActive)
            return;

        DeactivateFreeSpinResultPopup();
        CurrentFreeSpinState = FreeSpinState.None;
    }

    protected virtual void OnGameStart()
    {
        if (!context.IsFreeRound())
            return;

        var pending = slotManager.GetPendingGame();
        // The pending freeSpinCount is what remains: 10 total spins with 4 remaining means 6 were
        // played.
        int played = pending.totalSpins - pending.freeSpinCount;
        OnFreeSpinStateResume(played, pending.totalSpins, pending.pendingAmount, pending.multiplier);
    }

    protected virtual void OnFreeSpinStateResume(int playedFreeSpins, int maxFreeSpins, long winAmount, int multiplier)
    {
        freeSpinsPlayed = playedFreeSpins;
        this.maxFreeSpins = maxFreeSpins;
        IsBonusRound = true;
        CurrentFreeSpinState = FreeSpinState.InProgress;
        Events.FreeSpins.OnFreeSpinStateResumed.Dispatch(playedFreeSpins, maxFreeSpins, winAmount, multiplier);
        // A restored multiplier of 1 or less gives way to the configured one.
        ApplyMultiplier(multiplier > 1 ? multiplier : freeSpinMultiplier);
    }

    protected virtual void OnSpinRequestSent()
    {
        // Saved before the increment below, so that OnSpinAbandoned can restore it.
        playedBeforeSpin = freeSpinsPlayed;
        if (!IsBonusRound)
        {
            HideResultPopup();
            return;
        }

        // Hides the popup directly, because HideFreeSpinPopup would also report the step as
        // finished.
        if (CurrentFreeSpinState == FreeSpinState.FreeSpinPopActive)
            DractivateFreeSpinPopup();
        // The increment comes before the comparison. In a series of 10, going from 8 to 9 stays
        // InProgress, and going from 9 to 10 gives LastFreeSpin.
        if (context == Context.FreeSpin)
            CurrentFreeSpinState = ++freeSpinsPlayed < maxFreeSpins ? FreeSpinState.InProgress : FreeSpinState.LastFreeSpin;
    }

    /// <summary>A spin that the server did not answer is still to be played.</summary>
    protected virtual void OnSpinAbandoned()
    {
        if (!IsBonusRound || context != Context.FreeSpin)
            return;

        // Also undoes LastFreeSpin. If the tenth of 10 spins is abandoned, the count returns to 9
        // and the next request makes it the last spin again.
        freeSpinsPlayed = playedBeforeSpin;
        CurrentFreeSpinState = FreeSpinState.InProgress;
    }

    protected virtual void OnAwardFreeSpins(int count) => GiveFreeSpins(count);

    /// <summary>
    /// Replaces the earlier list, so CheckForFreeSpin sees only the latest result. This has to
    /// arrive before the step begins.
    /// </summary>
    protected virtual void OnWinsComputed(int totalWin, List<AbstractWinData> wins) => winData = wins;

    protected virtual void OnSpinClick()
    {
        HideFreeSpinPopup();
        HideResultPopup();
    }

    protected virtual void OnTakeClick() => HideResultPopup();

    protected virtual void OnDoubleClick() => HideResultPopup();

    protected void OnInSufficientFunds(AutoMode autoMode) => HideResultPopup();

    protected override void OnGameStateUpdated()
    {
        base.OnGameStateUpdated();
        if (slotState == SlotState.Spinning)
            HideResultPopup();
    }

    /// <summary>
    /// Shows the start popup. The step stays open until <see cref="HideFreeSpinPopup"/>, which a spin click calls.
    /// </summary>
    protected abstract void OnStartFreeSpin(int amount);

    protected abstract void OnAdditionalFreeSpins(int amount);

    /// <summary>Shows the result popup; <see cref="maxFreeSpins"/> still holds the length of the series.</summary>
    protected abstract void OnShowResult(long win);

    /// <summary>Hides the start popup and the retrigger popup.</summary>
    protected abstract void DractivateFreeSpinPopup();

    protected abstract void DeactivateFreeSpinResultPopup();

    private void ApplyMultiplier(int multiplier)
    {
        // Without useFreeSpinMultiplier the win multiplier is left alone, including the reset to 1
        // at the end.
        if (useFreeSpinMultiplier)
            Events.Compute.SetWinMultiplier.Dispatch(new BackendRandomMultiplier(multiplier));
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        Events.API.Request.OnSpinRequestSent.AddListener(OnSpinRequestSent);
        Events.Slot.OnSpinAbandoned.AddListener(OnSpinAbandoned);
        Events.FreeSpins.AwardFreeSpins.AddListener(OnAwardFreeSpins);
        Events.Compute.OnWinsComputed.AddListener(OnWinsComputed);
        Events.Game.OnGameStart.AddListener(OnGameStart);
        Events.UI.OnSpinClick.AddListener(OnSpinClick);
        Events.UI.OnTakeClick.AddListener(OnTakeClick);
        Events.UI.TakeDouble.OnDoubleClick.AddListener(OnDoubleClick);
        Events.Credits.OnInSufficientFunds.AddListener(OnInSufficientFunds);
    }

    protected override void RemoveListeners()
    {
        // Mirrors AddListeners; a listener added there needs its removal here, or it would keep
        // being called.
        base.RemoveListeners();
        Events.API.Request.OnSpinRequestSent.RemoveListener(OnSpinRequestSent);
        Events.Slot.OnSpinAbandoned.RemoveListener(OnSpinAbandoned);
        Events.FreeSpins.AwardFreeSpins.RemoveListener(OnAwardFreeSpins);
        Events.Compute.OnWinsComputed.RemoveListener(OnWinsComputed);
        Events.Game.OnGameStart.RemoveListener(OnGameStart);
        Events.UI.OnSpinClick.RemoveListener(OnSpinClick);
        Events.UI.OnTakeClick.RemoveListener(OnTakeClick);
        Events.UI.TakeDouble.OnDoubleClick.RemoveListener(OnDoubleClick);
        Events.Credits.OnInSufficientFunds.RemoveListener(OnInSufficientFunds);
    }
}
