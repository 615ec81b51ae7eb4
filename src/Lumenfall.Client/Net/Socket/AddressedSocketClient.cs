namespace Lumenfall;

/// <summary>A client whose event name ends in an id from the login. While nobody is logged in it keeps the last id.</summary>
public abstract class AddressedSocketClient(string prefix) : BaseSocketClient
{
    private string userID = "";

    protected static LoginResponseData.User User => SlotSingleton.Instance.DataManager.LoginData.data.user;

    protected virtual string? CurrentId => User.UserID;

    public override string getSocketID()
    {
        if (CurrentId is { Length: > 0 } id)
            userID = id;

        return prefix + userID;
    }
}
