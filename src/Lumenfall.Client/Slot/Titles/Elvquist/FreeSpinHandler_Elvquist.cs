namespace Lumenfall.Elvquist;

/// <summary>A resumed series comes back on the reels that it was won on.</summary>
public sealed class FreeSpinHandler_Elvquist : FreeSpinHandler
{
    protected override void OnFreeSpinStateResume(int playedFreeSpins, int maxFreeSpins, long winAmount, int multiplier)
    {
        base.OnFreeSpinStateResume(playedFreeSpins, maxFreeSpins, winAmount, multiplier);
        if (context != Context.FreeSpin || !slotManager.GetPendingGame().enableFeature)
            return;
        Events.Paylines.SetCurrentLinesPlayedIndex.Dispatch(UiHandler_Elvquist.SixthReel);
        Events.Reel.ChangeReelStatus.Dispatch(UiHandler_Elvquist.SixthReel, ReelHandler.ReelStatus.Enabled);
    }
}
