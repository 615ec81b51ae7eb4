namespace Lumenfall.Keno;

/// <summary>Keno's copy of the wallet, and the win gathered over a series of free picks.</summary>
public class KenoCreditsManager : KenoManagerComponent
{
    public const double CentsPerUnit = 100;

    public long accumulativeTotalWin;
    public KenoCreditData kenoCreditData;
    public KenoFreePickData freePickData;

    /// <summary>Cents taken for the play on its way, until a figure from the server replaces the credits.</summary>
    private int debited;

    public bool HasSufficientCredits() =>
        context == KenoContext.FreeSpin || (IsReadyInMain && kenoCreditData.credits >= manager.GetTotalBet());

    public void SetSlotCredits(long credits, double totalWin, long pay)
    {
        debited = 0;
        kenoCreditData = new KenoCreditData { credits = credits, payOut = pay, totalWin = TotalWinOf(credits, totalWin) };
        Events.Keno.Credits.OnUserWalletUpdated.Dispatch(kenoCreditData);
    }

    public void SetFreeSpinCredits(long credits, double totalWin, long pay, long logPay) => freePickData =
        new KenoFreePickData { credits = credits, payOut = logPay, accumulativeWin = pay, totalWin = TotalWinOf(credits, totalWin) };

    public void UpdateWallet(long credits, double totalWin, long pay, bool hasFreeSpin, long logPay)
    {
        SetSlotCredits(credits, totalWin, pay);
        if (context == KenoContext.FreeSpin || hasFreeSpin)
            SetFreeSpinCredits(credits, totalWin, pay, logPay);
    }

    protected virtual void OnGameStart()
    {
        if (manager.GetPendingSeries() is { pendingAmount: >= 0 } series)
            accumulativeTotalWin += series.pendingAmount;
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        Listen(Events.Keno.API.Request.OnPlayKenoAPI, OnPlayKenoAPI);
        Listen(Events.Keno.API.Response.OnKenoResponse, OnKenoResponse);
        Listen(Events.Keno.Game.OnPlayAbandoned, OnPlayAbandoned);
        Listen(Events.Game.OnGameStart, OnGameStart);
    }

    protected override void OnGameStateUpdated()
    {
        if (IsReadyInMain)
            accumulativeTotalWin = 0;
    }

    private double TotalWinOf(long credits, double totalWin) =>
        manager.GetShopType() == ShopType.Sweepstakes ? totalWin : credits / CentsPerUnit;

    /// <summary>The state is still Ready here, because the hub hears the request last.</summary>
    private void OnPlayKenoAPI(RequestData_Keno request)
    {
        if (context != KenoContext.Main || !HasSufficientCredits())
            return;

        int cost = manager.GetTotalBet();
        UpdateWallet(kenoCreditData.credits - cost, kenoCreditData.totalWin, 0, false, 0);
        debited = cost;
    }

    private void OnPlayAbandoned() => SetSlotCredits(kenoCreditData.credits + debited, kenoCreditData.totalWin, 0);

    private void OnKenoResponse(KenoPlayResponse response)
    {
        var round = response.data;
        ColorDebug.Log($"[BACKEND] Total Round pay - {round.Pay}");
        if ((round.IsFreeSpin && !manager.IsLastFreeSpin()) || round.HasFreeSpin)
        {
            ColorDebug.Log("[BACKEND] Free Spin");
            ColorDebug.Log($"[BACKEND] Spin Pay - {round.TestPay}");
            accumulativeTotalWin += Math.Max(0, round.TestPay);
        }

        // The session store hears the wallet too: a status sent before the play and overtaken by this reply is then dropped,
        // where it would bring back the credits of before the play, to be debited again at the next one.
        Events.Credits.UpdateUserWallet.Dispatch(round.Credit, round.TotalWin);
        UpdateWallet(round.Credit, round.TotalWin, round.Pay, round.HasFreeSpin, round.LogPay);
    }
}
