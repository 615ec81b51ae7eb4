/*
 * Shows a number that rises while fading, then returns to the pool; Activate must follow each
 * enable, because OnEnable resets the colour to white.
 */
using System.Globalization;

namespace Lumenfall.Fish;

/// <summary>A reward that floats up from where the fish died.</summary>
public sealed class TextEffect : PoolItem
{
    private const float FadeSeconds = 1;
    private const float RiseSeconds = 2;
    private static readonly Vector2 Rise = new(0, 2);

    public Label text = null!;

    public void Activate(Color color, int value)
    {
        text.Text = value.ToString(CultureInfo.InvariantCulture);
        text.Color = color;
        this.TweenValue(color.A, 0f, FadeSeconds, alpha => text.Alpha = alpha).Eased(Ease.InQuad);
        // The return hangs on the longer move: the text is fully faded after 1 second and goes
        // back after 2.
        Node.MoveToWorld(Node.WorldPosition + Rise, RiseSeconds).OnComplete(ReturnItemToPool);
    }

    public override void ReturnItemToPool() => ReturnTo(PoolItemType.TextEffect);

    protected override void OnEnable()
    {
        base.OnEnable();
        text.Color = Color.White;
    }
}
