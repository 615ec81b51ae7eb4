/*
 * Gives DoubleChoiceButton its side and adds the right sprites, with null for the disabled one.
 */
namespace Lumenfall;

/// <summary>Picks the gamble's right side.</summary>
public class DoubleRightButton() : DoubleChoiceButton(OptionSide.Right)
{
    public override void ApplyTheme(SlotUITheme theme)
    {
        base.ApplyTheme(theme);
        SetSprites(theme.rightSprite, theme.rightHighlighted, theme.rightSpritePressed, null);
    }
}
