namespace Lumenfall.Content;

/// <summary>One button of the slot controls, which can be painted in each of its states.</summary>
/// <param name="Mark">Paints the word or the sign on it, in the colour given.</param>
internal sealed record ControlFace(float Width, float Height, Ramp Fill, Action<Painter, Ramp>? Mark = null, float Rim = 5)
{
    public enum State { Resting, Highlighted, Pressed, Disabled }

    /// <summary>A face without a mark is stretched to fit the words that a scene lays over it.</summary>
    public float[]? Border => Mark == null ? [Height / 2, 0, Height / 2, 0] : null;

    public void Paint(Painter p, ControlPalette palette, State state)
    {
        const float PressedScale = 0.95f;
        bool disabled = state == State.Disabled;
        var fill = state switch
        {
            State.Highlighted => Fill.Lighter(0.22f),
            State.Pressed => Fill.Darker(0.22f),
            State.Disabled => Fill.Mix("3a3846", 0.72f),
            _ => Fill,
        };
        var box = p.Bounds.Inset(Rim / 2 + 2);
        float radius = box.Height * palette.Roundness;

        using var pressed = p.Moved(0, 0, state == State.Pressed ? PressedScale : 1);
        if (state == State.Highlighted)
            p.Stroke(box.Rounded(radius), Fill.First, Rim * 2, 8);

        p.Plate(box, radius, fill, Rim, gloss: true, disabled ? palette.Metal.Mix("55525f", 0.6f) : palette.Metal);
        Mark?.Invoke(p, disabled ? "b4b0c0 8a8698" : Ramp.Ivory);
    }
}
