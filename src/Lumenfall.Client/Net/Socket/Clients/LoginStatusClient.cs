namespace Lumenfall;

/// <summary>Accepts the server's login-status event, which carries nothing that the client needs.</summary>
public class LoginStatusClient() : AddressedSocketClient("LOGIN_STATUS_"), ISocketResponseClient
{
    public void OnRecieveData(string json) { }
}
