/*
 * Sends the wish to leave as an event and does no leaving itself. The button is hidden over the
 * pay table; elsewhere it stays visible but works only while IsReadyInMain holds.
 */
namespace Lumenfall;

/// <summary>Leaves the game for the lobby.</summary>
public class ChangeGameButton : BaseButton
{
    public override void OnClick() => Events.UI.OnChangeGameClick.Dispatch();

    public override void ApplyTheme(SlotUITheme theme)
    {
        base.ApplyTheme(theme);
        SetSprites(theme.homeSpriteSelected, theme.homeSpriteHighlighted, theme.homeSpritePressed, theme.homeSpriteDisabled);
    }

    protected override void OnGameStateUpdated()
    {
        base.OnGameStateUpdated();
        if (context == Context.InfoGUI)
        {
            Deactivate();
            return;
        }

        Activate();
        ToggleEnable(IsReadyInMain);
    }
}
