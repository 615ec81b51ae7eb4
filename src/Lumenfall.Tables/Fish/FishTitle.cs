using System.Collections.Concurrent;

namespace Lumenfall.Tables.Fish;

/// <summary>A fish game's file: its cast and its look. The client, the server and the painter all read the same one.</summary>
public sealed record FishTitle
{
    private static readonly ConcurrentDictionary<string, FishTitle> Loaded = new();

    public required string Name { get; init; }

    /// <summary>A kind's place in this list is its <c>index</c> on the wire.</summary>
    public required IReadOnlyList<FishKind> Cast { get; init; }

    /// <summary>One for each table in the lobby.</summary>
    public required IReadOnlyList<string> Tables { get; init; }

    /// <summary>The backgrounds, which the bosses choose among.</summary>
    public required IReadOnlyList<Seabed> Seabeds { get; init; }

    public required FishTitleLook Look { get; init; }

    public IEnumerable<FishKind> Bosses => Cast.Where(kind => kind.Boss != null);

    public static FishTitle Get(string name) => Loaded.GetOrAdd(name, key => GameCatalog.Get(key).Read<FishTitle>());
}

/// <summary>Colours are ramps, as the painter reads them.</summary>
/// <param name="Font">One of the kit's faces.</param>
/// <param name="Panel">The fill of plates and cards.</param>
/// <param name="Metal">Their rims.</param>
/// <param name="Accent">One colour, for light.</param>
public sealed record FishTitleLook(string Font, string Letters, string Rim, string Panel, string Metal, string Accent,
    string Tagline);

/// <summary>A background, seen from above.</summary>
/// <param name="Water">From the middle of the screen to its edges.</param>
/// <param name="Growth">The colours of corals, each a ramp.</param>
public sealed record Seabed(SeabedScenery Scenery, string Water, string Rock, string Light, IReadOnlyList<string> Growth);

public enum SeabedScenery { Reef, Ruins, Wreck, Vents, Abyss }
