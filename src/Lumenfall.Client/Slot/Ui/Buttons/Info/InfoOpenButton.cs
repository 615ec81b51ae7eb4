/*
 * Asks for the pay table through an event and leaves the context to others. Each state update
 * enables the button only if IsReadyInMain holds.
 */
namespace Lumenfall;

/// <summary>Opens the pay table.</summary>
public class InfoOpenButton : BaseButton
{
    public override void OnClick() => Events.UI.Info.OnInfoOpenClick.Dispatch();

    public override void ApplyTheme(SlotUITheme theme)
    {
        base.ApplyTheme(theme);
        SetSprites(theme.infoSpriteSelected, theme.infoSpriteHighlighted, theme.infoSpritePressed, theme.infoSpriteDisabled);
    }

    protected override void OnGameStateUpdated()
    {
        base.OnGameStateUpdated();
        ShowEnabledOrDisable(IsReadyInMain);
    }
}
