namespace Lumenfall.Engine;

/// <summary>The machine and the window that the app runs in.</summary>
public interface IDevice
{
    DeviceFacts Facts { get; }

    string Clipboard { get; set; }

    /// <summary>Borderless full screen.</summary>
    bool FullScreen { get; set; }

    int TargetFrameRate { get; set; }

    bool IsOnline { get; }

    /// <summary>Leaves full screen for a window that takes this share of the display's width and height.</summary>
    void ShowInWindow(float share);

    void OpenUrl(Uri address);
}

/// <param name="BatteryLevel">0 to 1, or -1 when unknown.</param>
public sealed record DeviceFacts(
    string Model, string OperatingSystem, string Processor, int ProcessorCount, int MemoryMegabytes, string Graphics,
    float BatteryLevel = -1)
{
    /// <summary>What no notch or rounded corner covers, in shares of the screen from its bottom left.</summary>
    public Rect SafeArea { get; init; } = new(Vector2.Zero, Vector2.One);

    public string Kind { get; init; } = "Desktop";

    public string BatteryStatus { get; init; } = "Unknown";

    /// <summary>0 when unknown.</summary>
    public int ProcessorMegahertz { get; init; }

    public string GraphicsApi { get; init; } = "None";

    /// <summary>0 when unknown.</summary>
    public int GraphicsMegabytes { get; init; }

    public bool DrawsOnManyThreads { get; init; }

    public bool Has3DTextures { get; init; }
}
