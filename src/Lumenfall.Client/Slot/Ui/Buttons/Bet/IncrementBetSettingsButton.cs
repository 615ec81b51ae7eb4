/*
 * Raises the same event as IncrementBetButton, so listeners can't tell the two apart. It has no
 * highlighted sprite and passes null.
 */
namespace Lumenfall;

/// <summary>Raises the bet from the settings panel.</summary>
public class IncrementBetSettingsButton : BetSettingsButton
{
    public override void OnClick() => Events.UI.OnIncrementBetClick.Dispatch();

    public override void ApplyTheme(SlotUITheme theme)
    {
        base.ApplyTheme(theme);
        SetSprites(theme.betLevelPlusSpriteSelected, null, theme.betLevelPlusSpritePressed, theme.betLevelPlusSpriteDisabled);
    }
}
