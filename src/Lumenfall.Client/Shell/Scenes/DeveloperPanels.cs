/*
 * Builds the version label and the device panel. Both put a controller on a host node and hand it
 * the child that it controls. For the device panel, Facts gives the rows and their order, and each
 * value label is filed under its Fact, so the controller can fill it in without knowing the
 * layout.
 */
using static Lumenfall.DeviceInfoLog;

namespace Lumenfall;

/// <summary>The aids that testers see outside the Live phase.</summary>
internal static class DeveloperPanels
{
    private const float FactPitch = 48;

    private static readonly (Fact Fact, string Caption)[] Facts =
    [
        (Fact.Model, "Model"),
        (Fact.DeviceType, "Device type"),
        (Fact.OperatingSystem, "Operating system"),
        (Fact.Battery, "Battery"),
        (Fact.ProcessorType, "Processor"),
        (Fact.ProcessorCount, "Processor count"),
        (Fact.ProcessorFrequency, "Processor frequency"),
        (Fact.SystemMemory, "System memory"),
        (Fact.FreeDiskSpace, "Free disk space"),
        (Fact.GraphicsName, "Graphics"),
        (Fact.GraphicsType, "Graphics type"),
        (Fact.GraphicsMemory, "Graphics memory"),
        (Fact.GraphicsMultiThreaded, "Multi-threaded graphics"),
        (Fact.Supports3DTextures, "3D textures"),
    ];

    public static VersionController VersionLabel(Node canvas, string version)
    {
        var host = canvas.Group("Version", 10, 14).Anchored(0, 0);
        // Starts empty and hidden. The controller receives the label and the version string
        // separately.
        var label = host.Text("", Styles.Caption(18) with { Outline = 0.1f }, align: Align.Left).Hidden();
        return host.Add(new VersionController { versionCanvas = label.Node, versionText = label, CurrentVersionString = version });
    }

    /// <param name="withPanel">Without it, Escape only leaves full screen.</param>
    public static void DeviceInfo(Node canvas, bool withPanel)
    {
        var host = canvas.Child("DeviceInfo").Stretched();
        var info = host.Add(new DeviceInfoLog());
        // The controller has already been added, but its componentObject is left unset and no
        // labels are filed.
        if (!withPanel)
            return;

        info.componentObject = host.View();
        info.componentObject.Blocker();
        var card = info.componentObject.Card("THIS DEVICE", -20, 1020, 920);
        foreach (var (row, (fact, caption)) in Facts.Index())
        {
            // Rows go down from 360 in steps of 48, so the last of the 14 facts is at 360 - 13 *
            // 48 = -264. One more would be at -312, close to the OK button centred at -366.
            float y = 360 - row * FactPitch;
            card.Text(caption, Styles.Caption(25), -140, y, 320, Align.Right);
            info.labels[fact] = card.Text("", Styles.Plain(26), -110, y, 570, Align.Left).Named(fact.ToString());
        }

        card.KeyButton("ButtonDeviceOk", "OK", 0, -366, new(280, 88)).Doing(info.OnOKClick);
    }
}
