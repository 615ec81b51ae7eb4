/*
 * Drives the tweens and nodes of the big win celebration. PlayTiers calls IncreaseScale once and
 * then AnimateWinPanel for one tier after another, which shrinks the old panel while the new one
 * comes in. A stop click kills the tweens, hides the panels and lets ShowFinalPanel put up the end
 * picture at once. The tweens are kept in fields so that they can be killed before the nodes are
 * set by hand; one left running would write over those values.
 */
namespace Lumenfall;

// How the tier panels take over from one another.
public partial class BigWinsController
{
    private const float GrowthPerTier = 0.05f;
    private const float PlateTime = 0.5f;
    private const float PlatePunch = 0.3f;
    private const float PlateElasticity = 0.1f;
    private const float FadeTime = 0.5f;
    private const float StarsTime = 1;

    /// <summary>One panel for each tier, in tier order. The last one stands in for any tier beyond it.</summary>
    public List<WinAnimationType> winAnimationTypes = [];

    public Node? TextBg;
    public Node? burstParticles;
    public bool startBigWinScaled = true;
    public bool scaleBigWinsOverTime = true;
    public int BigWinStartScale = 4;

    private Tween? bigWinObjTween;
    private Tween? starsTween;
    private Tween? textBGTween;
    private Tween? previousBigTween;
    private Tween? currentBigTween;
    private Tween? currentBigFadeTween;

    protected virtual void AnimateWinPanel(WinType winType)
    {
        // With fewer panels than tiers, a higher tier maps to the last panel. With two panels Mega
        // (2) becomes Super (1), which is already the current tier, so the next check returns and
        // the panel does not play again.
        winType = Clamped(winType);
        // The Ready state lets the first tier through, since currentWinType is set to Big before
        // Big has been shown.
        if (bigWinState != BigWinState.Ready && winType == currentWinType)
            return;

        if (bigWinState == BigWinState.Playing)
            TurnOffAnimation(winAnimationTypes[(int)currentWinType]);

        var tier = winAnimationTypes[(int)winType];
        bool dropsIn = winType == WinType.Big && startBigWinScaled;
        AnimateTextBg(dropsIn);
        if (tier.starsObj != null)
        {
            Place(tier.starsObj, true, 0);
            starsTween = tier.starsObj.ScaleTo(1, StarsTime);
        }

        Place(tier.popUpObject, true, dropsIn ? BigWinStartScale : 0);
        if (tier.popUpObject.Get<Image>() is { } image)
        {
            image.Color = image.Color.WithAlpha(0);
            currentBigFadeTween = image.FadeTo(1, FadeTime);
        }

        currentBigTween = tier.popUpObject.ScaleTo(1, tier.transitionDuration).Eased(Ease.OutBack).OnComplete(RestartBurst);
        currentWinType = winType;
    }

    /// <summary>
    /// Hides the popup after it has shrunk but leaves its stars, so they add up from tier to tier,
    /// as ShowFinalPanel also shows them.
    /// </summary>
    protected virtual void TurnOffAnimation(WinAnimationType tier) =>
        previousBigTween = tier.popUpObject.ScaleTo(0, tier.transitionDuration).OnComplete(() => tier.popUpObject.Active = false);

    protected virtual void IncreaseScale()
    {
        if (componentObject == null || !scaleBigWinsOverTime)
            return;

        componentObject.Scale = Vector2.One;
        // Grows over the same time as the count: a Super win (1) ends at 1 + 0.05 * 2 = 1.1 after
        // 6.6 seconds at the default interval.
        bigWinObjTween = componentObject.ScaleTo(1 + GrowthPerTier * ((int)maxWinType + 1), GetHighestWinTime());
    }

    protected virtual void ShowFinalPanel()
    {
        int last = (int)Clamped(maxWinType);
        var panel = winAnimationTypes[last].popUpObject;
        // A stop click may have cut the fade short, so the alpha is set to full here.
        if (panel.Get<Image>() is { } image)
            image.Color = image.Color.WithAlpha(1);

        Place(panel, true, 1);
        if (TextBg != null)
            TextBg.Scale = Vector2.One;

        for (int i = 0; i <= last; i++)
            Place(winAnimationTypes[i].starsObj, true, 1);

        if (burstParticles != null)
            burstParticles.Active = true;
    }

    protected virtual void DestroyPanelTweens()
    {
        bigWinObjTween?.Kill();
        DestoryBigWinTweens();
    }

    /// <summary>
    /// Leaves bigWinObjTween alone, so after a stop click the slow growth may go on until
    /// EndBigWins kills it through DestroyPanelTweens.
    /// </summary>
    protected virtual void DestoryBigWinTweens()
    {
        starsTween?.Kill();
        textBGTween?.Kill();
        currentBigTween?.Kill();
        previousBigTween?.Kill();
        currentBigFadeTween?.Kill();
        textTween?.Kill();
    }

    protected virtual void ResetBigWinPopups()
    {
        foreach (var tier in winAnimationTypes)
        {
            Place(tier.popUpObject, false, 0);
            Place(tier.starsObj, false, 0);
        }

        if (burstParticles != null)
            burstParticles.Active = false;
    }

    protected virtual void ResetScale()
    {
        if (componentObject != null)
            componentObject.Scale = Vector2.One;

        if (TextBg != null)
            TextBg.Scale = Vector2.One;
    }

    private static void Place(Node? node, bool shown, float scale)
    {
        if (node == null)
            return;

        node.Scale = new Vector2(scale);
        node.Active = shown;
    }

    /// <summary>
    /// The list needs at least one panel: an empty one would give -1, which is no valid index.
    /// </summary>
    private WinType Clamped(WinType winType) => (WinType)Math.Min((int)winType, winAnimationTypes.Count - 1);

    private void AnimateTextBg(bool dropsIn)
    {
        if (TextBg == null)
            return;

        TextBg.Scale = new Vector2(dropsIn ? BigWinStartScale : 1);
        textBGTween = dropsIn
            ? TextBg.ScaleTo(1, PlateTime).Eased(Ease.OutBack)
            : TextBg.PunchScale(PlatePunch, PlateTime, vibrato: 0, elasticity: PlateElasticity);
    }

    private void RestartBurst()
    {
        if (burstParticles == null)
            return;

        // Switching off and on starts a burst again that the tier before left active.
        burstParticles.Active = false;
        burstParticles.Active = true;
    }

    /// <summary>What the scene shows for one tier.</summary>
    public sealed class WinAnimationType
    {
        public Node popUpObject = null!;
        public Node? starsObj;
        public float transitionDuration = 0.7f;
        public WinType type;
    }
}
