namespace Lumenfall.Content;

/// <summary>What a loop of music is composed from. Whatever is left out follows from the mood.</summary>
public sealed record MusicTheme(MusicTheme.Moods Mood = MusicTheme.Moods.Bright, int Seed = 1)
{
    public enum Moods { Calm, Bright, Playful, Mystic, Epic, Tense, Lounge, Electric }

    public enum Scales { Major, Minor, Dorian, Lydian, Mixolydian, Pentatonic, Desert, Harmonic }

    public Scales? Scale { get; init; }

    /// <summary>Beats a minute.</summary>
    public float? Tempo { get; init; }

    /// <summary>The key note in semitones from middle C. Left out, it follows from the seed.</summary>
    public int? Key { get; init; }

    public Instrument? Lead { get; init; }

    /// <summary>Plays the broken chords under the tune.</summary>
    public Instrument? Backing { get; init; }

    /// <summary>The length of the loop; a multiple of four.</summary>
    public int Bars { get; init; } = 8;

    /// <summary>The key note, for tuning effects to the music.</summary>
    public int Root => Key ?? (Seed & int.MaxValue) % 9 - 4;

    /// <summary>The instrument of the tune, for effects that should match the music.</summary>
    public Instrument Voice => Lead ?? MusicStyle.Of(Mood).Lead;

    /// <summary>A theme whose tune follows from a name, so that each game has its own.</summary>
    public static MusicTheme For(string name, Moods mood) =>
        new(mood, name.Aggregate(7, (hash, letter) => (hash * 31 + letter) % 1_000_003));

    /// <summary>A faster relative in the same key, for free spins and bonus games.</summary>
    public MusicTheme Livelier() => this with { Key = Root, Seed = Seed + 1, Tempo = (Tempo ?? MusicStyle.Of(Mood).Tempo) * 1.25f };
}
