namespace Lumenfall.Engine;

/// <summary>Screen points in canvas pixels.</summary>
/// <param name="Delta">The way since the last event.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition);

/// <summary>The base of every control: it takes the pointer within its node's rectangle. Alone, it swallows presses.</summary>
public class PointerArea : Behaviour
{
    public Signal<PointerEvent> OnDown { get; } = new();

    public Signal<PointerEvent> OnUp { get; } = new();

    public Signal<PointerEvent> OnEnter { get; } = new();

    public Signal<PointerEvent> OnExit { get; } = new();

    /// <summary>Pressed and released on this area.</summary>
    public Signal<PointerEvent> OnTap { get; } = new();

    /// <summary>Also raised for a drag that began on a control below this node, which then gets no tap.</summary>
    public Signal<PointerEvent> OnDrag { get; } = new();

    /// <summary>The end of a drag, with the whole way travelled.</summary>
    public Signal<Vector2> OnSwipe { get; } = new();

    /// <summary>When false the control still takes the pointer, but does nothing.</summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            ShowState();
        }
    } = true;

    public bool IsHovered { get; private set; }

    public bool IsPressed { get; private set; }

    /// <summary>What the control covers, in its node's pixels: the node's rectangle, or its graphic's when it has no size.</summary>
    public Rect Bounds => Node.Size == default && Node.GetInChildren<Graphic>() is { } graphic ? graphic.Bounds : Node.Rect;

    /// <summary>The middle of the control on the screen.</summary>
    public Vector2 ScreenCenter => Vector2.Transform(Bounds.Center, Node.PixelsToScreen);

    internal virtual bool TakesDrags => OnDrag.HasListeners || OnSwipe.HasListeners;

    internal bool Contains(Vector2 point) =>
        Bounds.Contains(point) && (Node.Get<Image>() is not { HitAlpha: > 0 } image || image.Contains(point));

    internal void Hover(bool over, PointerEvent pointer)
    {
        IsHovered = over && IsRunning;
        ShowState();
        if (IsRunning)
            (over ? OnEnter : OnExit).Invoke(pointer);
    }

    internal virtual void Press(PointerEvent pointer)
    {
        if (!Interactable)
            return;
        IsPressed = true;
        ShowState();
        OnDown.Invoke(pointer);
    }

    internal void Release(PointerEvent pointer)
    {
        if (!IsPressed)
            return;
        IsPressed = false;
        ShowState();
        OnUp.Invoke(pointer);
    }

    internal virtual void Tap(PointerEvent pointer) => OnTap.Invoke(pointer);

    internal virtual void Drag(PointerEvent pointer) => OnDrag.Invoke(pointer);

    /// <summary>Makes the control look hovered, pressed or disabled.</summary>
    protected virtual void ShowState() { }

    protected override void OnEnable() => ShowState();

    protected override void OnDisable() => IsHovered = IsPressed = false;
}
