namespace Lumenfall;

/// <summary>Accepts the server's login-status event, which carries nothing that the client needs.</summary>
public class LoginStatusClient() : AddressedSocketClient("LOGIN_STATUS_"), ISocketResponseClient
{
    /// <summary>The key of the latest login that the client was bound under. Held in memory only, and never shown.</summary>
    private string lastLoginKey = "";

    public override string getSocketID()
    {
        if (User.LastLoginKey is { Length: > 0 } key)
            lastLoginKey = key;

        return base.getSocketID();
    }

    public void OnRecieveData(string json) { }
}
