/*
 * Sets the menu's node to full scale on start, while SetScaleWebGL sets it to 0.8.
 */
namespace Lumenfall.Fish;

/// <summary>Sizes the menu for the device.</summary>
public sealed class MenuConfigOnDevice : Behaviour
{
    private const float WebScale = 0.8f;

    public void SetScale() => Node.Scaled(1);

    public void SetScaleWebGL() => Node.Scaled(WebScale);

    protected override void OnStart() => SetScale();
}
