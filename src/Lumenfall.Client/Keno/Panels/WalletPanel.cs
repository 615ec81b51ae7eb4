namespace Lumenfall.Keno;

/// <summary>A meter of the wallet. It holds still during a round, so that a win reaches it only through the take.</summary>
public abstract class WalletPanel : KenoUIController
{
    protected KenoPlayResponse response = new();

    protected bool IsClassic => manager.GetShopType() == ShopType.Classic;

    /// <summary>Shows the wallet as keno has it now.</summary>
    protected abstract void Refresh();

    /// <param name="amount">In currency.</param>
    protected abstract void OnJackpotWin(JackpotManager.JackpotTypes type, double amount);

    protected abstract void OnTakeClick();

    protected override void AddListeners()
    {
        base.AddListeners();
        Listen(Events.Keno.UI.OnTakeClick, OnTakeClick);
        Listen(Events.Keno.API.Request.OnPlayKenoAPI, _ => Refresh());
        Listen(Events.Keno.API.Response.OnKenoResponse, reply => response = reply);
        Listen(Events.Keno.Credits.OnUserWalletUpdated, OnUserWalletUpdated);
        Listen(Events.Keno.Game.OnPlayAbandoned, Refresh);
        Listen(Events.Game.OnGameStart, Refresh);
        Listen(Events.Jackpot.OnJackpotWin, OnJackpotWin);
        Listen(Events.API.Response.OnBuyTimeResponse, OnBuyTimeResponse);
    }

    private void OnUserWalletUpdated(KenoCreditData wallet)
    {
        if (!IsLoggedIn)
            SetValue(0);
        else if (IsReadyInMain)
            Refresh();
    }

    private void OnBuyTimeResponse(WebResponse reply)
    {
        if (reply.success)
            Refresh();
    }
}
