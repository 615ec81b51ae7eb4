/*
 * Sets its node to a fixed place at full scale on start, and offers a second preset at 0.85 scale.
 */
namespace Lumenfall.Marquessol;

/// <summary>Puts the menu under its button.</summary>
public sealed class MarquessolMenuOnPlatformController : Behaviour
{
    public void SetPositionAndScale() => Node.Scaled(1).At(810, 190);

    public void SetPositionAndScaleWebGL() => Node.Scaled(0.85f).At(825, 230);

    protected override void OnStart() => SetPositionAndScale();
}
