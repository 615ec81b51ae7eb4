/*
 * Decides, for each reel it is given, whether suspense should play next. The state falls back to
 * Ready every time, so suspense set for reel 2 or 5 lasts only until the next reel is handled.
 * ScatterCount adds up across the reels and is cleared when a new spin result arrives, which has
 * to happen before that spin's reels are counted.
 */
namespace Lumenfall.Yallomir2;

/// <summary>Builds suspense on the fourth single reel when the first three agree, and on the last reel when two chests are in.</summary>
public sealed class Anticipation_Yallomir2 : ReelAnticipation
{
    public const int SCATTER_SET_INDEX = 12;
    public const int WILD_SET_INDEX = 0;

    public int ScatterCount;

    protected override void SetAnticipationState(ReelHandler reel)
    {
        anticipationState = AnticipationState.Ready;
        ScatterCount += reel.GetSymbolCountOnReel(SCATTER_SET_INDEX);
        switch (reel.reelIndex)
        {
            case 6:
                OnStopClick();
                return;

            // One short of the minimum is enough: with a minimum of 3, two scatters so far start
            // the suspense.
            case 5 when slotManager.GetSetData(SCATTER_SET_INDEX) is { } scatters && ScatterCount >= scatters.minimumMatchCount - 1:
                anticipationState = AnticipationState.Playing;
                currentAnticipatedSet = scatters;
                return;

            case 2 when SinglesAgree():
                anticipationState = AnticipationState.Playing;
                return;
        }
    }

    private bool SinglesAgree()
    {
        int? First(int reel) => slotManager.GetVisibleSymbols(reel).FirstOrDefault()?.SymbolIndex;
        // A reel with no visible symbol gives null and agrees with nothing, not even a wild.
        bool Agree(int? a, int? b) => a != null && b != null && (a == b || a == WILD_SET_INDEX || b == WILD_SET_INDEX);
        return Agree(First(0), First(1)) && Agree(First(1), First(2));
    }

    private void OnSpinResultList(int[][] grid, int reelCount, int[] rows) => ScatterCount = 0;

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
