namespace Lumenfall;

/// <summary>Spins the cashback wheel.</summary>
public class CashbackAPIHandler() : BaseWheelAPIHandler<CashbackBonusSpinResponse>(
    BonusWheelController.BonusType.Cashback, Events.API.Response.OnCashbackSpinResponse);
