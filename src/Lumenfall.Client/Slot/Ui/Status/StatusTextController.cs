/*
 * Turns hub events into the text of the status line and keeps the counters behind it. Starting,
 * extending or resuming a feature sets its maximum, each spin request raises the played count and
 * writes "n of max", and an abandoned spin lowers the count again. Computed wins are stored in
 * roundWin and reach the last win panel when a later free spin is spinning. Handlers are mostly
 * virtual, so a subclass such as BatchFreeGameStatus can override them and build on the counters
 * that the base has already set.
 */
namespace Lumenfall;

/// <summary>Drives the status line: feature counters, the gamble's prompts and any message sent through the hub.</summary>
public class StatusTextController : UIController
{
    protected const string FeatureWon = "BONUS FEATURE WON";
    protected const string DoubleOrCollect = "DOUBLE UP OR COLLECT YOUR WINS";

    public StatusTextPanel? statusTextPanel;
    public FreeSpinLastWinPanel? lastWinPanel;
    public bool showLastWinPanel = true;

    protected int freeSpinsMax;
    protected int freeSpinsPlayed;
    protected int reSpinsMax;
    protected int reSpinsPlayed;
    protected int roundWin;

    /// <summary>An expansion evaluates the spin a second time, and the last win is the sum of both passes.</summary>
    protected int winB4Expanding;

    /// <summary>
    /// The handlers are subscribed once here, and virtual dispatch leads to the overrides, so a
    /// subclass must not subscribe them again. Each line needs its match in RemoveListeners.
    /// </summary>
    protected override void AddListeners()
    {
        base.AddListeners();
        Events.Status.SetStatusMessage.AddListener(OnSetStatusMessage);
        Events.API.Request.OnSpinRequestSent.AddListener(OnSpinRequestSent);
        Events.Compute.OnWinsComputed.AddListener(OnWinsComputed);
        Events.FreeSpins.OnFreeSpinsStart.AddListener(OnFreeSpinsStart);
        Events.FreeSpins.OnAdditionalFreeSpins.AddListener(OnAdditionalFreeSpins);
        Events.FreeSpins.OnFreeSpinsEnd.AddListener(OnFreeSpinsEnd);
        Events.TakeAndDouble.OnTakeAndDoubleStart.AddListener(OnTakeDoubleStart);
        Events.TakeAndDouble.OnTakeAndDoubleReset.AddListener(OnTakeAndDoubleReset);
        Events.TakeAndDouble.OnTakeAndDoubleWin.AddListener(OnTakeAndDoubleWin);
        Events.TakeAndDouble.OnTakeAndDoubleLose.AddListener(OnTakeAndDoubleLose);
        Events.TakeAndDouble.OnTakeWinnings.AddListener(OnTakeWinnings);
        Events.Credits.MultiplyRoundWinnings.AddListener(MultiplyRoundWinnings);
        Events.ReSpin.OnReSpinStart.AddListener(OnReSpinStart);
        Events.Game.OnGameStart.AddListener(OnGameStart);
        Events.ExpandingSymbol.OnExpandingSymbolStart.AddListener(OnExpandingSymbolStart);
        Events.Slot.OnSpinAbandoned.AddListener(OnSpinAbandoned);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        Events.Status.SetStatusMessage.RemoveListener(OnSetStatusMessage);
        Events.API.Request.OnSpinRequestSent.RemoveListener(OnSpinRequestSent);
        Events.Compute.OnWinsComputed.RemoveListener(OnWinsComputed);
        Events.FreeSpins.OnFreeSpinsStart.RemoveListener(OnFreeSpinsStart);
        Events.FreeSpins.OnAdditionalFreeSpins.RemoveListener(OnAdditionalFreeSpins);
        Events.FreeSpins.OnFreeSpinsEnd.RemoveListener(OnFreeSpinsEnd);
        Events.TakeAndDouble.OnTakeAndDoubleStart.RemoveListener(OnTakeDoubleStart);
        Events.TakeAndDouble.OnTakeAndDoubleReset.RemoveListener(OnTakeAndDoubleReset);
        Events.TakeAndDouble.OnTakeAndDoubleWin.RemoveListener(OnTakeAndDoubleWin);
        Events.TakeAndDouble.OnTakeAndDoubleLose.RemoveListener(OnTakeAndDoubleLose);
        Events.TakeAndDouble.OnTakeWinnings.RemoveListener(OnTakeWinnings);
        Events.Credits.MultiplyRoundWinnings.RemoveListener(MultiplyRoundWinnings);
        Events.ReSpin.OnReSpinStart.RemoveListener(OnReSpinStart);
        Events.Game.OnGameStart.RemoveListener(OnGameStart);
        Events.ExpandingSymbol.OnExpandingSymbolStart.RemoveListener(OnExpandingSymbolStart);
        Events.Slot.OnSpinAbandoned.RemoveListener(OnSpinAbandoned);
    }

    public override void SetupController(UIController? twin, SlotUITheme? theme)
    {
        if (twin is not StatusTextController status)
            return;

        lastWinPanel = status.lastWinPanel;
        statusTextPanel = status.statusTextPanel;
        // Binding runs the last win panel's Initialize, which clears and hides it, so it stays out
        // of sight until free spins begin or resume.
        lastWinPanel?.BindTo(slotManager);
        statusTextPanel?.BindTo(slotManager);
        status.Destroy();
    }

    protected override void OnContextUpdated(Context context)
    {
        base.OnContextUpdated(context);
        // Each context change replaces the line: the gamble gets its prompt, and any other context
        // starts blank.
        Show(context == Context.TakeAndDouble ? DoubleOrCollect : "");
    }

