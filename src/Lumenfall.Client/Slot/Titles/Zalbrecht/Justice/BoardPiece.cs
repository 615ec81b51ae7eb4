/*
 * Gives the pieces a shared hop: it starts the jump animation and the sound, and returns the tween
 * so that the subclass can attach what happens on landing.
 */
namespace Lumenfall.Zalbrecht;

/// <summary>A piece that hops from cell to cell. Its positions are pixels on the board.</summary>
public abstract class BoardPiece : UIComponent
{
    public const float HopSeconds = 0.5f;

    private Animator? animator;

    protected Node Mover => componentObject ?? Node;

    public override void Initialize(IManager<SlotManager> manager, IContext<Context> context, IState<SlotState> state)
    {
        base.Initialize(manager, context, state);
        animator = Node.GetInChildren<Animator>(true);
    }

    public void PlayIdle() => Play("idle");

    public void PlayJump() => Play("jump");

    public void SetPosition(Vector2 position) => Mover.Position = position;

    protected Tween Hop(Vector2 position, Ease ease)
    {
        PlayJump();
        slotManager.gameSoundManager?.Play("PieceHop");
        return Mover.MoveTo(position, HopSeconds).Eased(ease);
    }

    private void Play(string state)
    {
        // The tween in Hop doesn't depend on the animator, so a piece with a missing or stopped
        // one still moves.
        if (animator is { IsRunning: true })
            animator.Restart(state);
    }
}
