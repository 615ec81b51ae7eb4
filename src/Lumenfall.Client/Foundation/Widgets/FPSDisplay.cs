namespace Lumenfall;

/// <summary>Shows the smoothed frame rate.</summary>
public class FPSDisplay : Behaviour
{
    private const float Smoothing = 0.1f;

    /// <summary>By default the label on this node.</summary>
    public Label? fpsText;

    private float frameTime;

    protected override void OnStart() => fpsText ??= Node.Get<Label>();

    protected override void OnUpdate()
    {
        frameTime += (Clock.RealDeltaTime - frameTime) * Smoothing;
        fpsText?.Text = $"{1 / frameTime:0.0} fps";
    }
}
