/*
 * Keeps the machine and window as plain settable state, so ShowInWindow only clears FullScreen and
 * ignores the share, and OpenUrl adds the address to OpenedUrls without launching anything.
 */
namespace Lumenfall.Engine;

/// <summary>A device that only remembers what it was told.</summary>
public sealed class HeadlessDevice : IDevice
{
    public DeviceFacts Facts { get; set; } = new("Headless", "None", "None", 1, 8192, "None");

    public string Clipboard { get; set; } = "";

    public bool FullScreen { get; set; }

    public int TargetFrameRate { get; set; } = 60;

    public bool IsOnline { get; set; } = true;

    public List<Uri> OpenedUrls { get; } = [];

    public void ShowInWindow(float share) => FullScreen = false;

    public void OpenUrl(Uri address) => OpenedUrls.Add(address);
}
