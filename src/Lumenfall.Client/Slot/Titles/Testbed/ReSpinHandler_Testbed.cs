/*
 * Holds the reel set in the tables when its count of the respin symbol equals its height, and
 * otherwise ends the process at once. The glow goes on in CheckReSpin or, for a resumed series, in
 * OnRespinState. OnGameStateUpdated puts it out.
 */
using Lumenfall.Tables.Slots;

namespace Lumenfall.Testbed;

/// <summary>Holds a reel that is full of wilds for some respins.</summary>
public sealed class ReSpinHandler_Testbed : BaseReSpinHandler
{
    private const float AnnounceSeconds = 1;

    public TestbedTables tables = null!;
    public Node heldReelGlow = null!;

    protected override void CheckReSpin()
    {
        int reel = tables.RespinReel;
        if (slotManager.GetReel(reel)?.GetSymbolCountOnReel(tables.RespinSymbol) != slotManager.GetReelHeight(reel))
        {
            EndProcess();
            return;
        }

        heldReelGlow.Active = true;
        StartReSpins(tables.Respins, [reel]);
        this.DelayCall(AnnounceSeconds, EndProcess);
    }

    protected override void OnRespinState(int pendingCount)
    {
        heldReelGlow.Active = true;
        ResumeRespinState(tables.Respins, pendingCount, [tables.RespinReel]);
    }

    protected override void OnGameStateUpdated()
    {
        // A stop between respins still has the ReSpin context, so the glow stays on until the
        // series is over.
        if (slotState == SlotState.Stopped && context != Context.ReSpin)
            heldReelGlow.Active = false;
    }
}
