using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Lumenfall.Tables.Slots;

/// <summary>The slot titles by name. Each is read when it is first asked for, and is never changed.</summary>
public static class SlotTitles
{
    private static readonly ConcurrentDictionary<string, SlotTitle> Loaded = new();

    /// <summary>A misspelt option is an error, rather than a default that nobody meant.</summary>
    public static JsonSerializerOptions Json { get; } =
        new(GameCatalog.JsonOptions) { UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow };

    public static IReadOnlyList<string> Names { get; } = [.. GameCatalog.OfKind(GameKind.Slot).Select(game => game.Name)];

    public static SlotTitle Get(string name) => Loaded.GetOrAdd(name, Load);

    /// <summary>Finds a title by its name or by its title on the server.</summary>
    public static SlotTitle? Find(string title) =>
        Names.Contains(title) ? Get(title) : Names.Select(Get).FirstOrDefault(slot => slot.ServerTitle == title);

    public static SlotTitle Parse(string json) =>
        JsonSerializer.Deserialize<SlotTitle>(json, Json) ?? throw new InvalidDataException("A slot title cannot be null.");

    private static SlotTitle Load(string name) => GameFile.Read($"content/slots/{name}.json", () => Parse(GameCatalog.Get(name).Json));
}
