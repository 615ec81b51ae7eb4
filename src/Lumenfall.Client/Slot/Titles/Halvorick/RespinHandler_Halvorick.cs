namespace Lumenfall.Halvorick;

/// <summary>Drums on exactly so many reels hold those reels, and mark the others with fire, for a respin.</summary>
public sealed class RespinHandler_Halvorick : BaseReSpinHandler
{
    public int ReSpinTriggerSymbolIndex;
    public int MaxRespinCount = 1;
    public int MaxRespinTriggerSymbolCount = 3;
    public List<Node> FireReels = [];
    public List<int> ScatterReels = [];
    public readonly Signal OnTriggered = new();

    protected override void CheckReSpin()
    {
        ScatterReels.Clear();
        for (int reel = 0; reel < slotManager.GetReelCount(); reel++)
        {
            if (slotManager.GetReel(reel)?.GetSymbolCountOnReel(ReSpinTriggerSymbolIndex) > 0)
                ScatterReels.Add(reel);
        }

        if (ScatterReels.Count == MaxRespinTriggerSymbolCount)
            TriggerRespins();
        EndProcess();
    }

    public void TriggerRespins()
    {
        StartReSpins(MaxRespinCount, [.. ScatterReels]);
        OnTriggered.Invoke();
        foreach (var (reel, fire) in FireReels.Index())
            fire.Active = !ScatterReels.Contains(reel);
    }

    private bool isSeriesOver;

    // The series ends on the reply to its last respin; the fires burn on until those reels have stopped.
    protected override void EndReSpin()
    {
        base.EndReSpin();
        isSeriesOver = true;
    }

    private void OnLastReelDoneSpinning()
    {
        if (!isSeriesOver)
            return;

        isSeriesOver = false;
        FireReels.ForEach(fire => fire.Active = false);
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        Events.Reel.OnLastReelDoneSpinning.AddListener(OnLastReelDoneSpinning);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        Events.Reel.OnLastReelDoneSpinning.RemoveListener(OnLastReelDoneSpinning);
    }
}
