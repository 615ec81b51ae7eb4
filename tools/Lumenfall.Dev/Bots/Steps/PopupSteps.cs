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

    /// <summary>Presses the popup's button once it can be pressed; says whether the popup's panel is in sight.</summary>
    private static bool Dismiss(Player player, string popup, string button)
    {
        string shown = $"GameOverlays/{popup}";
        if (!player.Shows($"{shown}/Panel"))
            return false;

        player.TryPress($"{shown}/{button}");
        return true;
    }
}
