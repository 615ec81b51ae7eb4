using System.Text.Json;
using System.Text.RegularExpressions;

namespace Lumenfall.Tables;

/// <summary>Tells a fault in a game's file by the file's path and the line, counted from 1 as an editor counts them.</summary>
public static partial class GameFile
{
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

    // The reader's own account of the place counts lines from 0, so it would point at the line above the fault.
    [GeneratedRegex(@"\s*(Path: \S+ \| )?LineNumber: \d+ \| BytePositionInLine: \d+\.$")]
    private static partial Regex ReaderPosition();
}
