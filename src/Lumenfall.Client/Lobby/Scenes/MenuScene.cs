namespace Lumenfall;

/// <summary>The lobby, so far only as much of it as logging in and out needs.</summary>
public class MenuScene : Scene
{
    public override string Name => nameof(SceneController.Scenes.Menu);

    public override void Build(Node root)
    {
        root.Backdrop(ShellLook.Brand("backdrop"));
        var canvas = root.Canvas("Lobby");
        canvas.Picture(ShellLook.Brand("logo"), -660, 478);
        canvas.Add(new Header());
        LoginPanel.Build(canvas);
        SignUpPanel.Build(canvas);
        RulesPanel.Build(canvas);
    }

    private sealed class Header : Behaviour
    {
        private readonly Dictionary<string, Button> buttons = [];

        protected override void OnCreate()
        {
            Add("ButtonLogin", "LOG IN", Events.Menu.OnLoginButtonClick.Dispatch);
            Add("ButtonBackLogin", "BACK", Events.Menu.OnLoginBackClick.Dispatch);
            foreach (string name in (string[])["ButtonLogoutClassic", "ButtonLogoutSweepstakes", "ButtonBackSweepstakes"])
                Add(name, "LOG OUT", () => Events.Menu.OnLogoutClick.Dispatch(LogoutReason.Intentional));
        }

        protected override void OnStart() => Events.Menu.OnHomeScreenLoaded.Dispatch();

        protected override void OnUpdate()
        {
            var session = SlotSingleton.Instance.DataManager;
            string shown = Node.Find("LoginPanel/View")!.Active ? "ButtonBackLogin"
                : Node.Find("RulesPanel/View")!.Active ? "ButtonBackSweepstakes"
                : session.loginState == LoginState.LoggedIn ? $"ButtonLogout{session.shopType}"
                : "ButtonLogin";
            foreach (var (name, button) in buttons)
                button.SetActive(name == shown);
        }

        private void Add(string name, string caption, Action action) =>
            (buttons[name] = Node.Button(name, caption, 780, 478).Hidden()).OnClick.Add(action);
    }
}

/// <summary>The lobby of the second product.</summary>
public sealed class BrimquistMenuScene : MenuScene
{
    public override string Name => nameof(SceneController.Scenes.Menu_Brimquist);
}
