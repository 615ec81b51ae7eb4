/*
 * Announces that the settings should open, but only when the slot is ready in the main context.
 */
namespace Lumenfall;

/// <summary>Opens the bet and lines settings.</summary>
public class SettingsOpenButton : BaseButton
{
    public override void OnClick()
    {
        if (IsReadyInMain)
            Events.UI.Settings.OnSettingsOpenClick.Dispatch();
    }

    public override void ApplyTheme(SlotUITheme theme)
    {
        base.ApplyTheme(theme);
        SetSprites(
            theme.settingSpriteSelected, theme.settingsSpriteHighlighted,
            theme.settingsSpritePressed, theme.settingSpriteDisabled);
    }

    protected override void OnGameStateUpdated()
    {
        base.OnGameStateUpdated();
        // While the main context is busy neither branch runs and the button may still look
        // enabled, so OnClick checks readiness again.
        if (IsReadyInMain)
            ShowEnabled();
        else if (context != Context.Main)
            Disable();
    }
}
