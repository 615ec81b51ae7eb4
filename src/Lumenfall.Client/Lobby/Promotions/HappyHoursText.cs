namespace Lumenfall;

/// <summary>Writes the happy-hours schedule for the banner and the help page.</summary>
internal static class HappyHoursText
{
    /// <summary>The names of the days, from Monday.</summary>
    public static readonly IReadOnlyList<string> Days = ["Mon", "Tue", "Wed", "Thu", "Fri", "Sat", "Sun"];

    /// <summary>One line for each active happy hour, in the device's time format; empty when there is none.</summary>
    /// <param name="days">The day names to use; a day that it does not name is shown as Monday.</param>
    public static string Of(HappyHoursData schedule, IReadOnlyList<string>? days = null) =>
        string.Concat((schedule.data ?? []).Where(hour => hour.IsActive == 1).Select(hour => Line(hour, days ?? Days)));

    private static string Line(HappyHoursData.BonusData hour, IReadOnlyList<string> days)
    {
        string day = (hour.Day >= 0 && hour.Day < days.Count ? days[hour.Day] : null) ?? Days[0];
        return $"{day}\t : {hour.Start:t} - {hour.Start.AddHours(hour.Hours):t}\n";
    }
}
