/*
 * Carries the reply that lists the deposit-bonus windows, each pairing a start and a number of
 * hours with a weekday and a percentage. A default value of this struct holds a null list, so
 * check data before walking it.
 */
using Newtonsoft.Json;

namespace Lumenfall;

/// <summary>The hours in which the shop adds a bonus to deposits.</summary>
public struct HappyHoursData
{
    [JsonProperty("status")] public long Status;
    public List<BonusData>? data;

    public class BonusData
    {
        [JsonProperty("start")] public DateTime Start;
        [JsonProperty("hours")] public int Hours;

        /// <summary>0 is Monday.</summary>
        [JsonProperty("day")] public int Day;

        [JsonProperty("percentage")] public int Percentage;
        [JsonProperty("isActive")] public int IsActive;
        [JsonProperty("_id")] public string? Id;
        [JsonProperty("user_id")] public string? UserId;
        [JsonProperty("created_by")] public string? CreatedBy;
        [JsonProperty("__v")] public long V;
    }
}
