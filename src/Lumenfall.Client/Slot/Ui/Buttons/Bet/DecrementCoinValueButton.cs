/*
 * Supplies only the theme's coin minus sprites; CoinValueButton disables the button and leaves its
 * click empty.
 */
namespace Lumenfall;

/// <summary>The coin value's minus.</summary>
public class DecrementCoinValueButton : CoinValueButton
{
    public override void ApplyTheme(SlotUITheme theme)
    {
        base.ApplyTheme(theme);
        SetSprites(
            theme.coinMinusSpriteSelected, theme.coinMinusSpriteHighlighted,
            theme.coinMinusPlaySpritePressed, theme.coinMinusSpriteDisabled);
    }
}
