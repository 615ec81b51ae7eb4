namespace Lumenfall;

/// <summary>The backend's shape for a stored login.</summary>
public class PlayerData
{
    public LoginResponseData.LoginData loginData;
}
