/*
 * Turns a MusicTheme into a looping Recording. Compose builds one instance per loop; the
 * constructor settles scale, tempo and length, and Write then picks the chords and two phrases and
 * adds accompaniment and tune bar by bar to the shared recording. Notes are counted in scale
 * degrees until Pitch turns them into semitones. Choices draw from one seeded Random, so adding,
 * removing or reordering draws can change the tunes of existing seeds.
 */
using static Lumenfall.Content.MusicTheme;

namespace Lumenfall.Content;

/// <summary>Writes a soft, seamless loop from a theme: four chords, a bass, broken chords, light drums and a tune on one motif.</summary>
public sealed class Composer
{
    private const int Eighths = 8;
    private const int Degrees = 7;
    private const float MusicLevel = 0.36f;

    /// <summary>
    /// Scale degrees, one chord a bar. Write drops rows that hold a chord without a true fifth; the
    /// Desert scale keeps only [0, 1, 0, 6], and without that row Pick would fail on an empty
    /// array.
    /// </summary>
    private static readonly int[][] Progressions =
        [[0, 5, 3, 4], [0, 3, 5, 4], [0, 4, 5, 3], [0, 3, 0, 4], [0, 2, 3, 4], [0, 5, 1, 4], [0, 6, 5, 6], [0, 3, 6, 2], [0, 1, 0, 6]];

    private static readonly string[] Rhythms = ["x.xx.xx.", "x..xx.x.", "x.x.xxx.", "xx.x.x..", ".xxxx.x.", "x..x..x."];
    private static readonly string[] Endings = ["x..xx...", "x.x.x...", "xxx....."];

    private readonly MusicTheme theme;
    private readonly MusicStyle style;
    private readonly int[] scale;
    private readonly float eighth;
    private readonly Random random;
    private readonly Recording loop;

    private Composer(MusicTheme theme)
    {
        this.theme = theme;
        style = MusicStyle.Of(theme.Mood);
        scale = StepsOf(theme.Scale ?? style.Scale);
        // An eighth is half a beat, so 30 / tempo gives its seconds: 0.25 at 120 beats a minute.
        eighth = 30 / (theme.Tempo ?? style.Tempo);
        random = new(theme.Seed);
        loop = new(theme.Bars * Eighths * eighth, loop: true);
    }

    public static Recording Compose(MusicTheme theme) => new Composer(theme).Write();

    /// <summary>
    /// Each scale needs seven entries, since Pitch wraps by Degrees; Pentatonic repeats 7 and ends
    /// on 12 to fill them.
    /// </summary>
    private static int[] StepsOf(Scales scale) => scale switch
    {
        Scales.Minor => [0, 2, 3, 5, 7, 8, 10],
        Scales.Dorian => [0, 2, 3, 5, 7, 9, 10],
        Scales.Lydian => [0, 2, 4, 6, 7, 9, 11],
        Scales.Mixolydian => [0, 2, 4, 5, 7, 9, 10],
        Scales.Pentatonic => [0, 2, 4, 7, 7, 9, 12],
        Scales.Desert => [0, 1, 4, 5, 7, 8, 10],
        Scales.Harmonic => [0, 2, 3, 5, 7, 8, 11],
        _ => [0, 2, 4, 5, 7, 9, 11],
    };

    private Recording Write()
    {
        // Only chords with a true fifth are restful enough for a loop that plays for minutes.
        int[] chords = Pick([.. Progressions.Where(row => row.All(root => Pitch(root + 4) - Pitch(root) == 7))]);
        var motif = Phrase(Pick(Rhythms));
        var answer = Phrase(Pick(Rhythms));
        for (int bar = 0; bar < theme.Bars; bar++)
        {
            int chord = chords[bar % chords.Length];
            // Chords 4 to 6 go down an octave, so roots stay between -3 and 3.
            int root = chord > 3 ? chord - Degrees : chord;
            Accompany(bar, root);
            Sing(bar, root, (bar % 4) switch { 1 => answer, 3 => Phrase(Pick(Endings)), _ => motif });
        }
        return loop.Reverb(0.3f).Level(MusicLevel);
    }

    /// <summary>One bar of tune, in scale steps above the chord's root: chord notes on strong beats, neighbours between.</summary>
    private (int Eighth, int Step)[] Phrase(string rhythm)
    {
        int step = Pick([0, 2, 4]);
        List<(int, int)> notes = [];
        for (int i = 0; i < Eighths; i++)
        {
            if (rhythm[i] == '.')
                continue;
            int target = Math.Clamp(step + Pick([-2, -1, -1, 1, 1, 2]), 0, Degrees);
            bool held = i % 4 == 0 || i == rhythm.LastIndexOf('x');
            // Held notes snap to the nearest chord tone: 6 becomes 7, and 1, midway between 0 and
            // 2, becomes 0 because MinBy keeps the first of equals.
            step = held ? ((int[])[0, 2, 4, Degrees]).MinBy(tone => Math.Abs(tone - target)) : target;
            notes.Add((i, step));
        }
        return [.. notes];
    }

    private void Sing(int bar, int root, (int Eighth, int Step)[] phrase)
    {
        for (int i = 0; i < phrase.Length; i++)
        {
            // A note lasts until the next one or the end of the bar: x..xx... gives 3, 1 and 4
            // eighths.
            int length = (i + 1 < phrase.Length ? phrase[i + 1].Eighth : Eighths) - phrase[i].Eighth;
            float pitch = Pitch(root + phrase[i].Step) + 12;
            loop.Note(theme.Voice, Time(bar, phrase[i].Eighth), pitch, length * eighth * 0.85f, 0.42f + 0.12f * random.NextSingle());
        }
    }

    private void Accompany(int bar, int root)
    {
        // Indexes 0, 1 and 2 lie 0, 2 and 4 scale steps above the root, and 3 starts again an
        // octave up, so 4 gives root + 9.
        float ChordNote(int index) => Pitch(root + index % 3 * 2 + index / 3 * Degrees);

        for (int index = 0; index < 3; index++)
            loop.Note(Instrument.Pad, Time(bar, 0), ChordNote(index), eighth * (Eighths - 1), 0.16f);
        for (int i = 0; i < Eighths; i++)
        {
            float at = Time(bar, i);
            if (style.BackingLine[i] != '.')
                loop.Note(theme.Backing ?? style.Backing, at, ChordNote(style.BackingLine[i] - '0'), eighth, i % 2 == 0 ? 0.26f : 0.19f);
            if (style.BassLine[i] != '.')
                loop.Note(Instrument.Bass, at, ChordNote(style.BassLine[i] - '0') - 24, eighth * 1.6f, 0.45f);
            if (style.Drums[i] == 'k')
                loop.Sweep(at, 0.16f, 130, 48, 0.45f);
            else if (style.Drums[i] != '.')
                loop.Noise(at, style.Drums[i] == 's' ? 0.13f : 0.05f, 5000, style.Drums[i] == 's' ? 1800 : 5000, 0.08f, 0.08f);
        }
    }

    private float Time(int bar, int i) => (bar * Eighths + i + i % 2 * style.Swing) * eighth;

    /// <summary>
    /// Adding Degrees first lets degrees down to -7 work: in a major scale -2 becomes index 5,
    /// which is 9 semitones, less 12, so 3 below the key note.
    /// </summary>
    private int Pitch(int degree) => theme.Root + scale[(degree + Degrees) % Degrees] + ((degree + Degrees) / Degrees - 1) * 12;

    private T Pick<T>(T[] choices) => choices[random.Next(choices.Length)];
}
