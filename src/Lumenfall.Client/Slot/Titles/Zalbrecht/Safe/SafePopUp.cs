/*
 * Grows the panel from nothing to slightly over its size, settles it at 1 and then reports the job
 * done; closing plays the same steps backwards.
 */
namespace Lumenfall.Zalbrecht;

/// <summary>Announces the pick of a safe, and reports its job done once it has grown.</summary>
public sealed class SafePopUp() : ClickAwayPopup(closesOnTake: false)
{
    private const float Overshoot = 1.1f;
    private const float GrowSeconds = 0.3f;
    private const float SettleSeconds = 0.1f;

    private Node Panel => panelTransform ??= Node;

    public override void Activate()
    {
        base.Activate();
        EnableSafeBonusPanel();
    }

    /// <summary>
    /// Returns at once; the base deactivation follows about 0.4 seconds later, when the panel has
    /// shrunk.
    /// </summary>
    public override void Deactivate() => DisableSafeBonusPanel();

    private void EnableSafeBonusPanel()
    {
        Panel.Scale = Vector2.Zero;
        Panel.ScaleTo(Overshoot, GrowSeconds).OnComplete(() => Panel.ScaleTo(1, SettleSeconds).OnComplete(OnPopupJobDone));
    }

    private void DisableSafeBonusPanel()
    {
        // Stops an opening still under way, which would pull the scale against the closing.
        Panel.KillTweens();
        Panel.ScaleTo(Overshoot, SettleSeconds).OnComplete(() => Panel.ScaleTo(0, GrowSeconds).OnComplete(base.Deactivate));
    }
}
