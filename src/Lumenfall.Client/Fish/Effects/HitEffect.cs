/*
 * Fades the net out each time it is enabled, then returns it to the pool.
 */
namespace Lumenfall.Fish;

/// <summary>The net that opens where a bullet meets a fish.</summary>
public sealed class HitEffect : PoolItem
{
    public Image sprite = null!;
    public float fadeTime = 1.2f;

    private Tween? fade;

    public override void ReturnItemToPool() => ReturnTo(PoolItemType.SpiderWeb);

    protected override void OnEnable()
    {
        base.OnEnable();
        sprite.Color = Color.White;
        // Built once and restarted on later uses, so fadeTime is read at the first enable.
        fade ??= this.TweenValue(1f, 0f, fadeTime, alpha => sprite.Alpha = alpha).OnComplete(ReturnItemToPool);
        fade.Restart();
    }
}
