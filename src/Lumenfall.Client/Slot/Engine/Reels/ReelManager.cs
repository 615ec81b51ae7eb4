/*
 * Sets up the row of reels, starts each spin and finds out when it is over. Initialize hands every
 * reel its index and managers; StartSpin then gives each enabled reel its spin time. Reels answer
 * through events: OnReelStarted counts those that really move, and OnReelDoneSpinning counts the
 * stops until both numbers meet and FinishSpin tells the listeners. When no reel moves,
 * FinishHeldSpin ends the spin instead. The settings here are read by the reels while they run, so
 * a change can take effect during a spin.
 */
namespace Lumenfall;

/// <summary>Owns the reels and their settings, starts them, and announces when the last one has stopped.</summary>
public class ReelManager : ManagerComponent
{
    public enum ReelStopAnimationMode { CurveMode, EaseMode }

    public List<ReelHandler> reels = [];
    public Node? ReelsParent;
    public int reelCount;
    public int globalReelHeight = 3;
    public List<int> reelHeights = [];
    public bool blurSymbolsDuringSpin;

    /// <summary>Symbols shrink from <see cref="autoScalemax"/> in the middle to <see cref="autoScalemin"/>, as on a drum.</summary>
    public bool autoScaleSymbols;

    public float autoScalemin = 0.38f;
    public float autoScalemax = 0.46f;
    public float autoScalemaxY = 2.2f;

    /// <summary>World units between the centres of reels, and of symbols.</summary>
    public float horizontalReelPadding = 2.62f;

    public float verticalSymbolPadding = 1.61f;

    /// <summary>Seconds that the first reel spins, and that each further reel spins longer.</summary>
    public float initialReelStop = 1;

    public float additionalReelStops = 0.5f;

    /// <summary>Ten times the seconds that a symbol takes to scroll by.</summary>
    public float spinSpeedTime = 0.8f;

    /// <summary>
    /// Used twice: as a part of each reel's spin time, and as the base of the time that its final
    /// easing takes.
    /// </summary>
    public float stopReelTime = 0.3f;
    public ReelStopAnimationMode reelStopAnimationMode;

    /// <summary>Without a curve the reels stop with <see cref="reelStopEase"/>.</summary>
    public Curve? reelStopCurve;

    public Ease reelStopEase = Ease.OutBack;
    public readonly Signal OnReelStartSpinning = new();
    public readonly Signal OnReelStopSpinning = new();

    /// <summary>
    /// Reels that reported a start in this spin. Held and disabled reels are left out, so nobody
    /// waits for their stop.
    /// </summary>
    protected int startedReels;
    protected int stoppedReels;

    public bool IsCurveMode => reelStopAnimationMode == ReelStopAnimationMode.CurveMode;

    public bool IsUsingGlobalReelHeight => globalReelHeight > 0;

    public bool IsBlurMode => blurSymbolsDuringSpin;

    public bool AutoScaleSymbols => autoScaleSymbols;

    private IEnumerable<ReelHandler> EnabledReels => reels.Where(reel => reel.GetReelStatus() == ReelHandler.ReelStatus.Enabled);

    public override void Initialize(IManager<SlotManager> manager, IContext<Context> context, IState<SlotState> state)
    {
        // Comes first, because InitReels passes slotManager on and the reels draw their first
        // symbols through it.
        base.Initialize(manager, context, state);
        InitReels();
    }

    protected virtual void InitReels()
    {
        for (int index = 0; index < reels.Count; index++)
            reels[index].InitializeReel(index, this, slotManager);
    }

    public void StartSpin()
    {
        // Cleared before any reel starts, since the reels report their start from within SpinReel.
        startedReels = stoppedReels = 0;
        // Without reels the method ends here, and neither the start nor the end of a spin is
        // announced.
        if (reels.Count == 0)
            return;

        OnReelStartSpinning.Invoke();
        Events.Reel.OnReelsStartSpinning.Dispatch();
        for (int index = 0; index < reels.Count; index++)
        {
            if (reels[index].GetReelStatus() == ReelHandler.ReelStatus.Enabled)
                reels[index].SpinReel(additionalReelStops * index + stopReelTime + initialReelStop);
        }

        // Relies on OnReelStarted having run inside the loop; zero means that every reel was held
        // or disabled.
        if (startedReels == 0)
            StartRoutine(FinishHeldSpin());
    }

    /// <summary>With every reel held, none will report a stop: the spin is over when the server has answered.</summary>
    private IEnumerator<Wait> FinishHeldSpin()
    {
        // Gives the spin a shortest length, even when the answer is already there.
        yield return Wait.Seconds(initialReelStop);
        yield return Wait.Until(() => slotManager.GetSpinResponseStatus() != SpinResponseStatus.WaitingForResult);
        FinishSpin();
    }

    protected void OnReelStarted(ReelHandler reel) => startedReels++;

    protected virtual void OnReelDoneSpinning(ReelHandler reel)
    {
        // All starts are counted within StartSpin, before a reel can come to rest, so an early
        // stop cannot end the spin while others still move.
        if (++stoppedReels >= startedReels)
            FinishSpin();
    }

    private void FinishSpin()
    {
        OnReelStopSpinning.Invoke();
        Events.Reel.OnLastReelDoneSpinning.Dispatch();
    }

    /// <summary>
    /// An index without a reel is ignored. The status is nothing but the node's Active flag, which
    /// GetReelStatus reads back.
    /// </summary>
    public void OnChangeReelStatus(int reelIndex, ReelHandler.ReelStatus status) =>
        GetReel(reelIndex)?.Node.Active = status == ReelHandler.ReelStatus.Enabled;

