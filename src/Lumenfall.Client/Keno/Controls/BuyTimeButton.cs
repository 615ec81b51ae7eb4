/*
 * Dispatches OnBuytimeClick, and adds the shop type to the conditions under which its base makes
 * it usable.
 */
namespace Lumenfall.Keno;

/// <summary>Opens buy time in a sweepstakes shop.</summary>
public class BuyTimeButton : BetweenRoundsButton
{
    private bool IsOffered => manager.GetShopType() == ShopType.Sweepstakes;

    public override void OnClick() => Events.Keno.UI.OnBuytimeClick.Dispatch();

    protected override void OnGameStateUpdated() => SetUsable(IsOffered && IsBetweenRounds);

    protected override void OnInSufficientFunds(AutoMode mode)
    {
        // Elsewhere, running out of funds must not bring the button up.
        if (IsOffered)
            base.OnInSufficientFunds(mode);
    }
}
