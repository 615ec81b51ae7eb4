namespace Lumenfall;

/// <summary>A season that begins on a date of the current year, and so ends with the year at the latest.</summary>
public class SnowEffect : SeasonalEffect
{
    protected override DateTime Begin => new(Clock.UtcNow.Year, startMonth, startDate, 0, 0, 0, DateTimeKind.Utc);

    protected override DateTime End => Begin.AddDays(durationInDays);
}
