namespace Lumenfall.Dev;

// What the player can do. Every press goes through the engine's hit test, so a hidden or covered control cannot be pressed.
public sealed partial class Player
{
    private const int SwipeSteps = 8;

    /// <summary>Whether a press in the middle of a control would reach it, and it would respond.</summary>
    public static bool IsLive(PointerArea? control) =>
        control is { IsRunning: true, Interactable: true } && IsShown(control.Node) && HitTest.ControlAt(control.ScreenCenter) == control;

    /// <summary>The live control on the node of that name, or null.</summary>
    public PointerArea? Control(string name) => FindBelow(Stage.Root, name, static node => IsLive(node.Get<PointerArea>()))?.Get<PointerArea>();

    public bool CanPress(string name) => Control(name) != null;

    /// <summary>The buttons and toggles that can be pressed now: on the whole screen, or at and below a node.</summary>
    public List<Pressable> LiveControls(Node? below = null) => (below ?? Stage.Root).GetAllInChildren<Pressable>().FindAll(IsLive);

    /// <summary>Waits until the named control is live, and presses it.</summary>
    public void Press(string name, double patience = 10) => Expect(() => TryPress(name), $"'{name}' to be pressable", patience);

    /// <summary>Presses the named control if it is live now.</summary>
    public bool TryPress(string name) => TryPress(Control(name));

    public bool TryPress(PointerArea? control)
    {
        if (!IsLive(control))
            return false;
        Note($"press {control!.Node.Name}");
        PressAt(control.ScreenCenter);
        return true;
    }

    /// <summary>Presses and lets go at a screen point, within one frame.</summary>
    public void PressAt(Vector2 point)
    {
        NotePress(HitTest.ControlAt(point));
        Runtime.Input.Tap(point);
        Step();
    }

    /// <summary>Keeps the pointer down at a screen point for a while.</summary>
    public void Hold(Vector2 point, double seconds)
    {
        Runtime.Input.MovePointer(point);
        Runtime.Input.PressPointer();
        Wait(seconds);
        Runtime.Input.ReleasePointer();
        Step();
    }

    public void Swipe(Vector2 from, Vector2 to)
    {
        Runtime.Input.MovePointer(from);
        Runtime.Input.PressPointer();
        for (int i = 1; i <= SwipeSteps; i++)
        {
            Step();
            Runtime.Input.MovePointer(Vector2.Lerp(from, to, (float)i / SwipeSteps));
        }
        Runtime.Input.ReleasePointer();
        Step();
    }

    /// <summary>Types a text, one character a frame. Digits and letters also press their keys.</summary>
    public void Type(string text)
    {
        foreach (char letter in text)
        {
            Runtime.Input.Type(letter.ToString());
            PressKeys(
                char.IsAsciiDigit(letter) ? [Key.Digit0 + (letter - '0')]
                : char.IsAsciiLetter(letter) ? [Key.A + (char.ToUpperInvariant(letter) - 'A')]
                : []);
        }
    }

    /// <summary>Presses keys together, such as Control and V, and lets them go.</summary>
    public void PressKeys(params Key[] keys)
    {
        Array.ForEach(keys, Runtime.Input.PressKey);
        Step();
        Array.ForEach(keys, Runtime.Input.ReleaseKey);
        Step();
    }
}
