/*
 * Passes Key.Left to InfoPageButton, so a click and the left arrow both end in
 * OnInfoPreviousClick; listeners turn the page.
 */
namespace Lumenfall;

/// <summary>Shows the pay table's previous page.</summary>
public class InfoPreviousButton() : InfoPageButton(Key.Left)
{
    public override void OnClick() => Events.UI.Info.OnInfoPreviousClick.Dispatch();

    public override void ApplyTheme(SlotUITheme theme)
    {
        base.ApplyTheme(theme);
        SetSprites(theme.infoLeftSprite, theme.infoLeftSpriteHighlighted, theme.infoLeftSpritePressed, null);
    }
}
