namespace Lumenfall;

/// <summary>Shows a line's win, already multiplied, with the multiplier that the full reels gave it.</summary>
public sealed class WinText_Lemburne : WinTextBox
{
    public int multiplier = 1;

    public void SetMultiplier(int value) => multiplier = value;

    public override void SetWinData(AbstractWinData win)
    {
        SetWinText(win.winAmount);
        if (multiplier > 1 && winText != null)
            winText.Text += $"  x{multiplier}";
    }
}
