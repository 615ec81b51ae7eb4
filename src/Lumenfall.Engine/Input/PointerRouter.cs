/*
 * Follows one pointer gesture from press to release and tells controls about it, finding them
 * through HitTest. Press takes the hovered control, Move can pass the gesture to a control that
 * takes drags, and Release ends it as a swipe or a tap. Settle renews the hover when the pointer
 * rests.
 */
namespace Lumenfall.Engine;

/// <summary>Turns the pointer's moves and presses into the events of controls.</summary>
internal sealed class PointerRouter
{
    // A press that travels this far, in pixels, is a drag and no longer a tap.
    private const float DragThreshold = 24;

    // Controls come and go under a resting pointer; looking every few frames is enough for a hover effect.
    private const int FramesBetweenLooks = 8;

    private PointerArea? hovered;
    private PointerArea? pressed;
    private PointerArea? dragged;
    private Vector2 pressPoint;
    private Vector2 lastPoint;

    public bool IsOverUi { get; private set; }

    public void Settle(Vector2 point)
    {
        if (Clock.Frame % FramesBetweenLooks == 0)
            Hover(point);
    }

    public void Move(Vector2 point)
    {
        Hover(point);
        if (dragged == null && pressed != null && Vector2.Distance(point, pressPoint) > DragThreshold)
        {
            // Searches from the pressed control outwards; if nothing takes drags, the press can
            // still end as a tap.
            dragged = HitTest.Nearest(pressed.Node, static area => area.TakesDrags && area.Interactable);
            if (dragged != null && dragged != pressed)
                pressed.Release(EventAt(point));
        }
        if (dragged is { IsRunning: true })
            dragged.Drag(EventAt(point));
        // Stays at the press point until a drag begins, so the first drag event covers the whole
        // way: pressed at x 0, moved to 10 and then 30, it reports 30, not 20.
        if (dragged != null || pressed == null)
            lastPoint = point;
    }

    public void Press(Vector2 point)
    {
        Hover(point);
        (pressed, dragged, pressPoint, lastPoint) = (hovered, null, point, point);
        if (Input.Focused != pressed)
            Input.Focused?.Unfocus();
        pressed?.Press(EventAt(point));
    }

    public void Release(Vector2 point)
    {
        // Cleared before any handler runs, so one that throws leaves no press behind.
        var (tapped, swiped) = (pressed, dragged);
        (pressed, dragged) = (null, null);
        // Renews hovered, which the tap check below compares with the pressed control.
        Hover(point);
        tapped?.Release(EventAt(point));
        if (swiped is { IsRunning: true })
            swiped.OnSwipe.Invoke(point - pressPoint);
        else if (tapped is { IsRunning: true, Interactable: true } && tapped == hovered)
            tapped.Tap(EventAt(point));
    }

    private PointerEvent EventAt(Vector2 point) => new(point, point - lastPoint, pressPoint);

    private void Hover(Vector2 point)
    {
        var hit = HitTest.At(point);
        IsOverUi = hit != null;
        var (left, entered) = (hovered, HitTest.ControlOf(hit));
        if (entered == left)
            return;
        hovered = entered;
        left?.Hover(false, EventAt(point));
        entered?.Hover(true, EventAt(point));
    }
}
