/*
 * Copies one ball's record into the labels when opened and hides its node when closed. The amounts
 * are written as the record holds them, with no conversion, and the record itself is not kept, so
 * later changes to it do not show.
 */
namespace Lumenfall.Plinko;

/// <summary>The popup with one ball's record.</summary>
public class PlinkoWinPanel : Behaviour
{
    public Label userName = null!;
    public Label dateTime = null!;
    public Label risk = null!;
    public Label rows = null!;
    public Label multiplier = null!;
    public Label bet = null!;
    public Label win = null!;
    public Label tileText = null!;
    public Image tile = null!;

    public void OpenWinRecordPanel(PlinkoWinInfo record)
    {
        Node.Active = true;
        risk.Text = record.risk.ToString();
        rows.Text = record.row.ToString();
        multiplier.Text = tileText.Text = $"{record.multiplier}x";
        bet.Text = record.bet.ToString();
        win.Text = record.currentWin.ToString();
        userName.Text = "Placed by " + record.userName;
        // D gives the long date and t the short time, both in the current culture's form.
        dateTime.Text = $"on {record.dateTime:D} at {record.dateTime:t}";
        tile.Color = record.color;
    }

    public void CloseBetRecordPanel()
    {
        GameManager.Instance.uiManager.PlayButtonClick();
        Node.Active = false;
    }
}
