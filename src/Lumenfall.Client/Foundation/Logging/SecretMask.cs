using System.Text.RegularExpressions;

namespace Lumenfall;

/// <summary>Hides credentials in JSON text on its way to a log. The text need not be well formed.</summary>
public static partial class SecretMask
{
    public const string Mask = "***";

    public static string Apply(string? text) => text == null ? "" : Secret().Replace(text, $"${{key}}\"{Mask}\"");

    // The value is a string (perhaps cut short), a string within a string, or a bare number.
    [GeneratedRegex(
        """
        (?<key>"(?:token|passkey|last_login_key|hash|session_id)\\*"\s*:\s*)
        (?: "(?:[^"\\]|\\.)*"? | \\+"[^"]*"? | [^\s,}\]]+ )
        """,
        RegexOptions.IgnoreCase | RegexOptions.CultureInvariant | RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex Secret();
}
