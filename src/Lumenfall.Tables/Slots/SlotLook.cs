namespace Lumenfall.Tables.Slots;

/// <summary>What a title looks and sounds like. Each text is a phrase of the painter's; docs/slot-art.md lists the words.</summary>
public sealed record SlotLook
{
    /// <summary>The bright colour of glows, captions and win frames, as rrggbb.</summary>
    public string Accent { get; init; } = "ffd24a";

    /// <summary>A few words under the logo.</summary>
    public string Tagline { get; init; } = "";

    /// <summary>The typeface of the logo and the letter symbols.</summary>
    public string Font { get; init; } = "serif";

    /// <summary>The ramps of the logo's face and rim.</summary>
    public string Logo { get; init; } = "gold red";

    /// <summary>The cabinet's style and metal.</summary>
    public string Frame { get; init; } = "plain gold";

    /// <summary>The colour behind the symbols, and a pattern on it.</summary>
    public string Reels { get; init; } = "57253a";

    /// <summary>The same during free spins. Left out, the colour turns round the colour wheel.</summary>
    public string? FreeReels { get; init; }

    /// <summary>The shape, rim and pattern of the plates that picture symbols sit on.</summary>
    public string Plates { get; init; } = "tile gold";

    /// <summary>The layers of the scenery, from the back.</summary>
    public string[] Scenery { get; init; } = ["sky dusk"];

    /// <summary>Layers for free spins. One takes the place of the first layer of its kind; any other goes on top.</summary>
    public string[] FreeScenery { get; init; } = ["wash 50200060", "rays 0 0 40ffd27a"];

    /// <summary>What drifts over the scenery.</summary>
    public string Mote { get; init; } = "spark";

    /// <summary>The mood of the music, and perhaps its scale, lead and tempo.</summary>
    public string Music { get; init; } = "lounge";
}
