using System.Globalization;

namespace Lumenfall.Brindlow;

/// <summary>The playable balance in cents, looked at every frame and written when it changes.</summary>
public sealed class BalanceView : Behaviour
{
    public Label txtBalance = null!;

    private double? shown;

    protected override void OnEnable() => shown = null;

    protected override void OnUpdate()
    {
        double amount = GameManager.Instant?.loginPlayerManager.Amount ?? 0;
        if (amount == shown)
            return;
        shown = amount;
        txtBalance.Text = amount.ToString(CultureInfo.InvariantCulture);
    }
}
