namespace Lumenfall;

/// <summary>Shows at a list's right edge how much of it is in view, when not all of it is.</summary>
public sealed class ScrollThumb(ScrollView view) : Behaviour
{
    private const float Width = 8;

    protected override void OnLateUpdate()
    {
        var window = view.Node.Size;
        float share = window.Y / Math.Max(window.Y, view.Content.Size.Y);
        Node.Alpha = share < 1 ? 1 : 0;
        Node.Size = new(Width, window.Y * share);
        Node.Position = new((window.X - Width) / 2, (view.NormalizedPosition.Y - 0.5f) * window.Y * (1 - share));
    }
}
