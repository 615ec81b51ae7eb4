namespace Lumenfall.Ingleston;

/// <summary>Holds the reels of three or four bells for one respin, and lights the others in turn while they spin.</summary>
public sealed class ReSpinHandler_Ingleston : BaseReSpinHandler
{
    private const int FewestReels = 3;
    private const int MostReels = 4;
    private const float AnnounceSeconds = 2;
    private const float ReelSeconds = 1.5f;

    public int ScaterSymbolInder = 9;
    public List<int> ScatterReel = [];

    /// <summary>One highlight for each reel.</summary>
    public List<Node> respinAnticipation = [];

    public BasePopup? RespinPanel;

    public readonly Signal OnRespinAnnounced = new();

    protected override void CheckReSpin()
    {
        ScatterReel.Clear();
        for (int reel = 0; reel < slotManager.GetReelCount(); reel++)
        {
            if (slotManager.GetReel(reel)?.GetSymbolCountOnReel(ScaterSymbolInder) > 0)
                ScatterReel.Add(reel);
        }

        if (ScatterReel.Count is >= FewestReels and <= MostReels)
            PlayRespinAnimation();
        else
            EndProcess();
    }

    public void PlayRespinAnimation()
    {
        RespinPanel?.Node.Active = true;
        OnRespinAnnounced.Invoke();
        Events.Wins.StopPlayingWins.Dispatch();
        StartRoutine(AnticipateReels());
    }

    public IEnumerator<Wait> AnticipateReels()
    {
        yield return Wait.Seconds(AnnounceSeconds);
        StartReSpins(1, [.. ScatterReel]);
        EndProcess();

        // The walk may outlast the respin, and the next spin's check refills the list.
        List<int> held = [.. ScatterReel];
        for (int reel = 0; reel < respinAnticipation.Count; reel++)
        {
            if (!held.Contains(reel))
            {
                respinAnticipation[reel].Active = true;
                yield return Wait.Seconds(ReelSeconds);
            }

            respinAnticipation[reel].Active = false;
            RespinPanel?.Node.Active = false;
        }
    }

    /// <summary>The target of the panel's animation event. It must stay unbound: the routine already starts the respin.</summary>
    public void OnReelAnticipateDone()
    {
        StartReSpins(1, [.. ScatterReel]);
        EndProcess();
    }
}
