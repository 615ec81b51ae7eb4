/*
 * Plays the label's animations and announces a click through a static event, with itself as the
 * argument so that the handler can look up its safe. Activation starts the won animation.
 */
namespace Lumenfall.Zalbrecht;

/// <summary>The label over a safe that can be picked.</summary>
public sealed class PickASafeText : UIComponent
{
    private Animator? animator;

    public override void Initialize(IManager<SlotManager> manager, IContext<Context> context, IState<SlotState> state)
    {
        base.Initialize(manager, context, state);
        animator = componentObject?.Get<Animator>();
    }

    public override void Activate()
    {
        base.Activate();
        PlayWonAnimation();
    }

    /// <summary>
    /// Blocks only the button and leaves the label in view, because the unpicked ones still have to
    /// turn before they are replaced.
    /// </summary>
    public override void Disable() => Node.GetInChildren<Button>()?.Interactable = false;

    public void PlayWonAnimation() => animator?.Play("won");

    public void PlayIdleAnimation() => animator?.Play("idle");

    public void PlayRotateAnimation() => animator?.Play("rotate");

    public void RevealUnpicked() => PlayRotateAnimation();

    public void OnSafeClick()
    {
        MiniGameHandler_Zalbrecht.OnSafeClick.Dispatch(this);
        slotManager.gameSoundManager?.Play("ClickSafe");
    }
}
