namespace Lumenfall;

/// <summary>
/// Shows a line's win, already multiplied by the full reels; the sign beside the reels and the banner over them show by how much.
/// </summary>
public sealed class WinText_Lemburne : WinTextBox
{
    public int multiplier = 1;

    public void SetMultiplier(int value) => multiplier = value;

    public override void SetWinData(AbstractWinData win) => SetWinText(win.winAmount);
}
