namespace Lumenfall.Tables.Slots;

/// <summary>What a title looks and sounds like; docs/adding-a-title.md lists the words. Colours are hexadecimal.</summary>
public sealed record SlotLook
{
    /// <summary>The bright colour of glows, captions and win frames.</summary>
    public string Accent { get; init; } = "ffd24a";

    /// <summary>A few words under the logo.</summary>
    public string Tagline { get; init; } = "";

    public string Font { get; init; } = "cinzel";

    /// <summary>The ramps of the logo's face and rim.</summary>
    public string Logo { get; init; } = "gold red";

    /// <summary>The cabinet's style and metal.</summary>
    public string Frame { get; init; } = "plain gold";

    /// <summary>The colour behind the symbols.</summary>
    public string Reels { get; init; } = "57253a";

    /// <summary>The shape and rim of the plates that picture symbols sit on.</summary>
    public string Plates { get; init; } = "tile gold";

    /// <summary>The layers of the scenery, from the back.</summary>
    public string[] Scenery { get; init; } = [];

    /// <summary>The colours that the scenery is washed with during free spins, and layers to add then.</summary>
    public string[] FreeScenery { get; init; } = [];

    public string Mote { get; init; } = "spark";

    /// <summary>The style and key of the music.</summary>
    public string Music { get; init; } = "lounge C";
}
