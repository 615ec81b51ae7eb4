/*
 * Holds the title's free-spin panels and the methods that fill, show and hide them. EstravinScene
 * fills PopUI, and FreeSpinPanels_Estravin calls the public methods as events arrive. The base
 * class's popup steps are overridden with empty bodies, so that they show nothing beside these
 * panels.
 */
namespace Lumenfall.Estravin;

/// <summary>Free spins whose panels are the title's own, shown by the scene rather than by the series' steps.</summary>
public sealed class FreeSpinHandler_Estravin : FreeSpinHandler
{
    public BonusPopUI PopUI = new();

    /// <summary>
    /// The cast drops any fraction, so 12.9 is shown as 12.
    /// </summary>
    public void UpdateFreeSpinCount(float value) => PopUI.CurrentFreeSpinWon?.Text = ((int)value).ToString();

    public void ShowAdditionalPopUp() => PopUI.AdditionalBonus?.Active = true;

    public void ShowResultPopUp(int wonAmount)
    {
        // All or nothing: with any of these parts missing, no text is written and the panel stays
        // hidden.
        if (PopUI is not { BonusUI: not null, EndBonus: { } end, TotalFreeSpinPlayed: { } played, TotalWonAmount: { } won })
            return;

        // Shows the series' full length, not a count of the spins played.
        played.Text = maxFreeSpins.ToString();
        won.Text = wonAmount.ToString();
        end.Active = true;
    }

    public void HidePopUp()
    {
        if (PopUI is not { BonusUI: not null, AdditionalBonus: { } additional, EndBonus: not null })
            return;

        additional.Active = false;
    }

    /// <summary>The result panel goes once the player plays on.</summary>
    public void HideResultPanel() => PopUI.EndBonus?.Active = false;

    /// <summary>
    /// This and the empty overrides below keep the series' own steps from touching a popup, since
    /// BuildFreeSpinPopup gives the scene none.
    /// </summary>
    protected override void DractivateFreeSpinPopup()
    {
    }

    protected override void DeactivateFreeSpinResultPopup()
    {
    }

    protected override void OnAdditionalFreeSpins(int amount)
    {
    }

    protected override void OnShowResult(long win)
    {
    }

    protected override void OnStartFreeSpin(int amount)
    {
    }

    public sealed class BonusPopUI
    {
        public Node? BonusUI;
        public Node? AdditionalBonus;
        public Node? EndBonus;
        public Label? CurrentFreeSpinWon;
        public Label? TotalFreeSpinWon;
        public Label? TotalWonAmount;
        public Label? TotalFreeSpinPlayed;
    }
}
