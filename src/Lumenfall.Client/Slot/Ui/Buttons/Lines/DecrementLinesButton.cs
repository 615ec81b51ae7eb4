/*
 * Sends the fewer-lines click as an event and, with variable lines, shows itself in the settings
 * panel once the slot is ready.
 */
namespace Lumenfall;

/// <summary>Plays fewer lines, from the settings panel.</summary>
public class DecrementLinesButton : LineCountButton
{
    public override void OnClick() => Events.UI.Settings.OnDecrementLinesClick.Dispatch();

    public override void ApplyTheme(SlotUITheme theme)
    {
        base.ApplyTheme(theme);
        SetSprites(theme.decLineSpriteSelected, null, theme.decLineSpritePressed, theme.decLineSpriteDisabled);
    }

    protected override void OnGameStateUpdated()
    {
        base.OnGameStateUpdated();
        // With variable lines, contexts other than the settings match neither branch, so nothing
        // changes here.
        if (linesMode == LinesMode.Fixed || (context == Context.SettingsUI && !IsReady))
            Disable();
        else if (context == Context.SettingsUI)
            ShowInSettings();
    }
}
