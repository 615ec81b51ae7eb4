/*
 * Supplies only the theme's coin plus sprites; CoinValueButton disables the button and leaves its
 * click empty.
 */
namespace Lumenfall;

/// <summary>The coin value's plus.</summary>
public class IncrementCoinValueButton : CoinValueButton
{
    public override void ApplyTheme(SlotUITheme theme)
    {
        base.ApplyTheme(theme);
        SetSprites(
            theme.coinPlusSpriteSelected, theme.coinPlusSpriteHighlighted,
            theme.coinPlusPlaySpritePressed, theme.coinPlusSpriteDisabled);
    }
}
