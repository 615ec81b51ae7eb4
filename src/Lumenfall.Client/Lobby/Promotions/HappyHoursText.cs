namespace Lumenfall;

/// <summary>Writes the happy-hours schedule for the banner and the help page.</summary>
internal static class HappyHoursText
{
    private static readonly string[] Days = ["Mon", "Tue", "Wed", "Thu", "Fri", "Sat", "Sun"];

    /// <summary>One line for each active happy hour, in the device's time format; empty when there is none.</summary>
    public static string Of(HappyHoursData schedule) =>
        string.Concat((schedule.data ?? []).Where(hour => hour.IsActive == 1).Select(Line));

    private static string Line(HappyHoursData.BonusData hour)
    {
        string day = Days.ElementAtOrDefault(hour.Day) ?? Days[0];
        return $"{day}\t : {hour.Start:t} - {hour.Start.AddHours(hour.Hours):t}\n";
    }
}
