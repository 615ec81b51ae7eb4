namespace Lumenfall.Engine;

/// <summary>What the player is doing in this frame. The mouse is the one touch.</summary>
public static class Input
{
    /// <summary>In canvas pixels, origin in the centre, y up.</summary>
    public static Vector2 Pointer => Feed.Pointer;

    public static Vector2 PointerInWorld => Camera.ScreenToWorld(Pointer);

    public static bool PointerDown => Feed.PointerDown;

    public static bool PointerHeld => Feed.PointerHeld;

    public static bool PointerUp => Feed.PointerUp;

    /// <summary>A control or a blocking graphic takes the pointer, so the world should leave it alone.</summary>
    public static bool PointerOverUi => Feed.Router.IsOverUi;

    /// <summary>The characters typed in this frame.</summary>
    public static string Typed => Feed.Typed;

    /// <summary>The keys let go in this frame, in order. A slow frame can hold several, and one of them twice.</summary>
    public static IReadOnlyList<Key> KeysReleased => Feed.KeysUp;

    public static bool AnyKeyDown => Feed.KeysDown.Count > 0;

    /// <summary>Control, or Command on a Mac, is held.</summary>
    public static bool ShortcutHeld => KeyHeld(Key.LeftControl) || KeyHeld(Key.RightControl) || KeyHeld(Key.Command);

    /// <summary>The text input that has the keyboard, or null.</summary>
    public static TextInput? Focused { get => Feed.Focused; internal set => Feed.Focused = value; }

    private static InputFeed Feed => Runtime.Current.Input;

    public static bool KeyDown(Key key) => Feed.KeysDown.Contains(key);

    public static bool KeyHeld(Key key) => Feed.KeysHeld.Contains(key) || KeyDown(key);

    public static bool KeyUp(Key key) => Feed.KeysUp.Contains(key);
}
