/*
 * Dispatches OnInfoClick and hides itself; it returns when the game state updates in Main or
 * FreeSpin.
 */
namespace Lumenfall.Keno;

/// <summary>Opens the info pages.</summary>
public class InfoButton : BetweenRoundsButton
{
    public override void OnClick()
    {
        Events.Keno.UI.OnInfoClick.Dispatch();
        Deactivate();
    }

    protected override void OnGameStateUpdated()
    {
        if (context is KenoContext.Main or KenoContext.FreeSpin)
            Show(IsBetweenRounds);
    }
}
