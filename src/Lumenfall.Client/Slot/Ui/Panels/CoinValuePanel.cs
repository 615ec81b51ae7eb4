/*
 * Shows a fixed coin value on a plate taken over from a template twin. SetupController does all
 * the work in one pass: it tints and adopts the twin's parts, writes the value, destroys the twin
 * and then picks the panel's visibility from the shop type.
 */
namespace Lumenfall;

/// <summary>Tells a classic shop's player what a coin is worth.</summary>
public class CoinValuePanel : UIController
{
    private const float CoinValue = 0.01f;

    public DecrementCoinValueButton? DecreaseCoinButton;
    public Image? DecreaseCoinButtonBackground;
    public IncrementCoinValueButton? IncreaseCoinButton;
    public Image? IncreaseCoinButtonBackground;

    public override void SetupController(UIController? twin, SlotUITheme? theme)
    {
        if (twin is not CoinValuePanel panel)
            return;

        if (panel.Background != null && theme != null)
            panel.Background.Color = theme.textColor;

        this.TakeOver(panel, theme, theme?.BgCoinValue);
        IncreaseCoinButton = panel.IncreaseCoinButton;
        DecreaseCoinButton = panel.DecreaseCoinButton;
        IncreaseCoinButton?.BindTo(slotManager, theme);
        DecreaseCoinButton?.BindTo(slotManager, theme);
        IncreaseCoinButtonBackground = panel.IncreaseCoinButtonBackground;
        DecreaseCoinButtonBackground = panel.DecreaseCoinButtonBackground;
        // Written after TakeOver, because the value label may come from the twin.
        SetValue(CoinValue);
        panel.Destroy();

        if (slotManager.GetShopType() == ShopType.Sweepstakes)
            Deactivate();
        else
            Activate();

        // The coin value is a constant, so both buttons are switched off in either shop type,
        // after the panel's own visibility is settled.
        IncreaseCoinButton?.Deactivate();
        DecreaseCoinButton?.Deactivate();
    }
}
