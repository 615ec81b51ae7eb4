using Lumenfall.Tables.Slots;

namespace Lumenfall.Content.Slots;

/// <summary>A title's look, read into the colours, typeface and music that all its pictures and sounds share.</summary>
public sealed class SlotStyle(SlotTitle title)
{
    /// <summary>The look of a title, or a fault of its look told on one line, as the fault of a picture is.</summary>
    /// <exception cref="BundleException">The accent, the font, the music or the plates' rim cannot be read.</exception>
    public static SlotStyle Of(SlotTitle title)
    {
        try
        {
            return new(title);
        }
        catch (Exception fault) when (fault is FormatException or ArgumentException)
        {
            throw new BundleException($"{title.Name}: the look's accent, font, music or plates cannot be read. {fault.Message}", fault);
        }
    }

    public SlotTitle Title => title;

    public SlotLook Look => title.Look;

    public Ramp Accent { get; } = title.Look.Accent;

    public Face Face { get; } = ArtPacks.FaceNamed(title.Look.Font);

    /// <summary>The rim of the symbols' plates, and of panels and cards.</summary>
    public Ramp Metal { get; } = ReadPlates(new Phrase(title.Look.Plates).Admitting("The plates"));

    public MusicTheme Music { get; } =
        ReadMusic(title.Name, new Phrase(title.Look.Music).Admitting("The music", "scale", "lead", "backing", "tempo"));

    public Box Cell => new(title.Geometry.CellWidth, title.Geometry.CellHeight);

    /// <summary>The name with its words apart, in capitals unless the typeface's are too ornate to read in a row.</summary>
    public string Lettering => GameCatalog.Get(title.Name).Caption is var name && Face is Face.Script or Face.Pirate
        ? name
        : name.ToUpperInvariant();

    /// <summary>The typeface of the letter symbols, which have to read as playing-card ranks.</summary>
    public Face RankFace => Face is Face.Celtic or Face.Script or Face.Pirate ? Face.Serif : Face;

    /// <summary>Whether the reels are pale drums rather than dark strips.</summary>
    public bool HasDrums => new Phrase(Look.Reels).Option("drum") != null;

    /// <summary>A deep shade of the title's colours, for panels.</summary>
    public Ramp Deep => new Phrase(Look.Reels).RampOption("drum") ?? new Phrase(Look.Reels).Ramp(0).Middle;

    public static Box BoxOf(Area area) => new(area.X, area.Y, area.Width, area.Height);

    // Every plate of the title takes this shape, so a fault in it is told once here rather than by each symbol.
    private static Ramp ReadPlates(Phrase plates) =>
        SymbolPainter.PlateShapes.Contains(plates.Kind) ? plates.Ramp(1, "gold") : throw SymbolPainter.NoPlateShape(plates.Kind);

    private static MusicTheme ReadMusic(string name, Phrase music) =>
        MusicTheme.For(name, music.Choice(0, MusicTheme.Moods.Lounge)) with
        {
            Scale = music.Choice<MusicTheme.Scales>("scale"),
            Lead = music.Choice<Instrument>("lead"),
            Backing = music.Choice<Instrument>("backing"),
            Tempo = music.Option("tempo") == null ? null : music.Option("tempo", 0),
        };
}
