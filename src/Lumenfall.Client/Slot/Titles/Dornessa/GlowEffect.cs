/*
 * Animates its node's scale with one tween at a time, which both glows share along with the
 * remembered resting scale.
 */
namespace Lumenfall.Dornessa;

/// <summary>Swells its node once, or keeps it throbbing during free games.</summary>
public sealed class GlowEffect : BaseBehaviour
{
    private const float SwellSeconds = 0.4f;
    private const float ThrobSeconds = 0.15f;

    public Vector2 scale = new(0.95f);

    private Vector2 initialScale;
    private Tween? tweener;

    public void NormalGlow()
    {
        Remember();
        tweener = Node.ScaleTo(Vector2.One, SwellSeconds).Looped(2, LoopType.Yoyo).OnComplete(() => Node.Scale = initialScale);
    }

    public void FreeSpinGlow()
    {
        Remember();
        Node.Scale = Vector2.One;
        tweener = Node.ScaleTo(scale, ThrobSeconds).Looped(-1, LoopType.Yoyo);
    }

    public void StopFreeSpinGlow()
    {
        // Without a running tween the scale is left alone, as initialScale may still be zero.
        if (tweener is not { IsActive: true })
            return;
        tweener.Kill();
        Node.Scale = initialScale;
    }

    private void Remember()
    {
        // Stopping first restores the resting scale, so that a half-swollen size is never
        // remembered.
        StopFreeSpinGlow();
        initialScale = Node.Scale;
    }
}
