namespace Lumenfall;

/// <summary>Groups the body of the login request.</summary>
public static class LoginRequestData
{
    public class PassKey
    {
        public string passkey = "";
    }
}
