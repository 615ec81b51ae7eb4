/*
 * Gives DoubleChoiceButton its side and adds the left sprites, with null for the disabled one.
 */
namespace Lumenfall;

/// <summary>Picks the gamble's left side.</summary>
public class DoubleLeftButton() : DoubleChoiceButton(OptionSide.Left)
{
    public override void ApplyTheme(SlotUITheme theme)
    {
        base.ApplyTheme(theme);
        SetSprites(theme.leftSprite, theme.leftHighlighted, theme.leftSpritePressed, null);
    }
}
