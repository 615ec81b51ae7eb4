using System.Buffers;
using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Lumenfall.Engine;

/// <summary>Reads JSON from a peer as it was written: a text that looks like a date stays a text.</summary>
public static class PeerJson
{
    private const int MostCharactersKept = 1 << 16;

    private static readonly JsonLoadSettings WithoutLineNumbers = new() { LineInfoHandling = LineInfoHandling.Ignore };

    [ThreadStatic]
    private static CharBuffer? idleText;

    /// <summary>A reader whose buffers, which are far larger than most messages, go back to a pool when it is disposed.</summary>
    public static JsonTextReader Reader(string json) => new(new StringReader(json)) { ArrayPool = Buffers.Instance };

    /// <summary>A value as JSON, after a prefix. Little is allocated but the result.</summary>
    public static string Write(object? value, JsonSerializer serializer, ReadOnlySpan<char> prefix = default)
    {
        var text = WriteAside(value, serializer, prefix);
        string written = text.ToString();
        PutAside(text);
        return written;
    }

    /// <summary>A value as JSON, after a prefix, in a buffer borrowed from the pool. Nothing is allocated for the text.</summary>
    public static PooledText WritePooled(object? value, JsonSerializer serializer, ReadOnlySpan<char> prefix = default)
    {
        var text = WriteAside(value, serializer, prefix);
        var written = PooledText.Copy(text.Written);
        PutAside(text);
        return written;
    }

    private static CharBuffer WriteAside(object? value, JsonSerializer serializer, ReadOnlySpan<char> prefix)
    {
        var text = idleText ?? new CharBuffer();
        idleText = null;
        text.Clear();
        text.Write(prefix);
        using (var writer = new JsonTextWriter(text) { ArrayPool = Buffers.Instance, CloseOutput = false })
            serializer.Serialize(writer, value);
        return text;
    }

    // A buffer that a rare huge message grew is let go rather than kept.
    private static void PutAside(CharBuffer text)
    {
        if (text.Length <= MostCharactersKept)
            idleText = text;
        else
            text.Dispose();
    }

    public static bool TryParse(string json, [NotNullWhen(true)] out JToken? value) => TryParse(json, 0, out value);

    /// <summary>Reads the JSON that begins at a place in a text and fills the rest of it, without copying it out first.</summary>
    public static bool TryParse(string text, int start, [NotNullWhen(true)] out JToken? value)
    {
        try
        {
            var characters = new StringReader(text);
            for (int i = 0; i < start; i++)
                characters.Read();
            using var reader = new JsonTextReader(characters) { ArrayPool = Buffers.Instance };
            reader.DateParseHandling = DateParseHandling.None;
            value = JToken.ReadFrom(reader, WithoutLineNumbers);
            return !reader.Read();
        }
        catch (JsonException)
        {
            value = null;
            return false;
        }
    }

    /// <exception cref="InvalidDataException">The value is missing or is not a <typeparamref name="T"/>.</exception>
    public static T Convert<T>(JToken? value, JsonSerializer serializer)
    {
        try
        {
            if (value is { Type: not JTokenType.Null } && value.ToObject<T>(serializer) is { } converted)
                return converted;
        }
        catch (Exception error) when (error is JsonException or FormatException or InvalidCastException or OverflowException
                                          or ArgumentException)
        {
            throw new InvalidDataException($"Expected {typeof(T).Name}.", error);
        }

        throw new InvalidDataException($"Expected {typeof(T).Name}, found nothing.");
    }

    private sealed class Buffers : IArrayPool<char>
    {
        public static readonly Buffers Instance = new();

        public char[] Rent(int minimumLength) => ArrayPool<char>.Shared.Rent(minimumLength);

        public void Return(char[]? array) => ArrayPool<char>.Shared.Return(array ?? []);
    }
}
