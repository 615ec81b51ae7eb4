namespace Lumenfall.Bostrel;

/// <summary>
/// Offers a free game when seven to fourteen strikers take the pitch, and another each time a free game brings more of them.
/// The player kicks each one off with the spin button; when the count stops rising, the series ends and its last win is shown.
/// </summary>
public sealed class Bostrel_ReSpin : BaseReSpinHandler
{
    public enum SpinState { Normal = 0, ReSpin = 1, RespinEnded = 2 }

    private const int LeastThreshold = 6;
    private const int MostFootballers = 14;
    private const float ResultSeconds = 3;

    /// <summary>The step that shows the result; it must come after the respin step.</summary>
    public int secondProcessPriority = 8;

    public BasePopup? freeSpinPopup;
    public BasePopup? additionalFreeSpinPopup;
    public BasePopup? resultPopup;
    public Bostrel_StatusText? statusHandler;
    public int footBallerIndex;
    public int FootbalerCount;
    public int lastWinAmount;
    public SpinState spinState = SpinState.Normal;
    public int lastCount;

    /// <summary>True while an offer waits for the player's spin click, so that no other click answers it.</summary>
    public bool once;

    public bool IsOfferOpen => once;

    protected override void AddProcess()
    {
        base.AddProcess();
        Events.Process.AddProcess.Dispatch(secondProcessPriority, this);
    }

    public override void Begin(ProcessGroup processGroup)
    {
        if (processGroup.priority != secondProcessPriority)
        {
            base.Begin(processGroup);
            return;
        }

        if (spinState != SpinState.RespinEnded)
        {
            EndProcess();
            return;
        }

        resultPopup?.SetValue(lastWinAmount);
        resultPopup?.ActivatePopup();
        this.DelayCall(ResultSeconds, () =>
        {
            resultPopup?.DeactivatePopup();
            EndProcess();
        });
    }

    protected override void CheckReSpin() => CheckForReSpins(false);

    protected override void OnReelsStop() => CheckForReSpins(true);

    public void CheckForReSpins(bool isAdditional)
    {
        if (spinState != SpinState.ReSpin)
        {
            EndProcess();
            return;
        }

        (isAdditional ? additionalFreeSpinPopup : freeSpinPopup)?.ActivatePopup();
        statusHandler?.SetStatusValue(isAdditional ? "BONUS FEATURE WON" : "PRESS BUTTON TO START");
        Events.FreeSpins.OnFreeSpinPopupShow.Dispatch();
        once = true;
    }

    /// <summary>Answers the open offer with one free game. Clicks while no offer is open do nothing here.</summary>
    public void DeActivateFreeSpinPopup()
    {
        if (!once || spinState != SpinState.ReSpin)
            return;

        once = false;
        if (additionalFreeSpinPopup?.popupState == BasePopup.PopupState.Activated)
            additionalFreeSpinPopup.DeactivatePopup();
        else if (freeSpinPopup?.popupState == BasePopup.PopupState.Activated)
            freeSpinPopup.DeactivatePopup();

        StartReSpins(1, null);
        EndProcess();
    }

    public int CheckFootBallerCount() =>
        Enumerable.Range(0, slotManager.GetReelCount()).Sum(reel => slotManager.GetReel(reel)?.GetSymbolCountOnReel(footBallerIndex) ?? 0);

    protected override void OnSpinResultList(int[][] grid, int reelCount, int[] rows)
    {
        if (context == Context.ReSpin)
            currentReSpins++;

        FootbalerCount = grid.Sum(reel => reel.Count(symbol => symbol == footBallerIndex));
        int threshold = spinState == SpinState.ReSpin ? lastCount : LeastThreshold;
        if (FootbalerCount > MostFootballers || FootbalerCount <= threshold)
        {
            if (spinState == SpinState.ReSpin)
            {
                spinState = SpinState.RespinEnded;
                EndReSpin();
            }
            else
            {
                spinState = SpinState.Normal;
            }
        }
        else
        {
            spinState = SpinState.ReSpin;
            lastCount = FootbalerCount;
        }
    }

    /// <summary>A series that a backend reports as free games goes on as free games of this kind.</summary>
    protected override void OnGameStart()
    {
        base.OnGameStart();
        if (!context.IsFreeRound() || slotManager.GetPendingGame().freeSpinCount <= 0)
            return;

        int count = CheckFootBallerCount();
        Events.FreeSpins.OnFreeSpinsEnd.Dispatch(0);
        if (count > MostFootballers)
            return;

        // The resumed series goes on from this count, so that a free game without a rise ends it.
        spinState = SpinState.ReSpin;
        lastCount = count;
        StartReSpins(1, null);
    }

    private void OnWinsComputed(int total, List<AbstractWinData> wins) => lastWinAmount = total;

    private void OnSpinClick() => DeActivateFreeSpinPopup();

    protected override void AddListeners()
    {
        base.AddListeners();
        Events.Compute.OnWinsComputed.AddListener(OnWinsComputed);
        Events.UI.OnSpinClick.AddListener(OnSpinClick);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        Events.Compute.OnWinsComputed.RemoveListener(OnWinsComputed);
        Events.UI.OnSpinClick.RemoveListener(OnSpinClick);
    }
}
