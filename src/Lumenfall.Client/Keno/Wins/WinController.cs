namespace Lumenfall.Keno;

/// <summary>
/// Shows a round's pay once the last number has landed, and counts it down when it is taken. Only this ends a round.
/// </summary>
public class WinController : KenoUIController
{
    public Node? WinPanel;

    /// <summary>Seconds from the last number to the result.</summary>
    public float resultShowDelay;
    public bool deactivateOnClearCard = true;
    public bool deactivateOnQuickPick = true;

    protected KenoPlayResponse response = new();

    private Tween? takeTween;

    public void UpdateWinText(long amount) => SetAmount(amount);

    protected virtual void OnPlayClick()
    {
        takeTween?.Kill();
        if (context == KenoContext.Main)
            WinPanel?.Active = false;
    }

    protected virtual void OnResultShown()
    {
        if (response.data.Pay > 0)
        {
            WinPanel?.Active = true;
            ShowPay("You Win");
        }

        CheckWin();
        Events.Keno.Game.OnResultShown.Dispatch();
    }

    protected virtual void OnTakeComplete()
    {
        ShowPay("Winner Paid");
        Events.Keno.Game.OnTakeCompleted.Dispatch();
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        Listen(Events.Keno.Game.OnNumberDropped, OnNumberDropped);
        Listen(Events.Keno.OnNotEnoughCellsPicked, ClearLabelAndValues);
        Listen(Events.Keno.OnMaxCellsPicked, ClearLabelAndValues);
        Listen(Events.Keno.API.Response.OnKenoResponse, reply => response = reply);
        Listen(Events.Keno.UI.OnPlayClick, OnPlayClick);
        Listen(Events.Keno.UI.OnTakeClick, OnTakeClick);
        if (deactivateOnClearCard)
            Listen(Events.Keno.UI.OnClearCardClick, ClearLabelAndValues);

        if (deactivateOnQuickPick)
            Listen(Events.Keno.UI.OnQuickPickClick, ClearLabelAndValues);
    }

    private void OnNumberDropped(int index, int number)
    {
        if (!manager.IsLastDrop(index))
            return;

        if (resultShowDelay <= 0)
            OnResultShown();
        else
            this.DelayCall(resultShowDelay, OnResultShown);
    }

    /// <summary>A difference is only logged: the server's figures are the ones shown and paid.</summary>
    private void CheckWin()
    {
        var round = response.data;
        long win = manager.GetWin();
        ColorDebug.Log($"[FRONTEND] Highlighted win - {win}");

        // A pick that awards more is not the last, though the count says so until the award has been made.
        bool endsSeries = round.IsFreeSpin && !round.HasFreeSpin && manager.IsLastFreeSpin();
        bool agrees = endsSeries
            ? manager.GetAccumulativeWin() + win == round.Pay
            : win == (round.IsFreeSpin || round.HasFreeSpin ? round.TestPay : round.Pay);
        if (!agrees)
            ColorDebug.LogError("Win Mismatch");
    }

    private void OnTakeClick() =>
        takeTween = this.TweenValue(response.data.Pay, 0L, manager.GetCreditsTweenTime(), SetAmount).OnComplete(OnTakeComplete);

    private void ShowPay(string label)
    {
        SetLabel(label);
        SetAmount(response.data.Pay);
    }

    private void ClearLabelAndValues()
    {
        SetLabel("");
        ResetText();
    }
}
