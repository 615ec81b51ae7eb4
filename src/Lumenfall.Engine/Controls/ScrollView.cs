namespace Lumenfall.Engine;

/// <summary>A window on a larger child, moved by dragging or by the wheel.</summary>
/// <param name="content">A child of the view's node. Its size sets how far it scrolls.</param>
public class ScrollView(Node content) : PointerArea
{
    private const float PixelsPerNotch = 90;

    // How far the content's top left corner has moved out of the window: right and down are positive.
    private Vector2 offset;

    public Node Content { get; } = content;

    public Signal<Vector2> OnValueChanged { get; } = new();

    /// <summary>(0, 1) shows the content's top left corner, (1, 0) its bottom right.</summary>
    public Vector2 NormalizedPosition
    {
        get => new(Range.X > 0 ? offset.X / Range.X : 0, Range.Y > 0 ? 1 - offset.Y / Range.Y : 1);
        set => MoveTo(Range * new Vector2(value.X, 1 - value.Y));
    }

    internal override bool TakesDrags => true;

    private Vector2 Range => Vector2.Max(Content.Size - Node.Size, Vector2.Zero);

    internal void Scroll(float notches) => MoveTo(offset - (Range.Y > 0 ? Vector2.UnitY : Vector2.UnitX) * notches * PixelsPerNotch);

    internal override void Drag(PointerEvent pointer)
    {
        base.Drag(pointer);
        MoveTo(offset + new Vector2(-pointer.Delta.X, pointer.Delta.Y));
    }

    protected override void OnCreate()
    {
        Node.Clips = true;
        Content.Anchored(0, 1).Pivoted(0, 1);
        MoveTo(offset);
    }

    protected override void OnLateUpdate() => MoveTo(offset);

    private void MoveTo(Vector2 wanted)
    {
        var old = offset;
        offset = Vector2.Clamp(wanted, Vector2.Zero, Range);
        var position = new Vector2(Math.Max(0, Node.Size.X - Content.Size.X) / 2 - offset.X, offset.Y);
        if (Content.Position != position)
            Content.Position = position;
        if (offset != old)
            OnValueChanged.Invoke(NormalizedPosition);
    }
}
