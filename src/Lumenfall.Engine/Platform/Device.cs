namespace Lumenfall.Engine;

/// <summary>The machine that the app runs on.</summary>
public static class Device
{
    public static DeviceFacts Facts => Current.Facts;

    public static string Clipboard { get => Current.Clipboard; set => Current.Clipboard = value; }

    public static int TargetFrameRate { get => Current.TargetFrameRate; set => Current.TargetFrameRate = value; }

    public static bool IsOnline => Current.IsOnline;

    private static IDevice Current => Runtime.Current.Host.Device;

    /// <summary>Opens a web address in the browser. Anything but http and https is refused.</summary>
    public static bool OpenUrl(string? address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
            return false;
        Current.OpenUrl(uri);
        return true;
    }

    /// <summary>Ends the app after this frame.</summary>
    public static void Quit() => Runtime.Current.WantsToQuit = true;
}
