namespace Lumenfall;

/// <summary>Asks whether to quit when the player presses Escape in the lobby.</summary>
public class ExitPopup : MainMenuUIComponent
{
    public void OnYesClick() => Device.Quit();

    public void OnNoClick()
    {
        Screen.FullScreen = true;
        Deactivate();
    }

    protected override void OnCreate() => Deactivate();

    protected override void OnEnable() => Events.Menu.OnBackClick.AddListener(Activate);

    protected override void OnDisable() => Events.Menu.OnBackClick.RemoveListener(Activate);

    protected override void OnUpdate()
    {
        if (Input.KeyUp(Key.Escape))
            Activate();
    }
}
