/*
 * Recases, tests, encodes and decorates strings. The methods keep no state and return new text;
 * the tag helpers can be nested, since each wraps whatever it is given. Splitting names into words
 * rests on the generated WordEnd expression.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Lumenfall;

/// <summary>Word case, Base64 and rich-text tags.</summary>
public static partial class ZqStringExtensions
{
    public static void Print(this string message) => Log.Info(message);

    /// <summary>Capitalises each word and puts a space after each, the last one too.</summary>
    public static string ToPascalCase(this string text) =>
        string.Concat(text.Split(' ').Select(word => word.Length == 0 ? " " : $"{char.ToUpper(word[0])}{word[1..]} "));

    /// <summary>Splits a camel-case name into words.</summary>
    public static string ToCamelCase(this string text) => WordEnd().Replace(text, "$1 ").Trim();

    public static bool IsEmpty(this string? text) => string.IsNullOrEmpty(text);

    /// <summary>
    /// Eight to fifteen characters with at least one capital, one small letter and one digit, so
    /// "Abcdefg1" passes; other characters are allowed but not required.
    /// </summary>
    public static bool IsValidatePassword(this string password) =>
        password.Length is >= 8 and <= 15 && password.Any(char.IsUpper) && password.Any(char.IsLower) && password.Any(char.IsDigit);

    public static string Base64Encode(this string text) => Convert.ToBase64String(Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// Throws a FormatException when the text is not Base64.
    /// </summary>
    public static string Base64Decode(this string text) => Encoding.UTF8.GetString(Convert.FromBase64String(text));

    /// <summary>
    /// The pattern is a regular expression, so a literal dot must be escaped. Matches do not
    /// overlap: "aa" occurs once in "aaa".
    /// </summary>
    public static int Occurrence(this string text, string pattern) => Regex.Count(text, pattern);

    public static string Join<T>(this IEnumerable<T> items, string separator) => string.Join(separator, items);

    /// <summary>
    /// The member's own name becomes the tag's value, so renaming a member of Colors changes the
    /// output.
    /// </summary>
    public static string Colored(this string message, Colors color) => message.Colored(color.ToString());

    public static string Colored(this string message, string colorCode) => $"<color={colorCode}>{message}</color>";

    public static string Sized(this string message, int size) => $"<size={size}>{message}</size>";

    public static string Bold(this string message) => $"<b>{message}</b>";

    public static string Italics(this string message) => $"<i>{message}</i>";

    /// <inheritdoc cref="Extensions.ToEnum{T}(string)"/>
    public static T ToEnum<T>(string text) where T : struct, Enum => text.ToEnum<T>();

    /// <summary>
    /// Matches a small letter before a capital, or the last capital before a new capitalised word.
    /// The lookaheads consume nothing, so "XMLFileName" becomes "XML File Name".
    /// </summary>
    [GeneratedRegex("([a-z](?=[A-Z])|[A-Z](?=[A-Z][a-z]))")]
    private static partial Regex WordEnd();
}