    protected override void OnGameStateUpdated()
    {
        base.OnGameStateUpdated();
        if (context == Context.ReSpin)
            return;

        // Any state update outside ReSpin clears the respin tally, so the next series counts from
        // zero. The early return above protects the tally while respins run.
        reSpinsMax = 0;
        reSpinsPlayed = 0;
        if (context == Context.Main && slotState == SlotState.ReadyToSpin)
        {
            Show("");
        }
        else if (context == Context.FreeSpin && slotState == SlotState.Spinning && showLastWinPanel && freeSpinsPlayed >= 1)
        {
            // With an expansion, a first pass of 30 is saved in winB4Expanding and a second pass
            // of 50 replaces roundWin, so the panel shows 80. The saved part is then zeroed so
            // that it is not added to the next spin.
            lastWinPanel?.SetValue(roundWin + winB4Expanding);
            winB4Expanding = 0;
        }
    }

    protected virtual void OnAdditionalFreeSpins(int count)
    {
        // Extends the series without touching the played count: 10 games with 5 more become 15.
        freeSpinsMax += count;
        Show(FeatureWon);
    }

    protected virtual void OnGameStart()
    {
        // A game that starts in the gamble raises its prompt here.
        if (context == Context.TakeAndDouble)
            Show(DoubleOrCollect);

        if (!context.IsFreeRound())
            return;

        var pending = slotManager.GetPendingGame();
        freeSpinsMax = pending.totalSpins;
        // Derives the games played from those left: 10 in total with 4 left gives 6, so the next
        // request shows "FREE GAME 7 of 10".
        freeSpinsPlayed = pending.totalSpins - pending.freeSpinCount;
        Show("PRESS REVEAL BUTTON TO CONTINUE THE BONUS GAME");
        ShowEmptyLastWin();
        // A pending respin replaces the message above and adds its count to the maximum.
        if (context == Context.ReSpin)
        {
            reSpinsMax += pending.pendingRespinCount;
            Show("PRESS BUTTON TO START");
        }
    }

    protected virtual void OnFreeSpinsEnd(long win)
    {
        if (showLastWinPanel)
            lastWinPanel?.Deactivate();
    }

    protected virtual void OnFreeSpinsStart(int count)
    {
        freeSpinsMax = count;
        freeSpinsPlayed = 0;
        winB4Expanding = 0;
        Show(FeatureWon);
        ShowEmptyLastWin();
    }

    protected virtual void OnReSpinStart(int count)
    {
        // Adds rather than sets, so respins won during respins extend the series: 3 and then 2
        // give "of 5".
        reSpinsMax += count;
        Show("RESPIN WON");
    }

    protected virtual void OnSetStatusMessage(string message) => Show(message);

    protected virtual void OnSpinRequestSent()
    {
        // The count is raised before it is written, so the first spin of a series reads 1. Other
        // contexts clear the line.
        if (context == Context.ReSpin)
            Show($"RESPIN {++reSpinsPlayed} of {reSpinsMax}");
        else if (context == Context.FreeSpin)
            Show($"FREE GAME {++freeSpinsPlayed} of {freeSpinsMax}");
        else
            Show("");
    }

    /// <summary>A spin that got no grid is played again, so it does not count.</summary>
    protected virtual void OnSpinAbandoned()
    {
        // Undoes the increment made when the request was sent, so the replayed spin shows the same
        // number again.
        if (context == Context.ReSpin)
            reSpinsPlayed--;
        else if (context == Context.FreeSpin)
            freeSpinsPlayed--;
    }

    protected virtual void OnTakeAndDoubleLose(long stake) => ShowInGamble("LOSE");

    protected virtual void OnTakeAndDoubleReset() => ShowInGamble(DoubleOrCollect);

    protected virtual void OnTakeAndDoubleWin(long gain, long amount) => ShowInGamble("WIN");

    /// <summary>
    /// Shown whatever the context, unlike the win, lose and reset messages. A later context update
    /// to TakeAndDouble replaces it with the shorter prompt.
    /// </summary>
    protected virtual void OnTakeDoubleStart() => Show("DOUBLE UP TO 5x OR COLLECT YOUR WINS");

    protected virtual void OnTakeWinnings(long amount) => Show("");

    /// <summary>
    /// Replaces the earlier total, which is why an expansion has to save the first pass beforehand.
    /// </summary>
    protected virtual void OnWinsComputed(int total, List<AbstractWinData> wins) => roundWin = total;

    protected void Show(string message) => statusTextPanel?.SetValue(message);

    protected void ShowEmptyLastWin()
    {
        if (!showLastWinPanel)
            return;

        lastWinPanel?.Activate();
        lastWinPanel?.ResetText();
    }

    /// <summary>
    /// Drops gamble messages outside the TakeAndDouble context, so they cannot overwrite another
    /// context's line.
    /// </summary>
    private void ShowInGamble(string message)
    {
        if (context == Context.TakeAndDouble)
            Show(message);
    }

    private void MultiplyRoundWinnings(int factor)
    {
        // A factor of 0 clears the win, and a negative one is ignored.
        if (factor >= 0)
            roundWin *= factor;
    }

    /// <summary>
    /// Saves the first pass before the second evaluation overwrites roundWin.
    /// </summary>
    private void OnExpandingSymbolStart(SortedDictionary<int, BaseExpandingSymbol.ExpandingSymbol> symbols) =>
        winB4Expanding = roundWin;
}
