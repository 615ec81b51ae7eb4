namespace Lumenfall;

/// <summary>The settings panel's bet plus and minus, which work while that panel is open.</summary>
public abstract class BetSettingsButton : BaseButton
{
    protected override void OnGameStateUpdated()
    {
        base.OnGameStateUpdated();
        ShowEnabledOrDisable(context == Context.SettingsUI);
    }
}
