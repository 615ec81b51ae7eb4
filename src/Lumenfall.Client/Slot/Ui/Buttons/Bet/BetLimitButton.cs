/*
 * Decides when the buttons for the ends of the bet list show and work; the subclasses add only the
 * event that a click sends. Game state updates set the basic look, while the back and gamble
 * events adjust it between updates. Both limits share the theme's max play sprites.
 */
namespace Lumenfall;

/// <summary>A button that jumps to one end of the bet list.</summary>
public abstract class BetLimitButton : BaseButton
{
    protected override void AddListeners()
    {
        base.AddListeners();
        Events.UI.OnBackClick.AddListener(ShowEnabled);
        Events.UI.Info.OnBackFromInfoClick.AddListener(ShowEnabled);
        Events.TakeAndDouble.OnTakeAndDoubleStart.AddListener(HideDisabled);
        Events.TakeAndDouble.OnTakeAndDoubleEnd.AddListener(ShowDisabled);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        Events.UI.OnBackClick.RemoveListener(ShowEnabled);
        Events.UI.Info.OnBackFromInfoClick.RemoveListener(ShowEnabled);
        Events.TakeAndDouble.OnTakeAndDoubleStart.RemoveListener(HideDisabled);
        Events.TakeAndDouble.OnTakeAndDoubleEnd.RemoveListener(ShowDisabled);
    }

    public override void ApplyTheme(SlotUITheme theme)
    {
        base.ApplyTheme(theme);
        SetSprites(
            theme.maxPlaySpriteSelected, theme.maxPlaySpriteHighlighted,
            theme.maxPlaySpritePressed, theme.maxPlaySpriteDisabled);
    }

    protected override void OnGameStateUpdated()
    {
        base.OnGameStateUpdated();
        switch (context)
        {
            case Context.TakeAndDouble or Context.InfoGUI:
                Deactivate();
                break;
            case Context.FreeSpin:
                // Free spins only block the button and leave its visibility as it was.
                Disable();
                break;
            default:
                Activate();
                // In the remaining contexts the button shows, but takes presses only while IsReady
                // holds.
                ToggleEnable(IsReady);
                break;
        }
    }
}
