namespace Lumenfall;

/// <summary>Fetches the public game list and the required version: at start-up and after every logout.</summary>
public class GetGameDetailsAPI : BaseGameDetailsAPI
{
    protected override bool UsesSession => false;

    protected override void OnEnable()
    {
        base.OnEnable();
        Events.Menu.OnLogoutClick.AddListener(OnLogoutClick);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Events.Menu.OnLogoutClick.RemoveListener(OnLogoutClick);
    }

    protected override void Announce(GameStatusData details) => Events.API.Response.OnGetGameDetails.Dispatch(true, details);

    private void OnLogoutClick(LogoutReason reason) => GetGameDetails();
}
