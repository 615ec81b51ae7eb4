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

    void OpenUrl(Uri address);
}

/// <param name="BatteryLevel">0 to 1, or -1 when unknown.</param>
public sealed record DeviceFacts(
    string Model, string OperatingSystem, string Processor, int ProcessorCount, int MemoryMegabytes, string Graphics,
    float BatteryLevel = -1)
{
    /// <summary>What no notch or rounded corner covers, in shares of the screen from its bottom left.</summary>
    public Rect SafeArea { get; init; } = new(Vector2.Zero, Vector2.One);
}
