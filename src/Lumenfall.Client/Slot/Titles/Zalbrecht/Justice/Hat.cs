/*
 * Adds a drawing order and a squash to the shared hop. Each landing sets the order to sortOrder,
 * and ResetSortOrder brings back the one recorded in Initialize.
 */
namespace Lumenfall.Zalbrecht;

/// <summary>The piece that runs.</summary>
public sealed class Hat : BoardPiece
{
    private const float SquashSeconds = 0.25f;
    private const float SquashDrop = 30;

    /// <summary>Its drawing order once it has hopped.</summary>
    public int sortOrder;

    /// <summary>Its height when it is squashed, as a share.</summary>
    public float scaleTo;

    private int? initialSortOrder;
    private Vector2 initialScale;

    public override void Initialize(IManager<SlotManager> manager, IContext<Context> context, IState<SlotState> state)
    {
        base.Initialize(manager, context, state);
        initialSortOrder = Node.Order;
        initialScale = Node.Scale;
    }

    public Tween MoveHat(Vector2 position) => Hop(position, Ease.Linear).OnComplete(() => Node.Order = sortOrder);

    public void PlayCaughtAnim(Vector2 position, Action onComplete)
    {
        var drop = Node.MoveYTo(Node.Y - SquashDrop, SquashSeconds);
        Node.ScaleTo(initialScale with { Y = scaleTo }, SquashSeconds).OnComplete(() =>
        {
            // The drop lasts as long as the squash, so it could still write a height after this
            // callback; it is killed before the hat is placed on its cell at full size.
            drop.Kill();
            SetPosition(position);
            Node.Scale = initialScale;
            onComplete();
        });
    }

    public void ResetSortOrder() => Node.Order = initialSortOrder;
}
