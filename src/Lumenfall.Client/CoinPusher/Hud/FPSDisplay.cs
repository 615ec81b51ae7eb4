using System.Globalization;

namespace Lumenfall.Brindlow;

/// <summary>A frame-time overlay in the top left corner; the scene does not place it.</summary>
public sealed class FPSDisplay : Behaviour
{
    private static readonly Color Ink = new(0, 0, 0.5f, 1);

    public float deltaTime;
    public Label label = null!;

    protected override void OnCreate()
    {
        label.Color = Ink;
        label.Node.Size = new(Screen.Size.X, (int)(Screen.Size.Y * 2 / 100));
    }

    protected override void OnUpdate()
    {
        deltaTime += (Clock.RealDeltaTime - deltaTime) * 0.1f;
        label.Text = string.Format(CultureInfo.InvariantCulture, "{0:0.0} ms ({1:0.} fps)", deltaTime * 1000, deltaTime > 0 ? 1 / deltaTime : 0);
    }
}
