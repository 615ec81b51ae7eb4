/*
 * Shows the current bet value as a number that follows each bet update. The settings panel binds
 * it and dresses it from the theme, which calls SetupUI for the label colour.
 */
namespace Lumenfall;

/// <summary>The total bet in coins, on the settings panel.</summary>
public class BetInCoinController : UIController
{
    protected override void AddListeners()
    {
        base.AddListeners();
        Events.Bets.OnBetUpdated.AddListener(OnBetUpdated);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        Events.Bets.OnBetUpdated.RemoveListener(OnBetUpdated);
    }

    /// <summary>
    /// Sets the label colour alone and does not call the base method, so no other base styling is
    /// applied here.
    /// </summary>
    public override void SetupUI(SlotUITheme theme)
    {
        if (textLabel != null)
            textLabel.Color = theme.textColor;
    }

    private void OnBetUpdated(IBetData bet) => SetValue(bet.GetCurrentBetValue());
}
