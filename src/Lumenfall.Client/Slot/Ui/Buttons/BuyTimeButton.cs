/*
 * Offers the button only when the shop type is Sweepstakes, which is checked at set-up and again
 * in each handler. In the main context it is visible, and enabled while IsReady holds; elsewhere a
 * mobile device hides it and other platforms show it disabled. A click only sends OnBuyTimeClick,
 * and OnOutOfCash can raise the same click without a press.
 */
namespace Lumenfall;

/// <summary>Opens buy time in a sweepstakes shop, also by itself when auto play runs out of entries.</summary>
public class BuyTimeButton : BaseButton
{
    private bool IsSweepstakes => slotManager.GetShopType() == ShopType.Sweepstakes;

    /// <summary>
    /// Without a SlotSingleton the platform is null, the pattern fails and the device counts as not
    /// mobile.
    /// </summary>
    private static bool IsMobile =>
        SlotSingleton.Existing?.PlatformManager.GetCurrentPlatform() is Platform.Android or Platform.iOS;

    public override void Initialize(IManager<SlotManager> manager, IContext<Context> context, IState<SlotState> state)
    {
        base.Initialize(manager, context, state);
        ToggleActivation(IsSweepstakes);
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        Events.Wins.OnWinsCompleted.AddListener(OnWinsCompleted);
        Events.Bets.OnOutOfCash.AddListener(OnOutOfCash);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        Events.Wins.OnWinsCompleted.RemoveListener(OnWinsCompleted);
        Events.Bets.OnOutOfCash.RemoveListener(OnOutOfCash);
    }

    public override void OnClick() => Events.UI.BuyTime.OnBuyTimeClick.Dispatch();

    public override void ApplyTheme(SlotUITheme theme)
    {
        base.ApplyTheme(theme);
        SetSprites(
            theme.buySpriteBg, theme.buySpriteSelected, theme.buySpriteHighlighted,
            theme.buySpritePressed, theme.buySpriteDisabled);
    }

    public override void SetTextColor(SlotUITheme theme)
    {
        if (text != null)
            text.Color = theme.buyTimeTextColor;
    }

    protected override void OnGameStateUpdated()
    {
        base.OnGameStateUpdated();
        // Other shop types keep the button as Initialize left it, deactivated.
        if (!IsSweepstakes)
            return;

        if (context == Context.Main)
        {
            Activate();
            ToggleEnable(IsReady);
        }
        else if (IsMobile)
        {
            Deactivate();
        }
        else
        {
            ShowDisabled();
        }
    }

    private void OnWinsCompleted()
    {
        if (IsSweepstakes && IsMobile)
            Deactivate();
    }

    private void OnOutOfCash(AutoMode mode)
    {
        // Needs auto play on, a sweepstakes shop and a logged-in player; with auto play off,
        // running out of cash opens nothing here.
        if (mode == AutoMode.Enabled && IsSweepstakes && slotManager.GetDataManager().loginState == LoginState.LoggedIn)
            OnClick();
    }
}
