namespace Lumenfall.Evradine;

/// <summary>A free-spin popup whose show animation starts over each time it appears.</summary>
public sealed class FeeSpinPopup_Evradine : BasePopup
{
    public const string Show = "show";

    protected override void OnEnable()
    {
        base.OnEnable();
        var animator = mAnimator ?? componentObject?.GetInChildren<Animator>();
        if (animator?.HasParameter(Show) != true)
            return;

        animator.SetBool(Show, false);
        animator.SetBool(Show, true);
    }
}
