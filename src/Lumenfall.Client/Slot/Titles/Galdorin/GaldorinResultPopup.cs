namespace Lumenfall.Galdorin;

/// <summary>The result of the free spins and of both bonuses. One without a win says so, and closes without the fade.</summary>
public sealed class GaldorinResultPopup : GaldorinPopup
{
    public List<Node> WinTexts = [];
    public List<Node> NoWinTexts = [];
    public long winAmount;

    public void SetWinAmount(long amount)
    {
        winAmount = amount;
        SetValue(amount);
    }

    public void ToggleWinObjects(bool won)
    {
        WinTexts.ForEach(node => node.Active = won);
        NoWinTexts.ForEach(node => node.Active = !won);
    }

    public override void ActivatePopup()
    {
        ToggleWinObjects(winAmount > 0);
        base.ActivatePopup();
    }

    public override void DeactivatePopup()
    {
        animationType = winAmount > 0 ? AnimationType.Tween : AnimationType.None;
        base.DeactivatePopup();
    }
}
