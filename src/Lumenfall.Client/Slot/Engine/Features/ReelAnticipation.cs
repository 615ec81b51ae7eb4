/*
 * Counts the symbols of each watched set as the reels stop, and stretches the spin of the
 * following reels when a set is one short of its match. Each stop passes through OnReelStop,
 * SetAnticipationState and Count; if that leaves the state at Playing, AnticipateNextReel lights,
 * speeds up and lengthens what is still spinning. The counts build up over one spin and are
 * cleared when the next result arrives. Initialize must run first, since it sizes the counters and
 * picks the sets. Stopped switches the checks off for the rest of the spin.
 */
namespace Lumenfall;

/// <summary>Builds suspense as the reels stop: with a set one short of its trigger, the next reel lights up and spins on.</summary>
public class ReelAnticipation : ManagerComponent
{
    public enum AnticipationState { Ready, Playing, Stopped, Disabled }

    /// <summary>A set with anticipation on, its first symbol and its position in the pay table.</summary>
    public record AnticipationSet(SymbolSet symbolSet, int SymbolIndex, int SetIndex);

    /// <summary>One highlight for each reel.</summary>
    public Node[] anticipationReels = [];

    public float reelSpeedMultiplier = 1.5f;

    /// <summary>The further symbols that each remaining reel scrolls.</summary>
    public int reelSpeedIncreaseTime = 20;

    protected AnticipationState anticipationState;
    protected SymbolSet? currentAnticipatedSet;
    protected List<SymbolSet> symbolSets = [];
    protected List<AnticipationSet> anticipationSets = [];
    /// <summary>
    /// Holds a counter for every set in the pay table, watched or not, and is indexed by SetIndex.
    /// </summary>
    protected int[] symbolCounts = [];
    /// <summary>
    /// The furthest end reel of the sets that have come close in this spin; when that reel stops,
    /// the end of the anticipation is announced.
    /// </summary>
    protected int maxEndReel;
    /// <summary>
    /// Remembers a stop across the arrival of the spin result, which would otherwise set the state
    /// back to Ready.
    /// </summary>
    protected bool StopPressed;

    public override void Initialize(IManager<SlotManager> manager, IContext<Context> context, IState<SlotState> state)
    {
        base.Initialize(manager, context, state);
        InitAnticipationSets();
        DeactivateReels();
    }

    public void UpdateAnticipation(AnticipationState state) => anticipationState = state;

    public void OnStopClick()
    {
        // The state is tested before it changes, so a repeated stop does not announce the end
        // twice.
        if (anticipationState is AnticipationState.Ready or AnticipationState.Playing)
            Events.Anticipation.OnAnticipationStop.Dispatch();
        ResetAnticipationSets();
        StopPressed = true;
        anticipationState = AnticipationState.Stopped;
        DeactivateReels();
    }

    protected void InitAnticipationSets()
    {
        symbolSets = slotManager.GetSymbolSets();
        symbolCounts = new int[symbolSets.Count];
        // The index is taken before the filter, so it still points into symbolCounts. If only the
        // third set is watched, it is the first entry here but keeps SetIndex 2. A set without
        // symbols is given symbol index 0.
        anticipationSets =
        [
            .. symbolSets.Select((set, index) => new AnticipationSet(set, set.symbols.FirstOrDefault()?.SymbolIndex ?? 0, index))
                .Where(each => each.symbolSet.anticipationStatus == AniticipationStatus.Enabled),
        ];
    }

    protected virtual void SetAnticipationState(ReelHandler reel)
    {
        DeactivateReels();
        foreach (var each in anticipationSets)
        {
            var range = each.symbolSet.anticipationData;
            // The end reel itself is not counted, as it is the last one that can be anticipated.
            // The state is tested for each set because CheckAdjacent can stop everything in the
            // middle of this loop.
            if (anticipationState == AnticipationState.Stopped || reel.reelIndex < range.startReel || reel.reelIndex >= range.endReel)
                continue;

            int onReel = reel.GetSymbolCountOnReel(each.SymbolIndex);
            if (range.positionType == PositionType.Normal)
                Count(each, onReel);
            else
                CheckAdjacent(each, onReel);
        }
    }

    /// <summary>
    /// A reel counts once however many of the symbols it shows, because adjacent sets need one on
    /// each reel. For a set counted from the left, a reel without the symbol breaks the chain, and
    /// this ends anticipation for the other sets too.
    /// </summary>
    private void CheckAdjacent(AnticipationSet each, int onReel)
    {
        if (onReel > 0)
        {
            Count(each, 1);
        }
        else if (each.symbolSet.calculationType == CalculationWay.FromLeft)
        {
            UpdateMaxEndValue(each.symbolSet.anticipationData.endReel);
            OnStopClick();
        }
    }

