using Lumenfall.Tables;
using Lumenfall.Tables.Slots;
using Newtonsoft.Json.Linq;

namespace Lumenfall.Dev;

/// <summary>From the splash to the lobby, or to the update screen.</summary>
public static class StartUpScenarios
{
    private const string DevicePanel = "DeviceInfo/View/Card";
    private const long BytesPerMegabyte = 1024 * 1024;

    /// <summary>The rows that a drop-down's list shows before it scrolls.</summary>
    private const int ListRowsShown = 8;

    /// <summary>A machine whose every fact differs from the others, so that a row that shows another's is seen.</summary>
    private static readonly DeviceFacts TestersDevice = new("Orrin 14", "Linux 6.8", "Corvex 7", 12, 16_384, "Halden R5", 0.57f)
    {
        Kind = "Laptop",
        BatteryStatus = "Discharging",
        ProcessorMegahertz = 3_600,
        GraphicsApi = "Vulkan",
        GraphicsMegabytes = 2_048,
        DrawsOnManyThreads = true,
        Has3DTextures = false,
    };

    public static void StartBothProducts(Player player)
    {
        foreach (var product in Enum.GetValues<Product>())
        {
            player.Options = player.Options with { Product = product };
            player.StartApp();
            SeeAtSomeFrame(player, "PLEASE WAIT");
            player.Check("the lobby behind the splash", player.IsLoggedOut() || player.IsLoggedIn(), false);
            player.Shot($"splash-{product}");
            SeeAtSomeFrame(player, "Downloading Updates... ");
            player.Shot($"loader-{product}");
            SeeAtSomeFrame(player, "Installing Updates...");

            player.ReachLobby();
            player.Check("the lobby's product", player.Shows("FilterALL") ? Product.Brimquist : Product.Lumenfall, product);
            player.Check("a version label in Live", player.Shows("Version/Text"), false);
            player.OpenLoginPanel();
            player.SettledShot($"login-{product}");
        }
    }

    public static void MeetNewerVersion(Player player)
    {
        player.Server.Control.Version++;
        player.StartApp();
        player.Expect(() => player.CanPress("ButtonUpdate") && !player.IsHeldUp(), "the update screen");
        player.SettledShot("update");
        player.Press("ButtonUpdate");
        player.Wait(3);
        player.Check("the store pages opened", player.Device.OpenedUrls.Count, 1);
        player.Check("the update screen after its button", player.CanPress("ButtonUpdate") && !player.IsLoggedOut(), true);
        player.Server.Control.Version--;
    }

    /// <summary>This phase also writes a log file, so it is given a sign-up and a remembered PIN to keep out of it.</summary>
    public static void UseTestingBuild(Player player)
    {
        player.Options = player.Options with { Phase = Phase.Testing };
        LoginScenarios.RememberPin(player);
        SignUpScenario.Play(player, remember: true);
        player.Check("a log file", File.Exists(Path.Combine(player.DataFolder, "Slots", "Logs.txt")), true);
        player.Check("the version label", player.Read("Version"), "Version 9 (Testing)");

        player.Device.Facts = TestersDevice;
        player.Runtime.Input.PressKey(Key.Escape);
        player.Wait(1.5);
        player.Check("the device panel after a short press", player.Sees("THIS DEVICE"), false);
        player.Expect(() => player.Sees($"{TestersDevice.MemoryMegabytes} MB"), "the device panel", 1);
        player.Runtime.Input.ReleaseKey(Key.Escape);
        player.SettledShot("device");
        CheckDevicePanel(player);
        player.Press("ButtonDeviceOk");
        player.Check("the device panel after OK", player.Sees("THIS DEVICE"), false);

        player.Account = player.Server.Accounts.Classic;
        player.Restart();
        player.OpenGame(ShellBot.Slot);
        player.Press("ButtonReelTest", patience: 60);
        player.Wait(0.5);
        SpinChosenGrid(player);
    }

