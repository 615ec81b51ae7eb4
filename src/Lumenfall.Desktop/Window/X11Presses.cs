using System.Runtime.InteropServices;

namespace Lumenfall.Desktop;

/// <summary>Counts the presses of the main mouse button on an X display, over a connection of its own.</summary>
internal sealed unsafe class X11Presses
{
    private const string Xlib = "libX11.so.6";
    private const string XInput = "libXi.so.6";
    private const int RawButtonPress = 15;
    private const int AllMasterDevices = 1;
    private const int MainButton = 1;

    // The layout of the library's records on 64-bit systems.
    private const int EventBytes = 192;
    private const int DataOffset = 48;
    private const int ButtonOffset = 56;

    private readonly nint display;

    private X11Presses(nint display) => this.display = display;

    /// <summary>
    /// Null when there is no display. The connection stays open for good: a bare X server resets itself when its last client
    /// leaves, and would drop the window that is just opening.
    /// </summary>
    public static X11Presses? Display { get; } = Open();

    private static X11Presses? Open()
    {
        nint display = OperatingSystem.IsLinux() && NativeLibrary.TryLoad(Xlib, out _) ? XOpenDisplay(0) : 0;
        if (display == 0)
            return null;

        int major = 2, minor = 2, wanted = 1 << RawButtonPress;
        var mask = new EventMask(AllMasterDevices, sizeof(int), (nint)(&wanted));
        if (NativeLibrary.TryLoad(XInput, out _) && XIQueryVersion(display, &major, &minor) == 0)
            XISelectEvents(display, XDefaultRootWindow(display), &mask, 1);
        return new(display);
    }

    /// <summary>The presses since the last call, in any window.</summary>
    public int Take()
    {
        int presses = 0;
        byte* next = stackalloc byte[EventBytes];
        while (XPending(display) > 0)
        {
            XNextEvent(display, next);
            if (XGetEventData(display, next) == 0)
                continue;
            if (*(int*)(*(byte**)(next + DataOffset) + ButtonOffset) == MainButton)
                presses++;
            XFreeEventData(display, next);
        }
        return presses;
    }

    [DllImport(Xlib)] private static extern nint XOpenDisplay(nint name);
    [DllImport(Xlib)] private static extern nuint XDefaultRootWindow(nint display);
    [DllImport(Xlib)] private static extern int XPending(nint display);
    [DllImport(Xlib)] private static extern int XNextEvent(nint display, byte* next);
    [DllImport(Xlib)] private static extern int XGetEventData(nint display, byte* next);
    [DllImport(Xlib)] private static extern void XFreeEventData(nint display, byte* next);
    [DllImport(XInput)] private static extern int XIQueryVersion(nint display, int* major, int* minor);
    [DllImport(XInput)] private static extern int XISelectEvents(nint display, nuint window, EventMask* masks, int count);

    private readonly record struct EventMask(int Device, int Length, nint Bits);
}
