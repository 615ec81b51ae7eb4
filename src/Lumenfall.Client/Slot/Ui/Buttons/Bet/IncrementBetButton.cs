/*
 * Sends the press out as an event and leaves the bet itself to the listeners; BetStepButton
 * decides when the button works.
 */
namespace Lumenfall;

/// <summary>Raises the bet by one step.</summary>
public class IncrementBetButton : BetStepButton
{
    public override void OnClick() => Events.UI.OnIncrementBetClick.Dispatch();

    public override void ApplyTheme(SlotUITheme theme)
    {
        base.ApplyTheme(theme);
        SetSprites(
            theme.betPlusSpriteSelected, theme.betPlusSpriteHighlighted,
            theme.betPlusSpritePressed, theme.betPlusSpriteDisabled);
    }
}
