using System.Globalization;
using System.Runtime.InteropServices;

namespace Lumenfall.Desktop;

/// <summary>What this machine says about itself. Only Linux tells its model, processor and battery; elsewhere they are unknown.</summary>
internal static class MachineFacts
{
    private const string Unknown = "Unknown";
    private const string Battery = "/sys/class/power_supply/BAT0/";

    public static DeviceFacts Read(string graphicsApi)
    {
        string[] processor = LinesOf("/proc/cpuinfo");
        return new(
            Model: LinesOf("/sys/class/dmi/id/product_name").FirstOrDefault(Unknown),
            OperatingSystem: RuntimeInformation.OSDescription,
            Processor: ValueOf(processor, "model name") ?? RuntimeInformation.ProcessArchitecture.ToString(),
            ProcessorCount: Environment.ProcessorCount,
            MemoryMegabytes: (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20),
            Graphics: Unknown,
            BatteryLevel: Number(LinesOf(Battery + "capacity").FirstOrDefault()) / 100 ?? -1)
        {
            BatteryStatus = LinesOf(Battery + "status").FirstOrDefault(Unknown),
            ProcessorMegahertz = (int)(Number(ValueOf(processor, "cpu MHz")) ?? 0),
            GraphicsApi = graphicsApi,
            Has3DTextures = true,
        };
    }

    private static string? ValueOf(string[] lines, string key) =>
        Array.Find(lines, line => line.StartsWith(key, StringComparison.Ordinal))?.Split(':', 2)[^1].Trim();

    private static float? Number(string? text) => float.TryParse(text, CultureInfo.InvariantCulture, out float number) ? number : null;

    private static string[] LinesOf(string path)
    {
        try
        {
            return File.Exists(path) ? File.ReadAllLines(path) : [];
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return [];
        }
    }
}
