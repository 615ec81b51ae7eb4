/*
 * Sends the more-lines click as an event and works out at each state update whether the settings
 * panel may offer it.
 */
namespace Lumenfall;

/// <summary>Plays more lines, from the settings panel.</summary>
public class IncrementLinesButton : LineCountButton
{
    public override void OnClick() => Events.UI.Settings.OnIncrementLinesClick.Dispatch();

    public override void ApplyTheme(SlotUITheme theme)
    {
        base.ApplyTheme(theme);
        SetSprites(theme.incLineSpriteSelected, null, theme.incLineSpritePressed, theme.incLineSpriteDisabled);
    }

    protected override void OnGameStateUpdated()
    {
        base.OnGameStateUpdated();
        // Every other combination disables the button, so a state update outside the settings
        // turns it off.
        if (linesMode == LinesMode.Variable && context == Context.SettingsUI && IsReady)
            ShowInSettings();
        else
            Disable();
    }
}
