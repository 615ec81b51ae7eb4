namespace Lumenfall.Vellacourt;

/// <summary>
/// A piece of the workshop's pick boards: a robot or a battery that answers its own button once, flashes while the board
/// waits, and idles once another piece has been picked.
/// </summary>
public abstract class PickPiece : UIComponent
{
    public const string Flash = "play";
    public const string Idle = "idle";

    public Animator? animator;
    public Button? button;

    /// <summary>Whether this piece is the one picked.</summary>
    protected abstract bool Picked { get; }

    /// <summary>The clip that holds the piece still.</summary>
    protected abstract string StillClip { get; }

    public override void Initialize(IManager<SlotManager> manager, IContext<Context> context, IState<SlotState> state)
    {
        base.Initialize(manager, context, state);
        button ??= Node.Get<Button>();
        animator ??= Node.Get<Animator>();
    }

    public override void Enable()
    {
        base.Enable();
        button?.Interactable = true;
    }

    public override void Disable()
    {
        base.Disable();
        button?.Interactable = false;
    }

    public void PlayidleAnimation()
    {
        if (!Picked)
            animator?.Restart(Idle);
    }

    public void PlayFlashAnimation() => animator?.Restart(Flash);

    public void PlayStillAnimation() => animator?.Restart(StillClip);

    /// <summary>Takes a press of the piece's button: false where the button is shut, else the piece shuts it.</summary>
    protected bool TakePick()
    {
        if (button is { Interactable: false })
            return false;

        Disable();
        return true;
    }
}
