namespace Lumenfall;

/// <summary>Fetches the game list of the player's shop once the socket has confirmed the login.</summary>
public class GetGameDetailsOnLoginAPI : BaseGameDetailsAPI
{
    protected override void OnEnable()
    {
        base.OnEnable();
        Events.Socket.Response.OnSocketLogin.AddListener(OnSocketLogin);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Events.Socket.Response.OnSocketLogin.RemoveListener(OnSocketLogin);
    }

    protected override void Announce(GameStatusData details) => Events.API.Response.OnGetShopSpecificGameDetails.Dispatch(details);

    private void OnSocketLogin(SocketModels.SocketLoginData login) => GetGameDetails();
}
