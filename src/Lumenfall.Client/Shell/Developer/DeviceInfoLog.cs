namespace Lumenfall;

/// <summary>Facts about the machine for a support call, shown when Escape is held down.</summary>
public sealed class DeviceInfoLog : BaseBehaviour
{
    private const long BytesPerMegabyte = 1024 * 1024;

    public float minimumPressTime = 2;
    public Node? componentObject;

    /// <summary>The label of each fact. <see cref="Fact.Internet"/> is never filled.</summary>
    public Dictionary<Fact, Label> labels = [];

    private float currentPressTime;
    private bool isEscapePressed;
    private bool wasFullScreen;

    public enum Fact
    {
        Battery,
        Model,
        DeviceType,
        GraphicsName,
        GraphicsType,
        GraphicsMemory,
        GraphicsMultiThreaded,
        OperatingSystem,
        ProcessorCount,
        ProcessorType,
        ProcessorFrequency,
        SystemMemory,
        Supports3DTextures,
        FreeDiskSpace,
        Internet,
    }

    public void GetDeviceInfo()
    {
        var device = Device.Facts;
        Write(Fact.Battery, device.BatteryLevel < 0 ? device.BatteryStatus : $"{device.BatteryStatus} - {device.BatteryLevel * 100:0}%");
        Write(Fact.Model, device.Model);
        Write(Fact.DeviceType, device.Kind);
        Write(Fact.GraphicsName, device.Graphics);
        Write(Fact.GraphicsType, device.GraphicsApi);
        Write(Fact.GraphicsMemory, $"{device.GraphicsMegabytes} MB");
        Write(Fact.GraphicsMultiThreaded, device.DrawsOnManyThreads);
        Write(Fact.OperatingSystem, device.OperatingSystem);
        Write(Fact.ProcessorCount, device.ProcessorCount);
        Write(Fact.ProcessorType, device.Processor);
        Write(Fact.ProcessorFrequency, $"{device.ProcessorMegahertz} Mhz");
        Write(Fact.SystemMemory, $"{device.MemoryMegabytes} MB");
        Write(Fact.Supports3DTextures, device.Has3DTextures);
        Write(Fact.FreeDiskSpace, $"{GetCache()} MB");
        componentObject?.Active = true;
    }

    /// <summary>The free disk space in MB.</summary>
    public long GetCache() => DataFolder.FreeBytes / BytesPerMegabyte;

    public void OnOKClick()
    {
        if (wasFullScreen)
            Screen.FullScreen = true;
        componentObject?.Active = false;
    }

    protected override void OnStart()
    {
        base.OnStart();
        componentObject?.Active = false;
    }

    protected override void OnUpdate()
    {
        if (Input.KeyDown(Key.Escape))
        {
            currentPressTime = Clock.Time;
            isEscapePressed = true;
            wasFullScreen = Screen.FullScreen;
            Screen.FullScreen = false;
        }
        else if (!Input.KeyHeld(Key.Escape))
        {
            isEscapePressed = false;
        }
        else if (isEscapePressed && Clock.Time - currentPressTime > minimumPressTime)
        {
            isEscapePressed = false;
            GetDeviceInfo();
        }
    }

    private void Write(Fact fact, object value) => labels.GetValueOrDefault(fact)?.Text = RichText.Escape($"{value}");
}
