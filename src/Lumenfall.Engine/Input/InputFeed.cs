/*
 * Queues pointer, key and text events from its public methods and replays them when Runtime.Step
 * calls Deliver, before the scene, physics and update hooks run. Deliver clears what belongs to
 * one frame, then applies the events in arrival order, updating the state that Input exposes.
 * Pointer events go on to the PointerRouter, keys and text to the focused TextInput. Held keys and
 * the held pointer last across frames until their release is delivered.
 */
namespace Lumenfall.Engine;

/// <summary>Takes input from the host at any time and hands it to the app, in order, at the start of the next frame.</summary>
public sealed class InputFeed
{
    private readonly Queue<(Kind Kind, Vector2 Point, Key Key, string? Text)> waiting = [];

    private enum Kind
    {
        Move,
        Press,
        Release,
        Scroll,
        KeyPress,
        KeyRelease,
        Text,
    }

    internal PointerRouter Router { get; } = new();

    /// <summary>
    /// Starts far from the centre, so that nothing counts as under the pointer before the first
    /// move.
    /// </summary>
    internal Vector2 Pointer { get; private set; } = new(-10_000);

    internal bool PointerDown { get; private set; }

    internal bool PointerHeld { get; private set; }

    internal bool PointerUp { get; private set; }

    internal HashSet<Key> KeysDown { get; } = [];

    internal HashSet<Key> KeysHeld { get; } = [];

    internal List<Key> KeysUp { get; } = [];

    internal string Typed { get; private set; } = "";

    internal TextInput? Focused { get; set; }

    public void MovePointer(Vector2 point) => waiting.Enqueue((Kind.Move, point, default, null));

    public void PressPointer() => waiting.Enqueue((Kind.Press, default, default, null));

    public void ReleasePointer() => waiting.Enqueue((Kind.Release, default, default, null));

    /// <summary>Moves to a point, presses and releases.</summary>
    public void Tap(Vector2 point)
    {
        MovePointer(point);
        PressPointer();
        ReleasePointer();
    }

    /// <param name="notches">Positive when the wheel turns away from the player.</param>
    public void Scroll(float notches) => waiting.Enqueue((Kind.Scroll, new(0, notches), default, null));

    public void PressKey(Key key) => waiting.Enqueue((Kind.KeyPress, default, key, null));

    public void ReleaseKey(Key key) => waiting.Enqueue((Kind.KeyRelease, default, key, null));

    public void Type(string text) => waiting.Enqueue((Kind.Text, default, default, text));

    /// <summary>
    /// Drains the whole queue in one frame: after a Tap, PointerDown and PointerUp are both true
    /// and PointerHeld is already false.
    /// </summary>
    internal void Deliver()
    {
        (PointerDown, PointerUp, Typed) = (false, false, "");
        KeysDown.Clear();
        KeysUp.Clear();
        while (waiting.TryDequeue(out var next))
            Deliver(next.Kind, next.Point, next.Key, next.Text);
        Router.Settle(Pointer);
    }

    private void Deliver(Kind kind, Vector2 point, Key key, string? text)
    {
        switch (kind)
        {
            case Kind.Move:
                Router.Move(Pointer = point);
                break;
            case Kind.Press:
                PointerDown = PointerHeld = true;
                Router.Press(Pointer);
                break;
            // A release with no press before it is dropped, so PointerUp and the router see only
            // matched ones.
            case Kind.Release when PointerHeld:
                (PointerUp, PointerHeld) = (true, false);
                Router.Release(Pointer);
                break;
            case Kind.Scroll:
                // The point holds the wheel's notches in Y here; the place comes from Pointer.
                HitTest.At(Pointer)?.Node.GetInParents<ScrollView>()?.Scroll(point.Y);
                break;
            case Kind.KeyPress:
                KeysDown.Add(key);
                KeysHeld.Add(key);
                Focused?.TakeKey(key);
                break;
            // Remove is false for a key that is not held, so a stray release adds nothing to
            // KeysUp.
            case Kind.KeyRelease when KeysHeld.Remove(key):
                KeysUp.Add(key);
                break;
            case Kind.Text:
                Typed += text;
                Focused?.TakeText(text!);
                break;
        }
    }
}
