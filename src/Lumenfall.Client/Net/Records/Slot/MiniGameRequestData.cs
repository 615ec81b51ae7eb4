namespace Lumenfall;

/// <summary>The body of a bonus-game play. A title's subclass adds fields, which are sent with it.</summary>
public class MiniGameRequestData
{
    /// <summary>The game's title, not its id.</summary>
    public string game_id = "";
}
