/*
 * Enabling records the node's scale as its rest and starts a tween that drives scale and alpha
 * through Show. Disabling midway kills the tween and jumps to the end state, so the next enabling
 * does not record a half-grown scale as the rest.
 */
namespace Lumenfall;

/// <summary>Makes its node spring up to size whenever it is shown.</summary>
public sealed class SpringOpen : Behaviour
{
    private const float Seconds = 0.32f;
    private const float StartScale = 0.6f;

    private Vector2 rest;
    private Tween? spring;

    /// <summary>Fades in meanwhile.</summary>
    public Node? Veil { get; init; }

    protected override void OnEnable()
    {
        rest = Node.Scale;
        Show(0);
        // The tween stays linear because Show applies its own easing to the scale.
        spring = this.TweenValue(0f, 1f, Seconds, Show).Eased(Ease.Linear);
    }

    protected override void OnDisable()
    {
        if (spring is not { IsActive: true })
            return;
        spring.Kill();
        Show(1);
    }

    private void Show(float share)
    {
        Node.Scale = rest * float.Lerp(StartScale, 1, Ease.OutBack.Apply(share));
        // Full alpha comes at a third of the time, and the veil's at half.
        Node.Alpha = Math.Min(1, share * 3);
        Veil?.Alpha = Math.Min(1, share * 2);
    }
}
