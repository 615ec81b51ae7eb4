using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Lumenfall.Tables;

/// <summary>Tells a fault in a game's file by the file's path and the line, counted from 1 as an editor counts them.</summary>
public static partial class GameFile
{
    private static readonly JsonReaderOptions Reading = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    /// <summary>Runs a read of the file at <paramref name="path"/>, and names the file and line of any fault in it.</summary>
    /// <exception cref="InvalidDataException">The file is no valid JSON, or does not fit the record it is read as.</exception>
    public static T Read<T>(string path, Func<T> read)
    {
        try
        {
            return read();
        }
        catch (JsonException error)
        {
            throw Fault(path, error);
        }
    }

    public static InvalidDataException Fault(string path, JsonException error)
    {
        string where = error.LineNumber is long line ? $"{path}:{line + 1}" : path;
        string member = error.Path is { Length: > 1 } at ? $" ({at})" : "";
        return new InvalidDataException($"{where}: {ReaderPosition().Replace(error.Message, "")}{member}", error);
    }

    /// <summary>
    /// A fault of a value that the reader took in, told at the line where the value stands, as the reader's own faults are.
    /// </summary>
    /// <param name="path">Member names and array positions from the top, such as "features", "2", "symbol".</param>
    public static JsonException Fault(string json, string message, params string[] path)
    {
        string at = string.Concat(path.Select(step => int.TryParse(step, out _) ? $"[{step}]" : $".{step}"));
        return new JsonException(message, $"${at}", Locate(json, path).Line, null);
    }

    /// <summary>
    /// The reader's fault of a word that names no value of an enumeration, told again with the word and the values; any other
    /// fault as it stands.
    /// </summary>
    public static JsonException WithChoices(string json, JsonException error)
    {
        if (UnknownKey().Match(error.Message) is { Success: true } unknown && error.Path is not null
            && typeof(GameFile).Assembly.GetType(unknown.Groups[2].Value) is { } record)
        {
            return Fault(json, NoSuchKey(unknown.Groups[1].Value, GameCatalog.JsonOptions.GetTypeInfo(record).Properties.Select(key => key.Name)), Steps(error.Path));
        }

        if (EnumTarget().Match(error.Message) is not { Success: true } target
            || typeof(GameFile).Assembly.GetType(target.Groups[1].Value) is not { IsEnum: true } type || error.Path is null)
        {
            return error;
        }

        string[] path = Steps(error.Path);
        return Locate(json, path).Word is { } word
            ? Fault(json, $"'{word}' is none of {string.Join(", ", Enum.GetNames(type))}.", path)
            : error;
    }

    /// <summary>Tells a key that the record it stands in does not have, with the keys that it does.</summary>
    public static string NoSuchKey(string key, IEnumerable<string> keys) =>
        $"'{key}' is no key here; the keys are {string.Join(", ", keys.Order(StringComparer.Ordinal))}.";

    private static string[] Steps(string path) =>
        [.. PathStep().Matches(path).Select(step => step.Groups[1].Success ? step.Groups[1].Value : step.Groups[2].Value)];

    // The line of the value at the path, counted from 0, and the value's text where it is a string.
    private static (long? Line, string? Word) Locate(string json, string[] path)
    {
        byte[] text = Encoding.UTF8.GetBytes(json);
        var reader = new Utf8JsonReader(text, Reading);
        bool found = reader.Read();
        foreach (string step in path)
            found = found && Enter(ref reader, step);
        if (!found)
            return (null, null);

        long line = text.AsSpan(0, (int)reader.TokenStartIndex).Count((byte)'\n');
        return (line, reader.TokenType == JsonTokenType.String ? reader.GetString() : null);
    }

    // Leaves the reader on the value of the member or element named by the step.
    private static bool Enter(ref Utf8JsonReader reader, string step)
    {
        if (reader.TokenType == JsonTokenType.StartObject)
        {
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                bool match = string.Equals(reader.GetString(), step, StringComparison.OrdinalIgnoreCase);
                reader.Read();
                if (match)
                    return true;
                reader.Skip();
            }
        }
        else if (reader.TokenType == JsonTokenType.StartArray && int.TryParse(step, out int index))
        {
            for (int element = 0; reader.Read() && reader.TokenType != JsonTokenType.EndArray; element++)
            {
                if (element == index)
                    return true;
                reader.Skip();
            }
        }

        return false;
    }

    // The reader's own account of the place counts lines from 0, so it would point at the line above the fault.
    [GeneratedRegex(@"\s*(Path: \S+ \| )?LineNumber: \d+ \| BytePositionInLine: \d+\.$")]
    private static partial Regex ReaderPosition();

    [GeneratedRegex(@"could not be converted to (?:System\.Nullable`1\[)?(\w+(?:\.\w+)*)")]
    private static partial Regex EnumTarget();

    [GeneratedRegex(@"The JSON property '([^']+)' could not be mapped to any \.NET member contained in type '([\w.+]+)'")]
    private static partial Regex UnknownKey();

    [GeneratedRegex(@"\.(\w+)|\[(\d+)\]")]
    private static partial Regex PathStep();
}
