using System.Text.Json;
using System.Text.Json.Serialization;

namespace Lumenfall.Tables;

/// <summary>Every game, read from the files under content/ that are embedded in this assembly.</summary>
public static class GameCatalog
{
    private const string Extension = ".json";

    private static readonly Lazy<GameInfo[]> Games = new(Load);

    /// <summary>How game files are read: names in any case, enumerations by name, comments and trailing commas allowed.</summary>
    public static JsonSerializerOptions JsonOptions { get; } = new(JsonSerializerDefaults.Web)
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        Converters = { new JsonStringEnumConverter() },
    };

    /// <summary>By kind and then by name, with the unlisted games.</summary>
    public static IReadOnlyList<GameInfo> All => Games.Value;

    /// <summary>The games that the lobby offers.</summary>
    public static IEnumerable<GameInfo> Listed => All.Where(game => game.Listed);

    public static IEnumerable<GameInfo> OfKind(GameKind kind) => All.Where(game => game.Kind == kind);

    public static GameInfo? Find(string name) => Array.Find(Games.Value, game => game.Name == name);

    public static GameInfo Get(string name) => Find(name) ?? throw new KeyNotFoundException($"There is no game named '{name}'.");

    private static GameInfo[] Load() =>
    [
        .. typeof(GameCatalog).Assembly.GetManifestResourceNames()
            .Where(resource => resource.EndsWith(Extension, StringComparison.Ordinal))
            .Select(Read)
            .OrderBy(game => game.Kind)
            .ThenBy(game => game.Name, StringComparer.Ordinal),
    ];

    private static GameInfo Read(string resource)
    {
        string[] path = resource[..^Extension.Length].Split('/');
        var (folder, name) = (path[0], path[^1]);
        using var reader = new StreamReader(typeof(GameCatalog).Assembly.GetManifestResourceStream(resource)!);
        return GameFile.Read($"content/{resource}", () =>
        {
            var kind = folder == "slots" ? GameKind.Slot : Enum.TryParse<GameKind>(folder, ignoreCase: true, out var found)
                ? found : throw new JsonException($"There is no kind of game '{folder}'.");
            var game = GameInfo.Parse(kind, reader.ReadToEnd());
            return game.Name == name ? game : throw new JsonException($"Its name is '{game.Name}'.");
        });
    }
}
