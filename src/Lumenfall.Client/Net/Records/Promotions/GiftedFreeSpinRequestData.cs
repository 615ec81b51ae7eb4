namespace Lumenfall;

/// <summary>Claims the shop's gift of free spins for one game.</summary>
public class GiftedFreeSpinRequestData
{
    /// <summary>The game's title, not its id.</summary>
    public string game_id = "";
}
