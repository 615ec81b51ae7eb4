using System.Text.Json;
using System.Text.Json.Serialization;

namespace Lumenfall.Tables;

/// <summary>The header that every game's file starts with, and the way to the rest of the file.</summary>
public sealed record GameInfo
{
    /// <summary>The name of the game's scene and of its bundle.</summary>
    public required string Name { get; init; }

    /// <summary>The game's title on the server, which is its name unless the file says otherwise.</summary>
    public string ServerTitle { get => field ?? Name; init; }

    public required LobbyPage Category { get; init; }

    public LobbyHighlight Special { get; init; }

    /// <summary>False for a game that only tests play: it has no tile in the lobby.</summary>
    public bool Listed { get; init; } = true;

    public required TileLook Tile { get; init; }

    [JsonIgnore]
    public GameKind Kind { get; init; }

    /// <summary>The text of the whole file.</summary>
    [JsonIgnore]
    public string Json { get; init; } = "";

    /// <summary>The name as it is lettered, with its words apart.</summary>
    [JsonIgnore]
    public string Caption => string.Concat(
        Name.Select((letter, i) => i > 0 && char.IsLower(Name[i - 1]) && !char.IsLower(letter) ? $" {letter}" : $"{letter}"));

    public static GameInfo Parse(GameKind kind, string json)
    {
        try
        {
            return JsonSerializer.Deserialize<GameInfo>(json, GameCatalog.JsonOptions)! with { Kind = kind, Json = json };
        }
        catch (JsonException error) when (GameFile.WithChoices(json, error) is var told && told != error)
        {
            throw told;
        }
    }

    /// <summary>Reads the whole file as a kind's own record. Each call parses it again.</summary>
    public T Read<T>() => JsonSerializer.Deserialize<T>(Json, GameCatalog.JsonOptions)!;

    /// <summary>Reads one top-level member of the file, or gives the default when it is missing.</summary>
    public T? Read<T>(string section) =>
        Read<JsonElement>().TryGetProperty(section, out var value) ? value.Deserialize<T>(GameCatalog.JsonOptions) : default;
}
