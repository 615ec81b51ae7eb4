namespace Lumenfall;

/// <summary>Whether the daily entry wheel is open, and when it next will be.</summary>
public class DailyEntryLocalData
{
    public bool IsDailyEntryEnabled;
    public DateTime TimeToEnableFromBackend;
}
