/*
 * Shows the total win with two decimals and at least two digits before the point, so 7.5 reads
 * 07.50, and names the currency when initialised.
 */
using System.Globalization;

namespace Lumenfall;

/// <summary>The bar's total win, in currency units.</summary>
public class TotalWinPanel : UIController
{
    private const string Pattern = "00.00";

    public Label? textUSD;

    public override void Initialize(IManager<SlotManager> manager, IContext<Context> context, IState<SlotState> state)
    {
        base.Initialize(manager, context, state);
        var session = slotManager.GetDataManager();
        // USD needs a logged-in account that is not of the fun type; the login state is tested
        // first, so LoginData is not read without a login.
        if (textUSD != null)
            textUSD.Text = session.loginState != LoginState.LoggedIn || session.LoginData.IsFunType() ? "FUN" : "USD";

        Activate();
    }

    public override void SetValue(float value) => SetValue(value.ToString(Pattern, CultureInfo.InvariantCulture));

    public override void SetValue(int value) => SetValue(value.ToString(Pattern, CultureInfo.InvariantCulture));

    /// <summary>
    /// Halves go away from zero, so 0.125 becomes 0.13.
    /// </summary>
    public void SetValue(double value) =>
        SetValue(Math.Round(value, 2, MidpointRounding.AwayFromZero).ToString(Pattern, CultureInfo.InvariantCulture));
}
