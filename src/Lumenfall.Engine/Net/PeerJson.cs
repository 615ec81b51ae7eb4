using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Lumenfall.Engine;

/// <summary>Reads JSON from a peer as it was written: a text that looks like a date stays a text.</summary>
public static class PeerJson
{
    public static bool TryParse(string json, [NotNullWhen(true)] out JToken? value)
    {
        try
        {
            using var reader = new JsonTextReader(new StringReader(json)) { DateParseHandling = DateParseHandling.None };
            value = JToken.ReadFrom(reader);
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
}
