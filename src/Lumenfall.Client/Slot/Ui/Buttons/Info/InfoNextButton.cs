/*
 * Passes Key.Right to InfoPageButton, so a click and the right arrow both end in OnInfoNextClick;
 * listeners turn the page.
 */
namespace Lumenfall;

/// <summary>Shows the pay table's next page.</summary>
public class InfoNextButton() : InfoPageButton(Key.Right)
{
    public override void OnClick() => Events.UI.Info.OnInfoNextClick.Dispatch();

    public override void ApplyTheme(SlotUITheme theme)
    {
        base.ApplyTheme(theme);
        SetSprites(theme.infoRightSprite, theme.infoRightSpriteHighlighted, theme.infoRightSpritePressed, null);
    }
}
