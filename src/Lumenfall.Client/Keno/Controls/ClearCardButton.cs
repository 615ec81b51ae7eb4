/*
 * Dispatches OnClearCardClick, on which the card resets its cells and PicksManager empties its
 * list.
 */
namespace Lumenfall.Keno;

/// <summary>Drops every pick.</summary>
public class ClearCardButton : BetweenRoundsButton
{
    public override void OnClick() => Events.Keno.UI.OnClearCardClick.Dispatch();
}
