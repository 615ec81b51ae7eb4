/*
 * Shows one of two messages with the pick limit in it, taken from the manager, and hides it by
 * timer or when the player acts. Each message has its own timer, but both timers call Reset, which
 * hides both messages and cancels what is still pending. Clearing the card or pressing play also
 * calls Reset, while a cell click goes only as far as HideMinimum.
 */
using System.Globalization;

namespace Lumenfall.Keno;

/// <summary>Says for a moment that too few numbers are picked, or that the card is full.</summary>
public class MinMaxPicksController : KenoUIController
{
    public readonly MinMaxPickEvents minMaxPickEvents = new();
    public Node? MinPicks;
    public Node? MaxPicks;
    public Label? txtMinPicksValue;
    public Label? txtMaxPicksValue;
    public bool deactivateMinPicksAutomatically = true;
    public bool deactivateMaxPicksAutomatically = true;
    public float minPicksDeactivationDelay = 1;
    public float maxPicksDeactivationDelay = 1;

    /// <summary>
    /// Set by either message but cleared together with the minimum one, so it can be false while
    /// the card-full message is still visible.
    /// </summary>
    private bool isMessageShowing;
    private Routine? minimumHide;
    private Routine? maximumHide;

    public override void Initialize(IManager<KenoManager> manager, IContext<KenoContext> context, IState<KenoState> state)
    {
        base.Initialize(manager, context, state);
        Reset();
    }

    /// <summary>
    /// Hides the two messages but leaves the controller's own node active.
    /// </summary>
    public void Reset()
    {
        this.CancelDelayedCall(maximumHide);
        MaxPicks?.Active = false;
        HideMinimum();
    }

    protected virtual void OnNotEnoughCellsPicked()
    {
        ShowMessage(minMaxPickEvents.OnNotEnoughCellsPicked, MinPicks, txtMinPicksValue, manager.GetMinimumPicks());
        // With this off, the message stays until a cell click, a clear, a play or the other
        // message's timer.
        if (deactivateMinPicksAutomatically)
            ScheduleReset(ref minimumHide, minPicksDeactivationDelay);
    }

    protected virtual void OnMaxCellsPicked()
    {
        ShowMessage(minMaxPickEvents.OnMaxCellsPicked, MaxPicks, txtMaxPicksValue, manager.GetMaximumPicks());
        if (deactivateMaxPicksAutomatically)
            ScheduleReset(ref maximumHide, maxPicksDeactivationDelay);
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        Listen(Events.Keno.UI.OnCellClicked, OnCellClicked);
        Listen(Events.Keno.OnNotEnoughCellsPicked, OnNotEnoughCellsPicked);
        Listen(Events.Keno.OnMaxCellsPicked, OnMaxCellsPicked);
        Listen(Events.Keno.UI.OnClearCardClick, Reset);
        Listen(Events.Keno.UI.OnPlayClick, Reset);
    }

    private void ShowMessage(Signal hook, Node? message, Label? count, int picks)
    {
        // The controller is shown first, then the hook runs, and only then are the message and its
        // number set, so a listener on the hook runs before the new number is written.
        Activate();
        hook.Invoke();
        message?.Active = true;
        isMessageShowing = true;
        count?.Text = picks.ToString(CultureInfo.InvariantCulture);
    }

    private void ScheduleReset(ref Routine? pending, float delay)
    {
        // Restarts the wait when a message repeats. With a delay of 1 second, a repeat after 0.8
        // keeps the message until 1.8; without the cancel, the first timer would hide it at 1. The
        // ref parameter stores the new routine in the caller's field, where a later cancel finds
        // it.
        this.CancelDelayedCall(pending);
        pending = this.DelayCall(delay, Reset);
    }

    /// <summary>The card-full message comes with a tap, so it is left to its timer.</summary>
    private void OnCellClicked(KenoCell cell)
    {
        if (isMessageShowing)
            HideMinimum();
    }

    private void HideMinimum()
    {
        this.CancelDelayedCall(minimumHide);
        MinPicks?.Active = false;
        isMessageShowing = false;
    }

    /// <summary>What a scene may bind to the two messages.</summary>
    public sealed class MinMaxPickEvents
    {
        public readonly Signal OnMaxCellsPicked = new();
        public readonly Signal OnNotEnoughCellsPicked = new();
    }
}
