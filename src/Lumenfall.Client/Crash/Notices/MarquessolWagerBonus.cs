namespace Lumenfall.Marquessol;

/// <summary>Shows a wager bonus, in cents, for a few seconds.</summary>
public sealed class MarquessolWagerBonus : HubListener
{
    private const float ShownSeconds = 5;

    public Node mainPanel = null!;
    public Label text = null!;

    /// <param name="bonus">In currency.</param>
    public void OnGetWagerBonus(float bonus)
    {
        mainPanel.Active = true;
        text.Text = Figures.Plain(Math.Round(bonus * 100.0));
        this.DelayCall(ShownSeconds, () => mainPanel.Active = false);
    }

    protected override void OnEnable() => Listen(Events_Marquessol.Network.OnGetWagerBonus, OnGetWagerBonus);
}
