/*
 * Holds the recipe for each instrument's tone: how fast a note starts and ends, and which sine
 * waves make it up. Of picks the recipe by instrument and builds a new record at each call, and
 * because records compare arrays by reference, two results for one instrument are not equal.
 */
namespace Lumenfall.Content;

/// <summary>An instrument as a sum of sine waves that each die away at their own rate.</summary>
/// <param name="Attack">Seconds to full strength.</param>
/// <param name="Release">Seconds to silence once the note ends.</param>
/// <param name="Partials">Multiple of the note's frequency, strength, and decay per second.</param>
internal sealed record Timbre(float Attack, float Release, params (float Ratio, float Gain, float Decay)[] Partials)
{
    /// <summary>
    /// Two partials close to one pitch beat against each other: for Strings at 440 Hz, 0.998 and
    /// 1.003 give 439.12 and 441.32 Hz, a slow beat of 2.2 a second. Within each instrument the
    /// decay never falls as the ratio rises, so the tone dulls as it fades. Strengths are not
    /// scaled to a common sum, which runs from 0.76 for Pad to 1.82 for Pluck. An instrument
    /// without an arm takes the last one.
    /// </summary>
    public static Timbre Of(Instrument instrument) => instrument switch
    {
        Instrument.Bell => new(0.002f, 0.7f, (1, 0.8f, 3), (2, 0.3f, 4.5f), (3.01f, 0.18f, 7), (4.2f, 0.12f, 11), (5.43f, 0.06f, 16)),
        Instrument.MusicBox => new(0.002f, 0.5f, (1, 0.9f, 4), (3, 0.12f, 9), (6.27f, 0.1f, 24)),
        Instrument.Marimba => new(0.003f, 0.25f, (1, 1, 7), (4, 0.3f, 26), (9.9f, 0.06f, 60)),
        Instrument.Pluck =>
            new(0.002f, 0.15f, (1, 0.7f, 4), (2, 0.45f, 7), (3, 0.3f, 10), (4, 0.18f, 14), (5, 0.12f, 20), (6, 0.07f, 26)),
        Instrument.Harp => new(0.005f, 0.5f, (1, 0.9f, 3), (2, 0.3f, 5), (3, 0.12f, 8), (4, 0.04f, 12)),
        Instrument.Piano =>
            new(0.004f, 0.2f, (1, 0.7f, 1.8f), (2.002f, 0.35f, 2.8f), (3.005f, 0.15f, 4), (4.01f, 0.1f, 6), (5.02f, 0.04f, 9)),
        Instrument.SteelDrum => new(0.008f, 0.3f, (1, 0.7f, 5), (2.01f, 0.5f, 6), (2.98f, 0.22f, 9), (4.06f, 0.1f, 14)),
        Instrument.Flute => new(0.05f, 0.12f, (1, 0.6f, 0.5f), (1.004f, 0.12f, 0.5f), (2, 0.14f, 1), (3, 0.05f, 2)),
        Instrument.Brass =>
            new(0.03f, 0.12f, (1, 0.4f, 0.7f), (2.003f, 0.32f, 0.9f), (3, 0.22f, 1.2f), (4.005f, 0.14f, 1.8f), (5, 0.09f, 2.4f), (6, 0.05f, 3)),
        Instrument.Organ =>
            new(0.015f, 0.08f, (0.5f, 0.2f, 0.3f), (1, 0.4f, 0.3f), (2.004f, 0.22f, 0.3f), (3, 0.1f, 0.6f), (4, 0.06f, 1)),
        Instrument.Strings =>
            new(0.14f, 0.35f, (0.998f, 0.34f, 0.2f), (1.003f, 0.2f, 0.2f), (2.002f, 0.2f, 0.3f), (2.995f, 0.12f, 0.4f), (4.01f, 0.06f, 0.5f)),
        Instrument.Pad => new(0.35f, 0.6f, (0.998f, 0.42f, 0.15f), (1.003f, 0.22f, 0.15f), (2.001f, 0.12f, 0.3f)),
        Instrument.Chip => new(0.003f, 0.05f, (1, 0.6f, 3), (3, 0.2f, 3), (5, 0.12f, 4), (7, 0.07f, 5)),
        _ => new(0.008f, 0.1f, (1, 0.9f, 2), (2, 0.35f, 4), (3, 0.12f, 7)),
    };
}
