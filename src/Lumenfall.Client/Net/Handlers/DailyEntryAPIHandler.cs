namespace Lumenfall;

/// <summary>Spins the daily entry wheel.</summary>
public class DailyEntryAPIHandler() : BaseWheelAPIHandler<DailyEntrySpinResponseData>(
    BonusWheelController.BonusType.DailyEntry, Events.API.Response.OnDailyEntryResponse);
