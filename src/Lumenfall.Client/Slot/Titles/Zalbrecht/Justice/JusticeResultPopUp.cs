/*
 * Builds both texts from the stored multiplier on activation, so SetData must be called first.
 */
namespace Lumenfall.Zalbrecht;

/// <summary>Shows the total bet times the board's multiplier.</summary>
public sealed class JusticeResultPopUp() : ClickAwayPopup(closesOnTake: true)
{
    public Label? totalWon;

    private int multiplier;

    public void SetData(int value) => multiplier = value;

    public override void ActivatePopup()
    {
        int bet = slotManager.GetTotalBet(false);
        SetValue($"{bet} X {multiplier}");
        // Multiplied as long, because an int would overflow at, say, 3,000,000 times 1,000.
        totalWon?.Text = $"{(long)bet * multiplier}";
        base.ActivatePopup();
    }
}
