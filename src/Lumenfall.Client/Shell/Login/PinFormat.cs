namespace Lumenfall;

/// <summary>A PIN as a player reads it: pairs of digits joined by dashes.</summary>
public static class PinFormat
{
    public const int Digits = 12;
    public const int LengthWithDashes = 17;
    public const char Dash = '-';
    public const int GroupSize = 2;
    public const int MostDashes = 5;

    public static bool IsDigits(string text) => text.Length > 0 && text.All(char.IsAsciiDigit);

    public static string Ungroup(string text) => text.Replace(Dash.ToString(), "");

    /// <summary>Whatever follows the sixth pair is left as it is.</summary>
    public static string Group(string text)
    {
        string grouped = Ungroup(text);
        for (int dash = Math.Min(MostDashes, (grouped.Length - 1) / GroupSize); dash > 0; dash--)
            grouped = grouped.Insert(dash * GroupSize, Dash.ToString());
        return grouped;
    }
}
