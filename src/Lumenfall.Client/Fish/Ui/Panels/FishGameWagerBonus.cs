using System.Globalization;

namespace Lumenfall.Fish;

/// <summary>Shows the bonus that the server has granted for the player's bets.</summary>
public sealed class FishGameWagerBonus : HubListener
{
    private const float CentsPerUnit = 100;

    public Label text = null!;
    public Node mainPanel = null!;

    public void Close() => mainPanel.Active = false;

    protected override void OnEnable() => Listen(Events_Fish.Socket.OnGetWagerBonus, OnGetWagerBonus);

    private void OnGetWagerBonus(WagerBonus message)
    {
        mainPanel.Active = true;

        // Seven digits, or 0.15 would show as 15.000001.
        text.Text = (message.bonus * CentsPerUnit).ToString("G7", CultureInfo.InvariantCulture);
    }
}
