namespace Lumenfall;

/// <summary>Lets presses through the parts of an image that are less opaque than the threshold.</summary>
public class MinimumHitThresholdModifier : BaseBehaviour
{
    public float threshold;
    public Image? image;

    protected override void OnCreate()
    {
        base.OnCreate();
        image ??= Node.Get<Image>();
        image?.HitAlpha = threshold;
    }
}
