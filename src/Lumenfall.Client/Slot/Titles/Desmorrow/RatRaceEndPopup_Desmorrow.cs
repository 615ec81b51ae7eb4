/*
 * Shows the outcome of the race: EnablePopUp fills in portrait, place and award before it
 * activates the popup. Once it closes, RatRaceMiniGame_Desmorrow awards the free spins and ends
 * the minigame.
 */
namespace Lumenfall.Desmorrow;

/// <summary>The chosen rat's place and the free spins it won. The spin button closes it.</summary>
public sealed class RatRaceEndPopup_Desmorrow : SpinClosedPopup
{
    public Node[] buttons_FinishPanel = [];
    public Label place_Text = null!;
    public Label freeSpin_Got_Count = null!;

    /// <summary>
    /// The award alone decides the place; 0, or any number but 7 and 4, reads as third.
    /// </summary>
    public static string PlaceOf(int extraFreeSpins) => extraFreeSpins switch
    {
        7 => "1st Place",
        4 => "2nd Place",
        _ => "3rd Place",
    };

    public void EnablePopUp(int extraFreeSpins, int chosedRatIndex)
    {
        SetFinishUI(extraFreeSpins, chosedRatIndex);
        ActivatePopup();
    }

    public void SetFinishUI(int extraFreeSpins, int chosedRatIndex)
    {
        foreach (var portrait in buttons_FinishPanel)
            portrait.Active = false;
        buttons_FinishPanel.ElementAtOrDefault(chosedRatIndex)?.Active = true;
        freeSpin_Got_Count.Text = $"{extraFreeSpins} MORE";
        place_Text.Text = PlaceOf(extraFreeSpins);
    }

    protected override bool ClosesOnSpin => slotManager?.context == Context.MiniGame;
}
