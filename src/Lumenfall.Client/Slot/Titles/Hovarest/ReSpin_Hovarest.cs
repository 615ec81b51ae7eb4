namespace Lumenfall.Hovarest;

/// <summary>Holds every reel that shows more than two balloons for one respin of the others.</summary>
public sealed class ReSpin_Hovarest : BaseReSpinHandler
{
    private const int MostWildsWithoutRespin = 2;
    private const float AnnounceSeconds = 2;
    private const float TextSeconds = 4;

    public int wildSymbolIndex = 7;
    public List<int> wildReels = [];

    /// <summary>One effect for each reel, shown over the last held reel while the respin is announced.</summary>
    public List<Node> respinAnim = [];

    /// <summary>One label for each reel, shown over the others once the respin starts.</summary>
    public List<Node> respinText = [];

    public int wildReelNo;

    public readonly Signal OnRespinAnnounced = new();
    public readonly Signal OnRespinStarted = new();

    protected override void CheckReSpin()
    {
        ColorDebug.Log("CheckReSpin");
        wildReels.Clear();
        for (int reel = 0; reel < slotManager.GetReelCount(); reel++)
        {
            if (slotManager.GetReel(reel)?.GetSymbolCountOnReel(wildSymbolIndex) > MostWildsWithoutRespin)
            {
                wildReels.Add(reel);
                wildReelNo = reel;
            }
        }

        if (wildReels.Count == 0)
        {
            EndProcess();
            return;
        }

        PlayRespinAnimation();
        ColorDebug.Log("wildReels count" + wildReels.Count);
    }

    public void PlayRespinAnimation()
    {
        if (respinAnim.Count > 0)
            respinAnim.ElementAtOrDefault(wildReelNo)?.Active = true;
        ColorDebug.Log("PlayRespinAnimation of Respin");
        OnRespinAnnounced.Invoke();
        Events.Wins.StopPlayingWins.Dispatch();
        this.DelayCall(AnnounceSeconds, AnimateSymbols);
    }

    public void AnimateSymbols()
    {
        ColorDebug.Log("Start Respin");
        StartReSpins(1, [.. wildReels]);
        EndProcess();
    }

    /// <summary>The target of the held reel's animation event; it must stay unbound, since the timer already starts the respin.</summary>
    public void OnSymbolsAnimateDone() => AnimateSymbols();

    public void DisableRespinAnims(int reel) => respinAnim.ElementAtOrDefault(reel)?.Active = false;

    public void DisableRespinText()
    {
        ColorDebug.Log("DisableRespinText");
        respinText.ForEach(text => text.Active = false);
    }

    private void OnReSpinStart(int count)
    {
        for (int reel = 0; reel < respinAnim.Count; reel++)
            DisableRespinAnims(reel);
        for (int reel = 0; reel < respinText.Count; reel++)
            respinText[reel].Active = reel != wildReelNo;
        OnRespinStarted.Invoke();
        this.DelayCall(TextSeconds, DisableRespinText);
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        Events.ReSpin.OnReSpinStart.AddListener(OnReSpinStart);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        Events.ReSpin.OnReSpinStart.RemoveListener(OnReSpinStart);
    }
}
