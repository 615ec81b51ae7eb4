namespace Lumenfall;

/// <summary>Closes the lobby's settings.</summary>
public class SettingsBackButton : MainMenuButton
{
    public override void OnClick() => Events.Menu.OnSettingsCloseClick.Dispatch();
}
