using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using System.Diagnostics.CodeAnalysis;

namespace Lumenfall;

/// <summary>
/// The backend's usual dialect: a record may rename its keys, names match exactly and then in any case, unknown keys are
/// ignored, and nulls are neither read nor written.
/// </summary>
public static class AppJson
{
    public static readonly JsonSerializerSettings Settings = new()
    {
        NullValueHandling = NullValueHandling.Ignore,
        ObjectCreationHandling = ObjectCreationHandling.Replace,
    };

    private static readonly JsonSerializer Reader = JsonSerializer.Create(new(Settings) { CheckAdditionalContent = true });

    public static string Write(object record) => JsonConvert.SerializeObject(record, Settings);

    /// <summary>Works out on a worker how these records are read and written, which their first use would otherwise pay for.</summary>
    public static Task Prepare(params Type[] records) => JsonContracts.Prepare(Reader.ContractResolver, records);

    /// <exception cref="JsonException">The text is not a <typeparamref name="T"/>.</exception>
    public static T Read<T>(string? json)
    {
        try
        {
            using var reader = PeerJson.Reader(json ?? "");
            return (T?)(Reader.Deserialize(reader, typeof(T)) ?? throw NothingRead<T>())!;
        }
        catch (Exception failure) when (IsBadValue(failure))
        {
            throw new JsonSerializationException(failure.Message, failure);
        }
    }

    /// <summary>Reads a record, or logs why the text is none.</summary>
    public static bool TryRead<T>(string? json, [MaybeNullWhen(false)] out T record) => Attempt(Read<T>, json, out record);

    /// <summary>Parses any JSON value and leaves dates as the text they came as.</summary>
    public static JToken Parse(string? json) => PeerJson.TryParse(json ?? "", out var value) ? value : throw NothingRead<JToken>();

    internal static bool Attempt<T>(Func<string?, T> read, string? json, [MaybeNullWhen(false)] out T record)
    {
        try
        {
            record = read(json);
            return true;
        }
        catch (JsonException failure)
        {
            // The failure's own message may quote the text, secrets included.
            var place = (failure as JsonReaderException)?.Path ?? (failure as JsonSerializationException)?.Path;
            ColorDebug.LogError($"Unreadable {typeof(T).Name} at '{place}'");
            record = default;
            return false;
        }
    }

    internal static bool IsBadValue(Exception failure) =>
        failure is FormatException or OverflowException or InvalidCastException or ArgumentException;

    internal static JsonSerializationException NothingRead<T>() => new($"The text holds no {typeof(T).Name}.");
}
