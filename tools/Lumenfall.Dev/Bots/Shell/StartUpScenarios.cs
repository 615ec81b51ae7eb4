namespace Lumenfall.Dev;

/// <summary>From the splash to the lobby, or to the update screen.</summary>
public static class StartUpScenarios
{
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

        player.Runtime.Input.PressKey(Key.Escape);
        player.Wait(1.5);
        player.Check("the device panel after a short press", player.Sees("THIS DEVICE"), false);
        player.Expect(() => player.Sees($"{player.Device.Facts.MemoryMegabytes} MB"), "the device panel", 1);
        player.Runtime.Input.ReleaseKey(Key.Escape);
        player.SettledShot("device");
        player.Press("ButtonDeviceOk");

        player.Account = player.Server.Accounts.Classic;
        player.Restart();
        player.OpenGame(ShellBot.Slot);
        player.Press("ButtonReelTest", patience: 60);
        player.Wait(0.5);
        player.Press("Reel1/Row0");
        player.SettledShot("reel-test");
    }

    private static void SeeAtSomeFrame(Player player, string text)
    {
        if (!player.WaitFor(() => player.Sees(text), 30, framesBetweenLooks: 1))
            throw new StallException($"'{text}' never showed");
    }
}
