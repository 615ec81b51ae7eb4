/*
 * Plays a die's roll, and shrinks the die away or grows it back around a verdict. Both scalings go
 * through Move with opposite order changes, so they must be paired to leave the drawing order as
 * it was.
 */
namespace Lumenfall.Zalbrecht;

/// <summary>A die, whose animation states are named after the faces on which they end.</summary>
public sealed class Dice : UIComponent
{
    private const float RollSeconds = 2;
    private const float OrderDelay = 0.5f;
    private const float ScaleSeconds = 1.5f;

    private Animator? animator;
    private Image? face;
    private Vector2 scale;

    public override void Initialize(IManager<SlotManager> manager, IContext<Context> context, IState<SlotState> state)
    {
        base.Initialize(manager, context, state);
        animator = Node.GetInChildren<Animator>(true);
        face = Node.GetInChildren<Image>(true);
        // Recorded before a MoveOut can bring the scale to zero, since MoveIn grows back to this
        // value.
        scale = Node.Scale;
    }

    public void RollDice(int diceNumber, Action callback)
    {
        slotManager.gameSoundManager?.Play("DiceRoll");
        PlayAnimation($"{diceNumber}");
        // The callback hangs on this timer and not on the end of the animation.
        this.DelayCall(RollSeconds, callback);
    }

    public void PlayAnimation(string state) => animator?.Restart(state);

    public void MoveOut(string state) => Move(state, -1, Vector2.Zero);

    public void MoveIn(string state) => Move(state, 1, scale);

    private void Move(string state, int orderChange, Vector2 endScale)
    {
        PlayAnimation(state);
        this.DelayCall(OrderDelay, () => face?.Node.Order += orderChange);
        Node.ScaleTo(endScale, ScaleSeconds);
    }
}
