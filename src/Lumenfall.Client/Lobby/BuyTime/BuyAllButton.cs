namespace Lumenfall;

/// <summary>Asks to buy with the whole total win.</summary>
public class BuyAllButton : MainMenuButton
{
    public override void OnClick() => Events.UI.BuyTime.OnBuyAllClick.Dispatch();

    public override void ApplyTheme(SlotUITheme theme)
    {
        base.ApplyTheme(theme);
        SetSprites(theme.buyTimeAllSprite, theme.buyTimeAllHighlighted, null, theme.buyTimeAllDisabled);
    }
}
