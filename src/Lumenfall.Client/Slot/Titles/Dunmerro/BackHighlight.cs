namespace Lumenfall;

/// <summary>A glow behind one of the ring's bet-dependent prizes.</summary>
public sealed class BackHighlight : UIComponent
{
    public Animator? animator;
    public string AnimationName = "Glow_Yellow";

    /// <summary>Binds the glow to its own object and state machine.</summary>
    public void GetComponents()
    {
        componentObject ??= Node;
        animator ??= componentObject.Get<Animator>();
    }

    public void StartAnimation()
    {
        GetComponents();
        animator?.Play(AnimationName);
    }

    public override void Deactivate()
    {
        GetComponents();
        componentObject!.Active = false;
        animator?.Play("Default");
    }
}