    public void ReverseReels()
    {
        // Copied into an array before the list is turned, because the loop overwrites the
        // positions. With reels at -2.62, 0 and 2.62, the first moves to 2.62 and becomes index 2,
        // so it will show the reply's last column.
        float[] places = [.. reels.Select(reel => reel.Node.X)];
        reels.Reverse();
        for (int index = 0; index < reels.Count; index++)
        {
            reels[index].Node.X = places[index];
            reels[index].SetReelIndex(index);
        }
    }

    /// <summary>
    /// The cast turns -1 into a huge number, so one comparison refuses both negative and too large
    /// indexes.
    /// </summary>
    public ReelHandler? GetReel(int index) => (uint)index < (uint)reels.Count ? reels[index] : null;

    /// <summary>
    /// Counts the enabled reels in the list, whereas GetTotalReelCount returns the reelCount
    /// setting, whatever the list holds.
    /// </summary>
    public int GetReelCount()
    {
        int count = 0;
        foreach (var reel in reels)
            count += reel.GetReelStatus() == ReelHandler.ReelStatus.Enabled ? 1 : 0;
        return count;
    }

    public int GetTotalReelCount() => reelCount;

    public void SetReelCount(int count) => reelCount = count;

    /// <summary>
    /// Reads the list alone: globalReelHeight has an effect only after OnReelCountChange has copied
    /// it there, and a reel without an entry is one row high.
    /// </summary>
    public int GetReelHeight(int index) => index >= 0 && index < reelHeights.Count ? reelHeights[index] : 1;

    public int GetTotalCountOfSymbol(int symbolIndex)
    {
        int count = 0;
        foreach (var reel in reels)
            count += reel.GetReelStatus() == ReelHandler.ReelStatus.Enabled ? reel.GetSymbolCountOnReel(symbolIndex) : 0;
        return count;
    }

    /// <summary>How many of the symbol lie on the unbroken run of reels from the left that show it.</summary>
    public int GetConsectiveCountOfSymbol(int symbolIndex) =>
        EnabledReels.Select(reel => reel.GetSymbolCountOnReel(symbolIndex)).TakeWhile(count => count > 0).Sum();

    public Context GetCurrentContext() => context;

    public float GetHorizontalReelPadding() => horizontalReelPadding;

    public float GetVerticalSymbolPadding() => verticalSymbolPadding;

    public float GetAutoScalemin() => autoScalemin;

    public float GetAutoScalemax() => autoScalemax;

    public float GetAutoScalemaxY() => autoScalemaxY;

    public ReelStopAnimationMode GetReelStopAnimationMode() => reelStopAnimationMode;

    public Curve? GetReelStopCurve() => reelStopCurve;

    public Ease GetReelStopEase() => reelStopEase;

    public float GetSpinEaseOutTime() => stopReelTime;

    public float GetSpinSpeedTime() => spinSpeedTime;

    /// <summary>
    /// The order of the child nodes becomes the order of the reels. Children without a ReelHandler
    /// are passed over, and without a parent the list is empty.
    /// </summary>
    public void GetReelHandlerReferences() =>
        reels = [.. ReelsParent?.Children.Select(child => child.Get<ReelHandler>()).OfType<ReelHandler>() ?? []];

    /// <summary>For a scene's builder: takes the reels under <see cref="ReelsParent"/>, or makes them when there are none.</summary>
    public void SetupReelObjects(Func<int, ReelHandler>? makeReel = null)
    {
        // Makes reels only under a parent that has no children at all; with a child present, or no
        // parent, the number is 0.
        for (int index = 0, missing = ReelsParent?.Children.Count == 0 ? reelCount : 0; index < missing; index++)
        {
            var reel = ReelsParent!.Child("ReelHandler - " + index).Add(makeReel?.Invoke(index) ?? new ReelHandler());
            // CreateReel works out the position from this index and from reelCount, so both must
            // be set by then.
            reel.SetReelIndex(index);
            reel.CreateReel(this);
        }

        // Read back from the nodes, so found and newly made reels are numbered in the same way, by
        // their order under the parent.
        GetReelHandlerReferences();
        for (int index = 0; index < reels.Count; index++)
            reels[index].SetReelIndex(index);
    }

    /// <summary>
    /// Builds the list anew, so heights set for single reels are lost: a change to 5 reels with the
    /// default height gives five entries of 3.
    /// </summary>
    public void OnReelCountChange(int oldCount, int newCount) => reelHeights = [.. Enumerable.Repeat(globalReelHeight, newCount)];

    /// <summary>
    /// Gives every entry the new height but keeps their number, so an empty list stays empty.
    /// </summary>
    public void OnReelHeightChange(int oldHeight, int newHeight) => reelHeights = [.. reelHeights.Select(_ => newHeight)];

    protected override void AddListeners()
    {
        base.AddListeners();
        Events.Reel.OnReelStart.AddListener(OnReelStarted);
        Events.Reel.OnReelStop.AddListener(OnReelDoneSpinning);
        Events.Reel.ChangeReelStatus.AddListener(OnChangeReelStatus);
        Events.Reel.ReverseReels.AddListener(ReverseReels);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        Events.Reel.OnReelStart.RemoveListener(OnReelStarted);
        Events.Reel.OnReelStop.RemoveListener(OnReelDoneSpinning);
        Events.Reel.ChangeReelStatus.RemoveListener(OnChangeReelStatus);
        Events.Reel.ReverseReels.RemoveListener(ReverseReels);
    }
}
