namespace Lumenfall.Dev;

/// <summary>Closing what can open above any game.</summary>
public static class PopupSteps
{
    /// <summary>Closes a popup if one is up, and says whether one was. It never waits.</summary>
    public static bool DismissPopups(this Player player) => player.DismissMessage();
}
