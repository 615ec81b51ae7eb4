namespace Lumenfall;

/// <summary>The entries won on the daily wheel, and when it opens again.</summary>
public class DailyEntryData
{
    public int win;
    public string time_to_enable = "";
}
