namespace Lumenfall;

/// <summary>A title without lines, in which every path across the reels pays.</summary>
public class WaysModeManager : BaseLinesWaysManager
{
    protected int TotalWays = 1;

    public override void Initialize(IManager<SlotManager> manager, IContext<Context> context, IState<SlotState> state)
    {
        base.Initialize(manager, context, state);
        TotalWays =
            Enumerable.Range(0, slotManager.GetReelCount()).Aggregate(1, (ways, reel) => ways * slotManager.GetReelHeight(reel));
    }

    public override int GetTotalWays() => TotalWays;
}
