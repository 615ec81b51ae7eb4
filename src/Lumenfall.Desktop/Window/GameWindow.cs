using System.Diagnostics;
using Raylib_cs;

namespace Lumenfall.Desktop;

/// <summary>The native window: it shows the canvas letterboxed, and stands for the device.</summary>
public sealed class GameWindow : IDevice, IDisposable
{
    private const int StartWidth = 1280;
    private const int StartHeight = 720;

    private readonly WindowPainter painter;
    private readonly FrameRecord record;
    private readonly Action<IPainter> play;
    private readonly WindowInput input;
    private readonly bool paced;
    private bool hadFocus = true;
    private bool drawn;

    /// <param name="paced">Waits for the display and the target frame rate. Measuring turns it off.</param>
    /// <exception cref="LaunchException">There is no display, or it has no OpenGL.</exception>
    public GameWindow(string title, bool paced = true, bool visible = true)
    {
        RequireDisplay();
        DriverQueue.LeaveAProcessor();
        this.paced = paced;
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetConfigFlags(
            ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | (paced ? ConfigFlags.VSyncHint : 0) | (visible ? 0 : ConfigFlags.HiddenWindow));
        Raylib.InitWindow(StartWidth, StartHeight, title);
        if (!Raylib.IsWindowReady())
            throw new LaunchException("cannot open a window: OpenGL 3.3 is needed");
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(StartWidth / 4, StartHeight / 4);
        TargetFrameRate = 60;
        painter = new();
        record = new(painter);
        play = _ => record.Play();
        input = new();
    }

    public bool ShouldClose => Raylib.WindowShouldClose();

    public DeviceFacts Facts => field ??= MachineFacts.Read(graphicsApi: Rlgl.GetVersion().ToString());

    public string Clipboard { get => Raylib.GetClipboardText_() ?? ""; set => Raylib.SetClipboardText(value); }

    public bool FullScreen
    {
        get => Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);
        set
        {
            if (value != FullScreen)
                Raylib.ToggleBorderlessWindowed();
        }
    }

    public int TargetFrameRate
    {
        get;
        set
        {
            field = value;
            Raylib.SetTargetFPS(paced ? value : 0);
        }
    }

    /// <summary>How many times the drawing has gone from one texture to another, since the window opened; each change is a draw.</summary>
    public long TextureChanges => painter.TextureChanges;

    // The practice server is on loopback, which works with every cable pulled; a request that fails says so itself.
    public bool IsOnline => true;

    private static Vector2 Size => new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    /// <summary>The drawing library cannot survive a missing display, so ask before it does.</summary>
    public static void RequireDisplay()
    {
        if (X11Presses.Display == null && OperatingSystem.IsLinux())
            throw new LaunchException("no display found; run this on a desktop, or under xvfb-run");
    }

    public void ShowInWindow(float share)
    {
        FullScreen = false;
        int monitor = Raylib.GetCurrentMonitor();
        var display = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var corner = Raylib.GetMonitorPosition(monitor) + display * (1 - share) / 2;
        Raylib.SetWindowSize((int)(display.X * share), (int)(display.Y * share));
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }

    public void OpenUrl(Uri address)
    {
        try
        {
            Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (System.ComponentModel.Win32Exception)
        {
            Log.Error($"No browser could open {address}.");
        }
    }

    public void ReadInput(Runtime runtime)
    {
        input.Read(runtime.Input, new Letterbox(Size));

        // The games take a loss of focus for being put in the background, which a window that is still in view is not.
        if (hadFocus == Raylib.IsWindowMinimized())
            runtime.SetFocus(hadFocus = !hadFocus);

        bool hidesCursor = Screen.Cursor != null;
        if (hidesCursor && !Raylib.IsCursorHidden())
            Raylib.HideCursor();
        else if (!hidesCursor && Raylib.IsCursorHidden())
            Raylib.ShowCursor();
    }

    /// <summary>
    /// Lays this frame out, shows the frame drawn at the last call, then draws this one and hands it to the driver, which fills in
    /// its pixels while the next frame is worked out and laid out.
    /// </summary>
    /// <param name="shown">
    /// Called as the last frame is put on the screen, with a way to wait until the driver has filled it in: the copy to the
    /// window that follows takes only the game's thread, and what is set off after the wait has the other processors to itself.
    /// </param>
    public void Present(Action<IPainter> draw, Action<Action>? shown = null)
    {
        var (size, density) = (Size, Raylib.GetRenderHeight() / Size.Y);
        record.Write(draw, size, density);
        ShowDrawn(shown);

        // Showing reads the window's events: a frame laid out for a size that has just changed is laid out again.
        if (Size != size)
            record.Write(draw, size = Size, density = Raylib.GetRenderHeight() / Size.Y);
        Raylib.BeginDrawing();
        painter.Paint(play, size, density);
        DriverQueue.Flush();
        drawn = true;
    }

    /// <summary>Puts the frame in waiting on the screen, keeping to the frame rate, and reads the window's events.</summary>
    private void ShowDrawn(Action<Action>? shown = null)
    {
        if (!drawn)
        {
            shown?.Invoke(static () => { });
            return;
        }
        drawn = false;
        input.CountPresses();
        shown?.Invoke(DriverQueue.Finish);
        Raylib.EndDrawing();
    }

    /// <summary>Draws a frame at the canvas's own size into a PNG file.</summary>
    public void SavePicture(Action<IPainter> draw, string path)
    {
        var target = Raylib.LoadRenderTexture((int)Screen.Size.X, (int)Screen.Size.Y);
        Raylib.BeginTextureMode(target);
        painter.Paint(draw, Screen.Size, density: 1, toWindow: false);
        Raylib.EndTextureMode();

        var picture = Raylib.LoadImageFromTexture(target.Texture);
        Raylib.ImageFlipVertical(ref picture);
        File.WriteAllBytes(path, Pixels.ToOpaquePng(picture));
        Raylib.UnloadImage(picture);
        Raylib.UnloadRenderTexture(target);
    }

    public void Dispose()
    {
        ShowDrawn();
        painter.Dispose();
        Raylib.CloseWindow();
    }
}