    private void Count(AnticipationSet each, int found)
    {
        var range = each.symbolSet.anticipationData;
        symbolCounts[each.SetIndex] += found;
        // With a minimum of 3, the second symbol starts the anticipation. The count is kept, so a
        // later reel in range that adds nothing still passes this test and the suspense goes on.
        if (symbolCounts[each.SetIndex] < range.minMatchCount - 1)
            return;

        UpdateMaxEndValue(range.endReel);
        anticipationState = AnticipationState.Playing;
        // When several sets come close on the same reel, the last one in the list is the one
        // announced.
        currentAnticipatedSet = each.symbolSet;
    }

    protected void AnticipateNextReel(int reelIndex)
    {
        int next = reelIndex + 1;
        if (next >= slotManager.GetReelCount())
            return;

        DeactivateReels();
        ToggleAnticipation(true, next);
        slotManager.GetReel(next)?.SetReelSpeedMultiplier(reelSpeedMultiplier);
        // Later reels are lengthened as well, so that they do not stop before the lit one. This
        // repeats at each anticipated stop: with 20 symbols a time and anticipation after reels 1,
        // 2 and 3, reel 2 gains 20, reel 3 gains 40 and reel 4 gains 60.
        for (int reel = next; reel < slotManager.GetReelCount(); reel++)
            slotManager.GetReel(reel)?.IncreaseSymbolsRemaining(reelSpeedIncreaseTime);
        Events.Anticipation.OnAnticipationStart.Dispatch(next, currentAnticipatedSet!);
    }

    /// <summary>
    /// A reel that has no highlight is passed over.
    /// </summary>
    protected void ToggleAnticipation(bool on, int reelIndex) => anticipationReels.ElementAtOrDefault(reelIndex)?.Active = on;

    protected void DeactivateReels()
    {
        foreach (var highlight in anticipationReels)
            highlight.Active = false;
    }

    protected void UpdateMaxEndValue(int endReel) => maxEndReel = Math.Max(maxEndReel, endReel);

    protected void ResetAnticipationSets() => Array.Clear(symbolCounts);

    /// <summary>
    /// Reverses the array in place to keep each highlight with its reel, so a second call restores
    /// the first order.
    /// </summary>
    private void ReverseReels() => Array.Reverse(anticipationReels);

    private void OnSpinClick() => StopPressed = false;

    private void OnSpinResult(int[][] grid, int reelCount, int[] rows)
    {
        ResetAnticipationSets();
        maxEndReel = 0;
        // A stop clicked before the result came in stays in force; only the next spin click lifts
        // it.
        if (!StopPressed)
            anticipationState = AnticipationState.Ready;
    }

    private void OnReelStop(ReelHandler reel)
    {
        if (anticipationState == AnticipationState.Stopped)
            return;

        // Playing is dropped at each stop and has to be earned again from the counts, so
        // anticipation ends by itself once a reel is out of range.
        anticipationState = AnticipationState.Ready;
        SetAnticipationState(reel);
        if (anticipationState == AnticipationState.Playing)
            AnticipateNextReel(reel.reelIndex);
        if (reel.reelIndex == maxEndReel)
            Events.Anticipation.OnAnticipationStop.Dispatch();
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        Events.UI.OnSpinClick.AddListener(OnSpinClick);
        Events.Reel.OnPreReelStop.AddListener(OnReelStop);
        Events.UI.OnStopClick.AddListener(OnStopClick);
        Events.Slot.OnSpinAbandoned.AddListener(OnStopClick);
        Events.Reel.OnLastReelDoneSpinning.AddListener(DeactivateReels);
        Events.Reel.ReverseReels.AddListener(ReverseReels);
        Events.API.Response.OnSpinResultList.AddListener(OnSpinResult);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        Events.UI.OnSpinClick.RemoveListener(OnSpinClick);
        Events.Reel.OnPreReelStop.RemoveListener(OnReelStop);
        Events.UI.OnStopClick.RemoveListener(OnStopClick);
        Events.Slot.OnSpinAbandoned.RemoveListener(OnStopClick);
        Events.Reel.OnLastReelDoneSpinning.RemoveListener(DeactivateReels);
        Events.Reel.ReverseReels.RemoveListener(ReverseReels);
        Events.API.Response.OnSpinResultList.RemoveListener(OnSpinResult);
    }
}
