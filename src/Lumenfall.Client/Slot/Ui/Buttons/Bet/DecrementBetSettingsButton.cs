/*
 * Raises the same event as DecrementBetButton, so listeners can't tell the two apart. It has no
 * highlighted sprite and passes null.
 */
namespace Lumenfall;

/// <summary>Lowers the bet from the settings panel.</summary>
public class DecrementBetSettingsButton : BetSettingsButton
{
    public override void OnClick() => Events.UI.OnDecrementBetClick.Dispatch();

    public override void ApplyTheme(SlotUITheme theme)
    {
        base.ApplyTheme(theme);
        SetSprites(
            theme.betLevelMinusSpriteSelected, null,
            theme.betLevelMinusSpritePressed, theme.betLevelMinusSpriteDisabled);
    }
}
