using Raylib_cs;

namespace Lumenfall.Desktop;

/// <summary>Passes the mouse and the keyboard on to the engine.</summary>
internal sealed class WindowInput
{
    private static readonly Dictionary<KeyboardKey, Key> Keys = MapKeys();

    private readonly List<KeyboardKey> held = [];
    private Vector2 pointer;
    private int unreportedPresses;

    /// <summary>Call right before the library polls the window, so that whatever is counted here has reached that too.</summary>
    public void CountPresses() => unreportedPresses += X11Presses.Display?.Take() ?? 0;

    public void Read(InputFeed feed, Letterbox letterbox)
    {
        var point = letterbox.ToCanvas(Raylib.GetMousePosition());
        if (point != pointer)
            feed.MovePointer(pointer = point);
        ReadButton(feed);
        if (Raylib.GetMouseWheelMove() is not 0 and float notches)
            feed.Scroll(notches);
        ReadKeys(feed);
    }

    // The library looks at the button once a frame, and so misses a click that is over within one.
    private void ReadButton(InputFeed feed)
    {
        if (Raylib.IsMouseButtonReleased(MouseButton.Left))
            feed.ReleasePointer();
        bool pressed = Raylib.IsMouseButtonPressed(MouseButton.Left);
        if (pressed)
            feed.PressPointer();
        else if (unreportedPresses > 0 && Raylib.IsCursorOnScreen() && Raylib.IsMouseButtonUp(MouseButton.Left))
            feed.Tap(pointer);

        // A press that the library saw first is counted in the next frame, and must not be reported again then.
        unreportedPresses = pressed && unreportedPresses <= 0 ? -1 : 0;
    }

    private void ReadKeys(InputFeed feed)
    {
        while (Raylib.GetCharPressed() is > 0 and int letter)
            feed.Type(char.ConvertFromUtf32(letter));
        while ((KeyboardKey)Raylib.GetKeyPressed() is not KeyboardKey.Null and var pressed)
        {
            if (!Keys.TryGetValue(pressed, out var key))
                continue;
            if (held.Contains(pressed))
                ReleaseKeys(feed, pressedAgain: pressed);
            feed.PressKey(key);
            held.Add(pressed);
        }
        if (Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace))
            feed.PressKey(Key.Backspace);
        ReleaseKeys(feed);
    }

    // The library queues presses but not releases, so those are reported in the order of their presses.
    private void ReleaseKeys(InputFeed feed, KeyboardKey pressedAgain = KeyboardKey.Null)
    {
        for (int i = 0; i < held.Count; i++)
        {
            if (held[i] != pressedAgain && Raylib.IsKeyDown(held[i]))
                continue;
            feed.ReleaseKey(Keys[held[i]]);
            held.RemoveAt(i--);
        }
    }

    private static Dictionary<KeyboardKey, Key> MapKeys()
    {
        var keys = new Dictionary<KeyboardKey, Key>
        {
            [KeyboardKey.KpEnter] = Key.Enter,
            [KeyboardKey.LeftSuper] = Key.Command,
            [KeyboardKey.RightSuper] = Key.Command,
        };
        for (int digit = 0; digit <= 9; digit++)
            keys[KeyboardKey.Zero + digit] = keys[KeyboardKey.Kp0 + digit] = Key.Digit0 + digit;
        foreach (var key in Enum.GetValues<Key>())
        {
            if (Enum.TryParse(key.ToString(), out KeyboardKey sameName))
                keys[sameName] = key;
        }
        return keys;
    }
}
