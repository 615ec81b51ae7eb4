namespace Lumenfall;

/// <summary>The body of one gamble pick.</summary>
public class TakeAndDoubleRequestData
{
    public string? create_user_id;

    /// <summary>The cents at stake.</summary>
    public long current_bet;

    public string game_title = "";
    public string option_number = "";
    public string side = "";
    public string? user_id;
}
