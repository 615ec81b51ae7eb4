using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Lumenfall.Tables.Slots;

/// <summary>The slot titles by name. Each is read when it is first asked for, and is never changed.</summary>
public static class SlotTitles
{
    private static readonly ConcurrentDictionary<string, SlotTitle> Loaded = new();

    /// <summary>A misspelt option is an error, rather than a default that nobody meant.</summary>
    public static JsonSerializerOptions Json { get; } =
        new(GameCatalog.JsonOptions) { UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow };

    private static readonly HashSet<string> HeaderKeys = new(
        JsonSerializerOptions.Web.GetTypeInfo(typeof(GameInfo)).Properties.Select(property => property.Name),
        StringComparer.OrdinalIgnoreCase);

    // The header's blocks, such as the tile, are read by the catalogue, which lets every key through for the rest of the file.
    private static readonly Dictionary<string, HashSet<string>> HeaderBlockKeys = JsonSerializerOptions.Web.GetTypeInfo(typeof(GameInfo))
        .Properties.Where(property => JsonSerializerOptions.Web.GetTypeInfo(property.PropertyType).Kind == JsonTypeInfoKind.Object)
        .ToDictionary(
            property => property.Name,
            property => new HashSet<string>(
                JsonSerializerOptions.Web.GetTypeInfo(property.PropertyType).Properties.Select(member => member.Name),
                StringComparer.OrdinalIgnoreCase),
            StringComparer.OrdinalIgnoreCase);

    public static IReadOnlyList<string> Names { get; } = [.. GameCatalog.OfKind(GameKind.Slot).Select(game => game.Name)];

    public static SlotTitle Get(string name) => Loaded.GetOrAdd(name, Load);

    /// <summary>Finds a title by its name or by its title on the server.</summary>
    public static SlotTitle? Find(string title) =>
        Names.Contains(title) ? Get(title) : Names.Select(Get).FirstOrDefault(slot => slot.ServerTitle == title);

    /// <exception cref="JsonException">The text is no title: a key that neither the title nor the header knows, a feature's
    /// symbol that names no symbol, or any fault of the reader's.</exception>
    public static SlotTitle Parse(string json)
    {
        SlotTitle title;
        try
        {
            title = JsonSerializer.Deserialize<SlotTitle>(json, Json) ?? throw new InvalidDataException("A slot title cannot be null.");
        }
        catch (JsonException error) when (GameFile.WithChoices(json, error) is var told && told != error)
        {
            throw told;
        }

        // The header's keys land among the title's unmapped members, so the reader cannot tell a misspelt key from them.
        if (title.Header.Keys.FirstOrDefault(key => !HeaderKeys.Contains(key)) is { } unknown)
        {
            var keys = Json.GetTypeInfo(typeof(SlotTitle)).Properties.Select(key => key.Name).Concat(HeaderKeys).Distinct();
            throw GameFile.Fault(json, GameFile.NoSuchKey(unknown, keys), unknown);
        }

        foreach (var (key, value) in title.Header)
        {
            if (HeaderBlockKeys.TryGetValue(key, out var known) && value.ValueKind == JsonValueKind.Object
                && value.EnumerateObject().Select(member => member.Name).FirstOrDefault(name => !known.Contains(name)) is { } stray)
            {
                throw GameFile.Fault(json, $"The JSON property '{stray}' could not be mapped to any member of '{key}'; " +
                    $"its keys are {string.Join(", ", known.Order())}.", key, stray);
            }
        }

        foreach (var (index, feature) in title.Features.Index())
        {
            if (feature.Symbol != null && !title.Symbols.Any(symbol => symbol.Name == feature.Symbol))
                throw GameFile.Fault(json, $"There is no symbol named \"{feature.Symbol}\".", "features", $"{index}", "symbol");
        }

        return title;
    }

    private static SlotTitle Load(string name) => GameFile.Read($"content/slots/{name}.json", () => Parse(GameCatalog.Get(name).Json));
}