    /// <summary>
    /// Chooses a symbol for every place of the reel test's grid, spins it, and compares the grid that the spin asks the server
    /// for with the choice. (The practice server of a bot plays such a grid only when the run began outside Live.)
    /// </summary>
    private static void SpinChosenGrid(Player player)
    {
        var title = SlotTitles.Get(ShellBot.Slot);
        List<string> chosen = [];
        foreach (var (reel, height) in title.ReelHeights.Index())
        {
            for (int row = 0; row < height; row++)
            {
                // The open list shows its first rows without scrolling.
                string symbol = title.Symbols[player.Random.Next(Math.Min(ListRowsShown, title.Symbols.Length))].Name;
                player.Press($"Reel{reel}/Row{row}");
                if (chosen.Count == 0)
                    player.SettledShot("reel-test");
                player.Press($"Options/Window/Rows/{symbol}");
                chosen.Add(symbol);
            }
        }

        // The server of this run began in Live and so plays a grid of its own, which could start a feature that the next
        // login would resume; it is dealt the chosen grid instead, which holds no symbol that starts one.
        player.Server.Control.DealGrid(ShellBot.Slot, [.. chosen.Select(name => Array.FindIndex(title.Symbols, symbol => symbol.Name == name))]);
        player.Press("ToggleTesting");
        player.Press("ButtonReelTestDone");
        int[]? asked = null;
        void Hear(HttpRequest request)
        {
            if (request.Url.EndsWith(ApiPaths.Spin, StringComparison.Ordinal) && request.Body != null)
                asked = JObject.Parse(request.Body)["defaultSpinResult"]?.ToObject<int[]>();
        }

        player.Network.RequestSent += Hear;
        player.Expect(
            () =>
            {
                if (asked != null)
                    return true;
                player.TryPress(SlotScreen.Spin);
                return false;
            },
            "the chosen grid to be asked for",
            60);
        player.Network.RequestSent -= Hear;
        string Names(IEnumerable<int> symbols) => string.Join(' ', symbols.Select(symbol => title.Symbols.ElementAtOrDefault(symbol)?.Name ?? $"#{symbol}"));
        player.Check("the grid that the reel test's spin asks for", Names(asked!), string.Join(' ', chosen));
    }

    /// <summary>Each row of the device panel against the device that the app runs on.</summary>
    private static void CheckDevicePanel(Player player)
    {
        var facts = player.Device.Facts;
        (string Row, string Truth)[] rows =
        [
            ("Model", facts.Model), ("DeviceType", facts.Kind), ("OperatingSystem", facts.OperatingSystem),
            ("Battery", $"{facts.BatteryStatus} - {facts.BatteryLevel * 100:0}%"), ("ProcessorType", facts.Processor),
            ("ProcessorCount", $"{facts.ProcessorCount}"), ("ProcessorFrequency", $"{facts.ProcessorMegahertz} Mhz"),
            ("SystemMemory", $"{facts.MemoryMegabytes} MB"), ("GraphicsName", facts.Graphics), ("GraphicsType", facts.GraphicsApi),
            ("GraphicsMemory", $"{facts.GraphicsMegabytes} MB"), ("GraphicsMultiThreaded", $"{facts.DrawsOnManyThreads}"),
            ("Supports3DTextures", $"{facts.Has3DTextures}"),
        ];
        foreach (var (row, truth) in rows)
            player.Check($"the device panel's {row}", player.Read($"{DevicePanel}/{row}"), truth);

        // Others share the disk, so its free space may move a little between the panel's look and this one.
        long free = new DriveInfo(player.DataFolder).AvailableFreeSpace / BytesPerMegabyte;
        decimal? shown = player.ReadNumber($"{DevicePanel}/FreeDiskSpace");
        player.Check("the device panel's free disk space within 1 %", Math.Abs((shown ?? -1) - free) <= free / 100m, true);
    }

    private static void SeeAtSomeFrame(Player player, string text)
    {
        if (!player.WaitFor(() => player.Sees(text), 30, framesBetweenLooks: 1))
            throw new StallException($"'{text}' never showed");
    }
}
