namespace Lumenfall.Dev;

/// <summary>What can pop up over any game.</summary>
public static class PopupSteps
{
    public const string JackpotWin = "Jackpots/Win";
    public const string ClassicBonus = "ClassicBonus/Shown";

    /// <summary>
    /// Presses OK on a message, a jackpot win or a cashback bonus. It never waits, and says whether one of them is up, so call
    /// it until it says no.
    /// </summary>
    public static bool DismissPopups(this Player player) =>
        player.DismissMessage()
        || player.DismissJackpotWin()
        || Dismiss(player, ClassicBonus, "Panel/ButtonCollect");

    /// <summary>Presses OK on a jackpot win once it can be pressed; says whether one is up.</summary>
    public static bool DismissJackpotWin(this Player player) => Dismiss(player, JackpotWin, "Panel/ButtonOk");

    private static bool Dismiss(Player player, string popup, string button)
    {
        if (SlotSingleton.Existing?.Node.Find($"GameOverlays/{popup}") is not { Active: true } shown)
            return false;

        player.TryPress(shown.Find(button)!.Get<Button>());
        return true;
    }
}
