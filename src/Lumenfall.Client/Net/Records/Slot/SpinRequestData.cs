namespace Lumenfall;

/// <summary>The body of a spin. A title's subclass adds fields, which are sent with it.</summary>
public class SpinRequestData
{
    public string _id;

    /// <summary>The total bet in cents, the jackpot's share included.</summary>
    public int Bet_amount;

    public string bet_per_line = "";
    public string create_user_id;
    public int currentlinePlayed;

    /// <summary>A grid to force, reel by reel. Empty in real play.</summary>
    public List<int> defaultSpinResult = [];

    public bool isJackpotActive;
    public bool isJackpotClicked;
    public string last_login_key;
    public string title = "";

    /// <summary>The kind of a title's extra spin. Empty for a normal one.</summary>
    public string type = "";

    /// <summary>Takes the ids of whoever is logged in at this moment.</summary>
    public SpinRequestData()
    {
        var user = SlotSingleton.Existing?.DataManager.LoginData.data.user;
        _id = user?.UserID ?? "";
        create_user_id = user?.CreateUserID ?? "";
        last_login_key = user?.LastLoginKey ?? "";
    }
}
