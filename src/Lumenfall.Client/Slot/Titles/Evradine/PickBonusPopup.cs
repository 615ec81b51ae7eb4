namespace Lumenfall.Evradine;

/// <summary>Announces the lotus pick; the spin button dismisses it.</summary>
public sealed class PickBonusPopup : BasePopup
{
    public override void Activate()
    {
        base.Activate();
        mAnimator?.Enabled = true;
    }
}
