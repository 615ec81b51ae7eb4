namespace Lumenfall.Evradine;

/// <summary>A counter of the lotus pick: the picks played, or those that remain.</summary>
public sealed class PicksPlayed : UIController
{
    public string AnimationName = "TextParticle";
    public Animator? animator;

    public override void SetValue(int value)
    {
        base.SetValue(value.ToString());
        if (Node.ActiveInHierarchy && animator?.HasState(AnimationName) == true)
            animator.Restart(AnimationName);
    }
}
