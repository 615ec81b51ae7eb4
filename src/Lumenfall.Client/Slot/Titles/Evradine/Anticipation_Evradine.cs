/*
 * Decides, reel by reel, whether the reels still to stop deserve suspense for one of two symbols.
 * SetAnticipationState adds each reel to two running counts and calls Anticipate when a set is one
 * short of its minimum. The counts must cover a single spin, so they are cleared at the last reel
 * and again when a new result arrives.
 */
namespace Lumenfall.Evradine;

/// <summary>Builds suspense on yin yangs of the middle reels, one a reel, and on every fortune cat.</summary>
public sealed class Anticipation_Evradine : ReelAnticipation
{
    public const int YING_YANG_INDEX = 11;
    public const int FORTUNE_CAT_INDEX = 10;

    public int YingYangCount;
    public int FortuneCatCount;

    protected override void SetAnticipationState(ReelHandler reel)
    {
        DeactivateReels();
        if (anticipationState == AnticipationState.Stopped)
            return;

        // After the last reel there is nothing left to wait for.
        if (reel.reelIndex >= slotManager.GetReelCount() - 1)
        {
            YingYangCount = FortuneCatCount = 0;
            OnStopClick();
            return;
        }

        anticipationState = AnticipationState.Ready;
        // The count goes up by one a reel however many it holds, and only when the tests before it
        // pass. With a minimum of 3, the second such reel gives 2 >= 2 and starts the suspense.
        if (reel.reelIndex is >= 1 and <= 3 && reel.GetSymbolCountOnReel(YING_YANG_INDEX) > 0
            && ++YingYangCount >= MinimumOf(YING_YANG_INDEX) - 1)
            Anticipate(YING_YANG_INDEX);

        // Cats count singly and on every reel but the last. Being tested second, they take over
        // the current set when both qualify.
        FortuneCatCount += reel.GetSymbolCountOnReel(FORTUNE_CAT_INDEX);
        if (FortuneCatCount >= MinimumOf(FORTUNE_CAT_INDEX) - 1)
            Anticipate(FORTUNE_CAT_INDEX);
    }

    /// <summary>
    /// A symbol without a set gets a minimum that no count reaches, so Anticipate is not called for
    /// it.
    /// </summary>
    private int MinimumOf(int set) => symbolSets.ElementAtOrDefault(set)?.anticipationData.minMatchCount ?? int.MaxValue;

    private void Anticipate(int set)
    {
        anticipationState = AnticipationState.Playing;
        currentAnticipatedSet = symbolSets[set];
        UpdateMaxEndValue(slotManager.GetReelCount() - 1);
    }

    private void OnSpinResultList(int[][] grid, int reels, int[] rows) => YingYangCount = FortuneCatCount = 0;

    protected override void AddListeners()
    {
        base.AddListeners();
        Events.API.Response.OnSpinResultList.AddListener(OnSpinResultList);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        Events.API.Response.OnSpinResultList.RemoveListener(OnSpinResultList);
    }
}
