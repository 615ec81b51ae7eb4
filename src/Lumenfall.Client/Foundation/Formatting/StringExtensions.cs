namespace Lumenfall;

/// <summary>Text helpers that accept a missing text.</summary>
public static class StringExtensions
{
    /// <summary>
    /// Null gives an empty text, so callers can go on to parse the result without a check.
    /// </summary>
    public static string RemoveChar(this string? text, char c) => text?.Replace(c.ToString(), "") ?? "";

    public static bool IsValidWebURL(this string? text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https";
}
