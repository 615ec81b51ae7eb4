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

    /// <summary>Takes the words down once they have been up for their while, unless the next spin has already done so.</summary>
    private Routine? textHiding;

    /// <summary>Whether the respin that the words tell of has been asked for, so that the next request is another spin's.</summary>
    private bool isRespinAsked = true;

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
        StopRoutine(textHiding);
        respinText.ForEach(text => text.Active = false);
    }

    /// <summary>The words tell of the respin alone: the spin after it, and a respin that it brings, take them down.</summary>
    private void OnSpinRequestSent()
    {
        if (isRespinAsked)
            DisableRespinText();
        isRespinAsked = true;
    }

    private void OnReSpinStart(int count)
    {
        for (int reel = 0; reel < respinAnim.Count; reel++)
            DisableRespinAnims(reel);
        for (int reel = 0; reel < respinText.Count; reel++)
            respinText[reel].Active = reel != wildReelNo;
        OnRespinStarted.Invoke();
        StopRoutine(textHiding);
        textHiding = this.DelayCall(TextSeconds, DisableRespinText);
        isRespinAsked = false;
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        Events.ReSpin.OnReSpinStart.AddListener(OnReSpinStart);
        Events.API.Request.OnSpinRequestSent.AddListener(OnSpinRequestSent);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        Events.ReSpin.OnReSpinStart.RemoveListener(OnReSpinStart);
        Events.API.Request.OnSpinRequestSent.RemoveListener(OnSpinRequestSent);
    }
}
