namespace Lumenfall.Dev;

/// <summary>What the shell's scenarios do on the login panel.</summary>
internal static class LoginPanelSteps
{
    public static void OpenLoginPanel(this Player player) =>
        player.Expect(() => !player.TryPress("ButtonLogin") && player.CanPress("KeyOK"), "the login panel");

    public static string PinShown(this Player player) => player.Read("PinField/Pin");

    public static string Grouped(string pin) => string.Join('-', pin.Chunk(2).Select(pair => new string(pair)));

    /// <summary>Submits what the panel holds until something is seen; a faulty network may swallow some tries.</summary>
    public static void SubmitUntil(this Player player, Func<bool> seen, string what, Action? submit = null) => player.Expect(
        () =>
        {
            player.TryPress("ButtonLogin");
            if (player.CanPress("KeyOK"))
                (submit ?? (() => player.Press("KeyOK")))();
            return player.WaitFor(seen, 2);
        },
        what,
        seconds: 60);

    /// <summary>Logs in with the PIN that the panel holds, never entering it anew.</summary>
    public static void SubmitAndEnter(this Player player, Action? submit = null)
    {
        player.SubmitUntil(
            () => !player.IsHeldUp() && (player.IsLoggedIn() || player.CanPress("ButtonAcceptRules")), "the login", submit);
        player.FinishLogin(pin: "");
    }

    /// <summary>Takes a picture once whatever has just opened has come to rest.</summary>
    public static void SettledShot(this Player player, string moment)
    {
        player.Wait(0.5);
        player.Shot(moment);
    }
}
