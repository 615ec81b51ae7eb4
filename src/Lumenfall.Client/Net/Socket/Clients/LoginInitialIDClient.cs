/*
 * Builds the claim from a login reply's user id and login key, then emits it as JSON. The log gets
 * a masked copy, the socket the full text.
 */
namespace Lumenfall;

/// <summary>Claims the socket for the player of a login reply.</summary>
public class LoginInitialIDClient() : EmitterSocketClient<LoginResponseData.LoginData>("REQUEST_INITIAL_ID")
{
    protected override void Send(LoginResponseData.LoginData login)
    {
        var request =
            new SocketModels.InitalID.SocketLoginRequest { _id = login.GetUserID(), last_login_key = login.data.user.LastLoginKey };
        var json = request.ToJson();
        Log.Info($"LoginInitialIDClient data {SecretMask.Apply(json)}");
        Emit(json);
    }
}
