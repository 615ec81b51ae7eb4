/*
 * Sends the press out as an event and leaves the bet itself to the listeners; BetStepButton
 * decides when the button works.
 */
namespace Lumenfall;

/// <summary>Lowers the bet by one step.</summary>
public class DecrementBetButton : BetStepButton
{
    public override void OnClick() => Events.UI.OnDecrementBetClick.Dispatch();

    public override void ApplyTheme(SlotUITheme theme)
    {
        base.ApplyTheme(theme);
        SetSprites(
            theme.betMinusSpriteSelected, theme.betMinusSpriteHighlighted,
            theme.betMinusSpritePressed, theme.betMinusSpriteDisabled);
    }
}
