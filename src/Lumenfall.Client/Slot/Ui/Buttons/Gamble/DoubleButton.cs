/*
 * Follows the gamble's events rather than the game's context: OnTakeAndDoubleStart shows the
 * button, and the end of the gamble or the taking of the winnings hides it. A click only sends
 * OnDoubleClick and changes nothing on the button.
 */
namespace Lumenfall;

/// <summary>Opens the gamble while it is on offer.</summary>
public class DoubleButton : BaseButton
{
    protected override void AddListeners()
    {
        base.AddListeners();
        Events.TakeAndDouble.OnTakeAndDoubleStart.AddListener(ShowEnabled);
        Events.TakeAndDouble.OnTakeAndDoubleEnd.AddListener(HideDisabled);
        Events.TakeAndDouble.OnTakeWinnings.AddListener(OnTakeWinnings);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        Events.TakeAndDouble.OnTakeAndDoubleStart.RemoveListener(ShowEnabled);
        Events.TakeAndDouble.OnTakeAndDoubleEnd.RemoveListener(HideDisabled);
        Events.TakeAndDouble.OnTakeWinnings.RemoveListener(OnTakeWinnings);
    }

    public override void OnClick() => Events.UI.TakeDouble.OnDoubleClick.Dispatch();

    public override void ApplyTheme(SlotUITheme theme)
    {
        base.ApplyTheme(theme);
        SetSprites(
            theme.doubleSpriteBg, theme.doubleSprite, theme.doubleSpriteHighlighted,
            theme.doubleSpritePressed, theme.doubleDisabled);
    }

    protected override void OnGameStateUpdated()
    {
        base.OnGameStateUpdated();
        // Each state update withdraws the button, whatever the context, so it stays visible only
        // if OnTakeAndDoubleStart comes after the update.
        HideDisabled();
    }

    /// <summary>A win that is on its way to the balance can no longer be staked.</summary>
    private void OnTakeWinnings(long amount) => HideDisabled();
}
