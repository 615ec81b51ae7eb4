namespace Lumenfall;

/// <summary>Drifts a band of the sky to the left for ever; two copies a screen apart make the loop seamless.</summary>
public sealed class Galaxy : BaseBehaviour
{
    /// <summary>A screen's width, in world units.</summary>
    public const float Span = 19.2f;

    public float moveDuration = 60;
    public Tween? tweener;

    protected override void OnStart() => AnimateGalaxy();

    public void AnimateGalaxy()
    {
        tweener = Node.MoveXTo(Node.X - Span, moveDuration).Eased(Ease.Linear).OnComplete(() =>
        {
            if (Node.X <= -Span + 0.001f)
                Node.Position = new Vector2(Span, Node.Y);
            AnimateGalaxy();
        });
    }
}
