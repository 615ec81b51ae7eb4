using Newtonsoft.Json;

namespace Lumenfall;

/// <summary>The reply to a spin of the daily entry wheel.</summary>
public class DailyEntrySpinResponseData
{
    public int Status;
    [JsonRequired] public DailyEntryData data = new();
}
