using static Lumenfall.Content.Instrument;
using static Lumenfall.Content.MusicTheme;

namespace Lumenfall.Content;

/// <summary>How a mood is played. Each pattern has one character for every eighth of a bar, and a dot is a rest.</summary>
/// <param name="BackingLine">Which note of the chord the backing plays, counted from its root.</param>
/// <param name="BassLine">The same for the bass.</param>
/// <param name="Drums">k is the bass drum, s a brush and h a shaker.</param>
/// <param name="Swing">How late every second eighth comes, as a share of one.</param>
internal sealed record MusicStyle(
    Scales Scale, float Tempo, Instrument Lead, Instrument Backing, string BackingLine, string BassLine, string Drums, float Swing = 0)
{
    public static MusicStyle Of(Moods mood) => mood switch
    {
        Moods.Calm => new(Scales.Lydian, 84, Flute, Harp, "0123.21.", "0.......", "..h...h."),
        Moods.Bright => new(Scales.Major, 112, Marimba, Pluck, "02120212", "0..02.0.", "khshkhsh"),
        Moods.Playful => new(Scales.Mixolydian, 122, SteelDrum, Marimba, ".1.2.1.3", "0.2.0.2.", "k.shk.sh", 0.2f),
        Moods.Mystic => new(Scales.Dorian, 88, MusicBox, Harp, "02343212", "0.....2.", "k..h..h."),
        Moods.Epic => new(Scales.Minor, 100, Brass, Pluck, "00200232", "0..0..0.", "k..kk.s."),
        Moods.Tense => new(Scales.Harmonic, 116, Bell, Pluck, "02020302", "0.0.0.0.", "kk.hkk.h"),
        Moods.Lounge => new(Scales.Major, 104, Piano, MusicBox, ".2.3..1.", "0.1.2.1.", "h.shh.sh", 0.3f),
        _ => new(Scales.Minor, 124, Chip, Pluck, "03230423", "00.00.02", "khkhkhsh"),
    };
}
