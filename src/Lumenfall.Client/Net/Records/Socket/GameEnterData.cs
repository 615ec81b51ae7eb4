namespace Lumenfall;

/// <summary>Tells the server that the player entered or left a game.</summary>
public class GameEnterData
{
    /// <summary>1 on entering, 0 on leaving.</summary>
    public int type;

    public string? title;
    public string? user_id;
    public int is_jackpot_enable;
    public string? token;
}
