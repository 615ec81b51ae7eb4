namespace Lumenfall.Yallomir2;

/// <summary>Lays a resumed grid of twenty values out on the seven reels, as a spin's reply is.</summary>
public sealed class ReelManager_Yallomir2 : ReelManager
{
    protected override void InitReels()
    {
        if (slotManager.GetPendingGame().previousSpinResult is { Count: SpinAPI_Yallomir2.ServerValues } grid)
            SpinAPI_Yallomir2.RemoveUnused(grid);
        base.InitReels();
    }
}
