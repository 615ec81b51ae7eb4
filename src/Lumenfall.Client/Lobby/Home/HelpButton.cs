/*
 * Keeps the help button in step with the login state, checking it at start and after each login
 * response, and hiding the button on logout. A click only dispatches an event.
 */
namespace Lumenfall;

/// <summary>Asks for the help page; shown to logged-in players only.</summary>
public class HelpButton : MainMenuButton
{
    public override void OnClick() => Events.Menu.OnHelpClick.Dispatch();

    protected override void OnStart()
    {
        base.OnStart();
        FollowLoginState();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Events.Application.OnLogout.AddListener(Deactivate);
        Events.API.Response.OnAPILogin.AddListener(OnAPILogin);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Events.Application.OnLogout.RemoveListener(Deactivate);
        Events.API.Response.OnAPILogin.RemoveListener(OnAPILogin);
    }

    private void OnAPILogin(LoginResponseStatus status, LoginResponseData.LoginData login) => FollowLoginState();

    /// <summary>
    /// Goes by the session and not by the response's status, so Session.LoggedIn must be current
    /// when the login event arrives. A failed login that leaves it false keeps the button hidden.
    /// </summary>
    private void FollowLoginState()
    {
        if (!Session.LoggedIn)
        {
            Deactivate();
            return;
        }

        Activate();
        Enable();
    }
}
