/*
 * Shows a value on a safe and reveals it in one of two ways: a brief swell for the picked one, an
 * animation for the others. Initialize must run before SetupMultiplier, since it finds the label
 * and the animator.
 */
namespace Lumenfall.Zalbrecht;

/// <summary>The multiplier on a safe: the server's on the picked one, a decoy on the others.</summary>
public sealed class MultiplierText : UIComponent
{
    private Animator? animator;

    public override void Initialize(IManager<SlotManager> manager, IContext<Context> context, IState<SlotState> state)
    {
        base.Initialize(manager, context, state);
        animator = componentObject?.Get<Animator>();
        // A label that is already set is kept.
        text ??= componentObject?.GetInChildren<Label>(true);
    }

    public void SetupMultiplier(int value, Node parent, bool picked)
    {
        text?.Text = $"X{value}";
        Node.SetParent(parent).At(0, 0);
        Activate();
        if (picked)
            RevealPicked();
        else
            RevealUnpicked();
    }

    private void RevealPicked() => Node.ScaleTo(1.1f, 0.2f).OnComplete(() => Node.ScaleTo(1, 0.1f));

    private void RevealUnpicked() => animator?.Play("multiplier");
}
