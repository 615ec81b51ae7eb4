using System.Globalization;

namespace Lumenfall;

/// <summary>A plain win amount in the middle of the screen, for a scene to drive.</summary>
public class CenterWinPanel : Behaviour
{
    public Label? CenterWinText;

    public void Show() => SetShown(true);

    public void Hide() => SetShown(false);

    public void UpdateWinText(int win)
    {
        if (CenterWinText != null)
            CenterWinText.Text = win.ToString(CultureInfo.InvariantCulture);
    }

    protected override void OnStart() => Hide();

    private void SetShown(bool shown)
    {
        if (CenterWinText != null)
            CenterWinText.Node.Active = shown;
    }
}
