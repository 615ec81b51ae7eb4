/*
 * Finds the reels with enough wilds, announces a respin and then starts it with those reels held.
 * CheckReSpin fills wildReels and, after a delay, the chain runs from AnimateReSpin through
 * OnPanelScaled to Deactivate, which starts the respin and ends the process. The announcing flag
 * is set in CheckReSpin and cleared in Deactivate, so Deactivate does its work once per
 * announcement.
 */
namespace Lumenfall;

/// <summary>Holds every reel that shows more than two wilds for one respin, announced by a panel that grows and fades.</summary>
public sealed class RespinHandler_Tessaquin2 : BaseReSpinHandler
{
    private const int MostWildsWithoutRespin = 2;
    private const float AnnounceDelay = 1;
    private const float ExtraGrowSeconds = 0.5f;
    private const float FadedAlpha = 0.5f;
    private const float GrownScale = 2;

    public int wildIndex = 6;
    public List<int> wildReels = [];
    public Node? RespinPanel;

    /// <summary>The panel's alpha, found on it when the handler starts.</summary>
    public Node? canvasGroup;

    public float TweenTime = 0.5f;

    public readonly Signal OnAnnounced = new();

    private bool announcing;
    private Tween? scaling;
    private Tween? fading;

    public override void Initialize(IManager<SlotManager> manager, IContext<Context> context, IState<SlotState> state)
    {
        base.Initialize(manager, context, state);
        // RespinPanel has to be assigned by now, or canvasGroup stays null and the fade has no
        // effect.
        canvasGroup = RespinPanel;
        SetupInitialScaleValues();
    }

    protected override void CheckReSpin()
    {
        wildReels.Clear();
        for (int reel = 0; reel < slotManager.GetReelCount(); reel++)
        {
            // A missing reel gives null, and null > 2 is false, so it is not held.
            if (slotManager.GetReel(reel)?.GetSymbolCountOnReel(wildIndex) > MostWildsWithoutRespin)
                wildReels.Add(reel);
        }

        if (wildReels.Count == 0)
        {
            base.CheckReSpin();
            return;
        }

        announcing = true;
        this.DelayCall(AnnounceDelay, AnimateReSpin);
    }

    public void SetupInitialScaleValues()
    {
        RespinPanel?.Scale = Vector2.Zero;
        canvasGroup?.Alpha = 1;
    }

    public void AnimateReSpin()
    {
        // Without a panel the respin starts straight away, unannounced.
        if (RespinPanel == null)
        {
            Deactivate();
            return;
        }

        RespinPanel.Active = true;
        OnAnnounced.Invoke();
        scaling = RespinPanel.ScaleTo(1, TweenTime).OnComplete(OnPanelScaled);
    }

    public void OnPanelScaled()
    {
        // With a TweenTime of 0.5 the growth takes 1 second and the fade 0.5, so the panel stays
        // half transparent until Deactivate hides it.
        scaling = RespinPanel!.ScaleTo(GrownScale, TweenTime + ExtraGrowSeconds).OnComplete(Deactivate);
        fading = this.TweenValue(1f, FadedAlpha, TweenTime, UpdateAlpha);
    }

    public void UpdateAlpha(float alpha) => canvasGroup?.Alpha = alpha;

    /// <summary>Ends the announcement and starts the respin. Anything else that hides the handler changes nothing.</summary>
    public override void Deactivate()
    {
        if (!announcing)
            return;

        announcing = false;
        scaling?.Kill();
        fading?.Kill();
        SetupInitialScaleValues();
        RespinPanel?.Active = false;
        foreach (int reel in wildReels)
        {
            foreach (var symbol in slotManager.GetVisibleSymbols(reel))
                symbol.PlayAnimation(symbol.Data.idleAnimation, 0, false);
        }

        // The reels are passed as a copy, since the next CheckReSpin clears wildReels.
        StartReSpins(1, [.. wildReels]);
        EndProcess();
    }
}
