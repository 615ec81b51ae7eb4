using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Lumenfall.Tables.Slots;

/// <summary>The slot titles by name. Each is read when it is first asked for, and is never changed.</summary>
public static class SlotTitles
{
    private const string Folder = "slots/";
    private const string Extension = ".json";

    private static readonly ConcurrentDictionary<string, SlotTitle> Loaded = new();

    public static JsonSerializerOptions Json { get; } = new(JsonSerializerDefaults.Web)
    {
        Converters = { new JsonStringEnumConverter() },
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    public static IReadOnlyList<string> Names { get; } =
    [
        .. typeof(SlotTitles).Assembly.GetManifestResourceNames()
            .Where(resource => resource.StartsWith(Folder, StringComparison.Ordinal))
            .Select(resource => resource[Folder.Length..^Extension.Length])
            .Order(StringComparer.Ordinal),
    ];

    public static SlotTitle Get(string name) => Loaded.GetOrAdd(name, Load);

    /// <summary>Finds a title by its name or by its title on the server.</summary>
    public static SlotTitle? Find(string title) =>
        Names.Contains(title) ? Get(title) : Names.Select(Get).FirstOrDefault(slot => slot.ServerTitle == title);

    public static SlotTitle Parse(string json) =>
        JsonSerializer.Deserialize<SlotTitle>(json, Json) ?? throw new InvalidDataException("A slot title cannot be null.");

    private static SlotTitle Load(string name)
    {
        using var stream = typeof(SlotTitles).Assembly.GetManifestResourceStream(Folder + name + Extension)
            ?? throw new ArgumentException($"There is no slot title named \"{name}\".", nameof(name));
        using var reader = new StreamReader(stream);
        try
        {
            return Parse(reader.ReadToEnd());
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"{Folder}{name}{Extension}: {error.Message}", error);
        }
    }
}
