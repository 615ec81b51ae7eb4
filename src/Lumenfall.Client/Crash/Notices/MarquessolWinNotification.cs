/*
 * Shows the multiplier and the value of a cashed-out bet on one of two toasts. The record panel
 * calls ShowWinNotification; the toast moves to its end point, then is hidden and put back at its
 * start, which its close button does early. The node and point lists share one index, the toast's.
 */
namespace Lumenfall.Marquessol;

/// <summary>A toast for each bet panel, shown when its bet is cashed out.</summary>
public sealed class MarquessolWinNotification : Behaviour
{
    private static readonly float[] ToastSeconds = [2, 2.5f];

    public List<Node> _winPanel = [];
    public List<Vector2> _winPanelStartPoint = [];
    public List<Vector2> _winPanelEndPoint = [];

    /// <summary>The multiplier's label, then the value's.</summary>
    public List<Label> _winPanelCashoutText1 = [];

    /// <inheritdoc cref="_winPanelCashoutText1"/>
    public List<Label> _winPanelCashoutText2 = [];

    public void ShowWinNotification(int betPanelIndex, float cashOutMultiplier, float cashOutValue)
    {
        MarquessolGameManager.Instance.AudioManager.PlaySfx(MarquessolAudioManager.CashoutWin);
        // The sound has already played, so another index is heard but shows no toast.
        if (betPanelIndex is not (1 or 2))
            return;

        // Bet panels count from 1 and the lists from 0: panel 2 uses toast 1, the second pair of
        // labels and a move of 2.5 seconds.
        int toast = betPanelIndex - 1;
        var texts = toast == 0 ? _winPanelCashoutText1 : _winPanelCashoutText2;
        (texts[0].Text, texts[1].Text) = (Figures.Multiplier(cashOutMultiplier), Figures.Amount(cashOutValue));
        _winPanel[toast].Active = true;
        _winPanel[toast].MoveTo(_winPanelEndPoint[toast], ToastSeconds[toast]).OnComplete(() => PutBack(toast));
    }

    public void OnClickCloseWinPanelOne() => Close(0);

    public void OnClickCloseWinPanelTwo() => Close(1);

    protected override void OnStart() => _winPanel.ForEach(toast => toast.Active = false);

    private void Close(int toast)
    {
        MarquessolGameManager.PlayButtonClick();
        PutBack(toast);
    }

    private void PutBack(int toast) => _winPanel[toast].Hidden().At(_winPanelStartPoint[toast]);
}
