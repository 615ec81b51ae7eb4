using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Lumenfall.Desktop;

/// <summary>Passes the mouse and the keyboard on to the engine.</summary>
internal sealed unsafe class WindowInput
{
    private static readonly Dictionary<KeyboardKey, Key> Keys = MapKeys();
    private static readonly Queue<(bool Down, Vector2 At)> ButtonChanges = [];

    private readonly List<KeyboardKey> held = [];
    private readonly bool hearsEveryClick = ListenToButton();
    private Vector2 pointer;

    public void Read(InputFeed feed, Letterbox letterbox)
    {
        if (!hearsEveryClick && (Raylib.IsMouseButtonPressed(MouseButton.Left) || Raylib.IsMouseButtonReleased(MouseButton.Left)))
            ButtonChanges.Enqueue((Raylib.IsMouseButtonDown(MouseButton.Left), Raylib.GetMousePosition()));
        while (ButtonChanges.TryDequeue(out var change))
        {
            Move(feed, letterbox.ToCanvas(change.At));
            if (change.Down)
                feed.PressPointer();
            else
                feed.ReleasePointer();
        }
        Move(feed, letterbox.ToCanvas(Raylib.GetMousePosition()));
        if (Raylib.GetMouseWheelMove() is not 0 and float notches)
            feed.Scroll(notches);
        ReadKeys(feed);
    }

    private void Move(InputFeed feed, Vector2 point)
    {
        if (point != pointer)
            feed.MovePointer(pointer = point);
    }

    private void ReadKeys(InputFeed feed)
    {
        while (Raylib.GetCharPressed() is > 0 and int letter)
            feed.Type(char.ConvertFromUtf32(letter));
        while ((KeyboardKey)Raylib.GetKeyPressed() is not KeyboardKey.Null and var pressed)
        {
            if (!Keys.TryGetValue(pressed, out var key))
                continue;
            feed.PressKey(key);
            held.Add(pressed);
        }
        if (Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace))
            feed.PressKey(Key.Backspace);

        for (int i = held.Count - 1; i >= 0; i--)
        {
            if (Raylib.IsKeyDown(held[i]))
                continue;
            feed.ReleaseKey(Keys[held[i]]);
            held.RemoveAt(i);
        }
    }

    // Looking at the button once a frame misses a click that is over within one, as a touchpad's tap can be.
    // Where the library exposes its window toolkit, that tells us of every change.
    private static bool ListenToButton()
    {
        if (!NativeLibrary.TryLoad(Raylib.NativeLibName, typeof(Raylib).Assembly, null, out nint library)
            || !NativeLibrary.TryGetExport(library, "glfwGetCurrentContext", out nint currentWindow)
            || !NativeLibrary.TryGetExport(library, "glfwSetMouseButtonCallback", out nint setCallback))
            return false;

        delegate* unmanaged[Cdecl]<nint, int, int, int, void> callback = &OnButton;
        ((delegate* unmanaged[Cdecl]<nint, void*, void*>)setCallback)(((delegate* unmanaged[Cdecl]<nint>)currentWindow)(), callback);
        return true;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnButton(nint window, int button, int action, int modifiers)
    {
        if (button == (int)MouseButton.Left)
            ButtonChanges.Enqueue((action != 0, Raylib.GetMousePosition()));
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
