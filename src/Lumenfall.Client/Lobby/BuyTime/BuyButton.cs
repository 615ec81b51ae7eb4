namespace Lumenfall;

/// <summary>Buys one fixed amount.</summary>
public class BuyButton : MainMenuButton
{
    /// <summary>In currency units: what the button buys, and the total win that it needs.</summary>
    public float creditsInUSD;

    public override void OnClick() => Events.UI.BuyTime.OnBuyTime.Dispatch(creditsInUSD);

    public override void ApplyTheme(SlotUITheme theme)
    {
        base.ApplyTheme(theme);
        SetSprites(theme.buyTimeSprite, theme.buyTimeHighlighted, null, theme.buyTimeDisabled);
    }
}
