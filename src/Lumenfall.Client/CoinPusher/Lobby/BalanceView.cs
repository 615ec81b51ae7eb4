using System.Globalization;

namespace Lumenfall.Brindlow;

/// <summary>The playable balance in cents, every frame.</summary>
public sealed class BalanceView : Behaviour
{
    public Label txtBalance = null!;

    protected override void OnUpdate() => txtBalance.Text = (GameManager.Instant?.loginPlayerManager.Amount ?? 0).ToString(CultureInfo.InvariantCulture);
}
