/*
 * Offers the cashback wheel when a user status shows that cashback is enabled, no game is pending
 * and the balance is low enough. The status supplies the deposit and, after a short delay,
 * Activate opens the panel with its result figures at zero. The spin reply is stored in Percentage
 * and WinAmount while the board still turns, and OnWheelSpinDone shows both once it has stopped.
 */
using Lumenfall.Tables;

namespace Lumenfall;

/// <summary>The wheel that opens by itself when the balance has run out and pays back a share of the last deposit.</summary>
public class CashbackWheelController : BonusWheelController
{
    private const float OfferDelay = 0.1f;
    private const int CentsPerUnit = 100;

    public Label textDeposit = null!;
    public Label textAmount = null!;
    public Label textPercentage = null!;

    /// <summary>In cents: the wheel is offered at or below this balance.</summary>
    public float minimumBalance = PrizeWheels.CashbackBalanceLimit;

    private float Deposit;
    private float WinAmount;
    private int Percentage;

    public override void Activate()
    {
        // The state is tested here as well as in the base method, because the lines after the base
        // call would otherwise reset the figures of an open wheel.
        if (wheelState != WheelState.Hidden || !Session.LoggedIn)
            return;

        base.Activate();
        textDeposit.Text = LobbyText.Plain(Math.Max(0, Deposit));
        ShowResult(0, 0);
    }

    /// <summary>
    /// Sweepstakes balances add the winnings, converted from units to cents: a total win of 1.25
    /// with 30 credits counts as 125 + 30 = 155. Other balances count the credits alone. A balance
    /// equal to the limit is eligible.
    /// </summary>
    public bool IsBalanceEligible(long credits, double totalWin) =>
        (Session.IsSweepstakes ? Math.Round(totalWin * CentsPerUnit) + credits : credits) <= minimumBalance;

    protected override void OnEnable()
    {
        base.OnEnable();
        Events.Socket.Response.OnUserStatusResponse.AddListener(OnUserStatusReponse);
        Events.API.Response.OnCashbackSpinResponse.AddListener(OnCashbackSpinResponse);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Events.Socket.Response.OnUserStatusResponse.RemoveListener(OnUserStatusReponse);
        Events.API.Response.OnCashbackSpinResponse.RemoveListener(OnCashbackSpinResponse);
    }

    protected override void OnWheelSpinDone(int prize)
    {
        // The stop signal is shared by all wheels, so a hidden cashback panel must not take it as
        // its own. The figures are set before the base method starts the closing.
        if (wheelState == WheelState.Visible)
            ShowResult(Percentage, WinAmount);

        base.OnWheelSpinDone(prize);
    }

    private void OnUserStatusReponse(SocketModels.UserStatus.UserStatusResponseData status)
    {
        if (Session.Data.IsPendingGameToPlay() || status.is_cashback_enabled != 1
            || !IsBalanceEligible(status.credits, status.total_win))
            return;

        this.DelayCall(OfferDelay, Activate);
        // Activate reads this only when the delay has passed, so setting it after the call is in
        // time.
        Deposit = status.last_deposit_amount;
    }

    private void OnCashbackSpinResponse(CashbackBonusSpinResponse? reply)
    {
        if (reply?.data == null)
            return;

        // Kept back rather than shown, since the reply arrives before the board has landed.
        Percentage = Math.Max(0, reply.data.winPercentage);
        WinAmount = Math.Max(0, reply.data.winAmount);
    }

    private void ShowResult(int percentage, float amount)
    {
        textPercentage.Text = LobbyText.Plain(percentage);
        textAmount.Text = LobbyText.Plain(amount);
    }
}
