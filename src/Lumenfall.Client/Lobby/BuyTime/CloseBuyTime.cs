/*
 * Turns a click into OnCloseBuyTime, which BuyTimeManager answers by deactivating the panel, and
 * disables itself on OnBuyAllClick until BuyTimeManager.Activate enables it again.
 */
namespace Lumenfall;

/// <summary>Closes the buy-time panel, except while its confirmation is open.</summary>
public class CloseBuyTime : MainMenuButton
{
    public override void OnClick() => Events.UI.BuyTime.OnCloseBuyTime.Dispatch();

    public override void ApplyTheme(SlotUITheme theme)
    {
        base.ApplyTheme(theme);
        SetSprites(theme.buyTimeCloseSprite, null, theme.buyTimeClosePressed, null);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Events.UI.BuyTime.OnBuyAllClick.AddListener(Disable);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Events.UI.BuyTime.OnBuyAllClick.RemoveListener(Disable);
    }
}
