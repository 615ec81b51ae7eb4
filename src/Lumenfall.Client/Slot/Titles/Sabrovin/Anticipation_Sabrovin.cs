/*
 * Decides after each reel whether to start the suspense, from running counts of coins and diamonds
 * that build up across the reels and return to zero when a new result grid arrives. Diamonds help
 * to reach the threshold but cannot reach it without a coin.
 */
namespace Lumenfall.Sabrovin;

/// <summary>Builds suspense on the coins, counting the diamonds towards them.</summary>
public sealed class Anticipation_Sabrovin : ReelAnticipation
{
    public const int SCATTER_SET_INDEX = 10;
    public const int WILD_SET_INDEX = 9;
    private const int LastReel = 4;

    public int WildCount;
    public int ScatterCount;

    protected override void SetAnticipationState(ReelHandler reel)
    {
        if (symbolSets.ElementAtOrDefault(SCATTER_SET_INDEX) is not { } scatters)
            return;

        int onReelScatters = reel.GetSymbolCountOnReel(SCATTER_SET_INDEX);
        int onReelWilds = reel.GetSymbolCountOnReel(WILD_SET_INDEX);
        WildCount += onReelWilds;
        ScatterCount += onReelScatters;
        // If the set needs 3 matches, the threshold is 2: one coin and one diamond reach it, two
        // diamonds do not. The last test keeps a reel that adds nothing from triggering it.
        if (ScatterCount > 0 && WildCount + ScatterCount >= scatters.minimumMatchCount - 1 && onReelScatters + onReelWilds > 0)
        {
            UpdateMaxEndValue(LastReel);
            anticipationState = AnticipationState.Playing;
            // A coin on this reel takes precedence over a diamond as the set to anticipate.
            currentAnticipatedSet = onReelScatters > 0 ? scatters : symbolSets[WILD_SET_INDEX];
        }
    }

    private void OnSpinResultList(int[][] grid, int reelCount, int[] rows) => WildCount = ScatterCount = 0;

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
