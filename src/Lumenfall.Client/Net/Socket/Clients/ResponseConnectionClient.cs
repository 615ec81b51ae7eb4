namespace Lumenfall;

/// <summary>Hears the server confirm a login. Only from then on do REST requests carry the session's token.</summary>
public class ResponseConnectionClient() : AddressedSocketClient("CONNECTION_SUCCESS_CALLBACK_"), ISocketResponseClient
{
    public void OnRecieveData(string json)
    {
        Log.Info($"ResponseConnectionClient\n{SecretMask.Apply(json)}");
        if (!AppJson.TryRead(json, out SocketModels.SocketLoginData login))
            return;

        WebService.sessionToken = User.Token;
        WebService.usetoken = true;
        Events.Socket.Response.OnSocketLogin.Dispatch(login);
    }
}
