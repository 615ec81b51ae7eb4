namespace Lumenfall;

/// <summary>Shows a line's win together with its share of the all-wild bonus.</summary>
public sealed class WinText_Korvendal : WinTextBox
{
    public int Bonus;

    public void SetBonus(int bonus) => Bonus = bonus;

    public override void SetWinData(AbstractWinData win) => SetWinText(win.winAmount + Bonus);
}
