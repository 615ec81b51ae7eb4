namespace Lumenfall.Rossavin;

/// <summary>Holds the two reels that show a wine glass while the other three spin once more.</summary>
public sealed class ReSpin_Rossavin : BaseReSpinHandler
{
    private const int TwinReels = 2;
    private const float AnnounceSeconds = 1.5f;

    public int WildSymbolIndex = 11;

    /// <summary>A glow for each reel, shown round the held ones while the respin lasts.</summary>
    public List<Node> heldReelGlows = [];

    public readonly Signal OnTwinsHeld = new();

    public List<int> CheckBlockedReels() =>
        [.. Enumerable.Range(0, slotManager.GetReelCount()).Where(reel => slotManager.GetReel(reel)?.GetSymbolCountOnReel(WildSymbolIndex) > 0)];

    protected override void CheckReSpin()
    {
        var reels = CheckBlockedReels();
        if (reels.Count != TwinReels)
        {
            EndProcess();
            return;
        }

        // The two glasses are shown held for a moment before the others spin.
        Light(reels);
        OnTwinsHeld.Invoke();
        Events.Wins.StopPlayingWins.Dispatch();
        this.DelayCall(AnnounceSeconds, () =>
        {
            StartReSpins(1, reels);
            EndProcess();
        });
    }

    protected override void OnRespinState(int pending)
    {
        var reels = CheckBlockedReels();
        Light(reels);
        ResumeRespinState(pending, pending, reels);
    }

    protected override void OnGameStateUpdated()
    {
        if (slotState == SlotState.Stopped && context != Context.ReSpin)
            heldReelGlows.ForEach(glow => glow.Active = false);
    }

    private void Light(List<int> reels)
    {
        for (int reel = 0; reel < heldReelGlows.Count; reel++)
            heldReelGlows[reel].Active = reels.Contains(reel);
    }
}
