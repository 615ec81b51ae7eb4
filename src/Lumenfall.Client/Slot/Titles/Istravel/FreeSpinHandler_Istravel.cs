/*
 * Adds the title's own display to the base free spins: the start shows the backdrop and the number
 * of spins, and the result hides it and writes the win, each before the base method runs.
 */
using System.Globalization;

namespace Lumenfall;

/// <summary>Free spins with a backdrop and figures of their own.</summary>
public sealed class FreeSpinHandler_Istravel : FreeSpinHandler
{
    public Node FreeSpinBG = null!;
    public Label FreeSpinAmountText = null!;
    public Label AdditionalSpinAmountText = null!;
    public Label ResultAmountText = null!;

    protected override void OnStartFreeSpin(int amount)
    {
        FreeSpinAmountText.Text = amount.ToString(CultureInfo.CurrentCulture);
        FreeSpinBG.Active = true;
        // Clears the win that OnShowResult wrote for the series before.
        ResultAmountText.Text = "0";
        base.OnStartFreeSpin(amount);
        ColorDebug.Log("Free Spin started");
    }

    protected override void OnShowResult(long win)
    {
        FreeSpinBG.Active = false;
        ResultAmountText.Text = win.ToString(CultureInfo.CurrentCulture);
        base.OnShowResult(win);
    }
}
