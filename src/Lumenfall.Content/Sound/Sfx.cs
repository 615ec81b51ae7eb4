namespace Lumenfall.Content;

/// <summary>Short sound effects. A pitch moves one by semitones, so that no two cues need sound alike.</summary>
public static class Sfx
{
    private static readonly float[] Arpeggio = [0, 4, 7];
    private static readonly float[] Pentatonic = [0, 2, 4, 7, 9];

    public static Recording Click(float pitch = 0) =>
        new Recording(0.09f).Sweep(0, 0.07f, Hz(900, pitch), Hz(520, pitch)).Noise(0, 0.015f, 3500, 2500, 0.35f).Level(0.4f);

    /// <summary>A wheel's needle, a counter, a peg.</summary>
    public static Recording Tick(float pitch = 0) =>
        new Recording(0.05f).Noise(0, 0.02f, Hz(2400, pitch), Hz(1800, pitch))
            .Sweep(0, 0.04f, Hz(1500, pitch), Hz(1300, pitch), 0.8f).Level(0.3f);

    public static Recording Pop(float pitch = 0) =>
        new Recording(0.13f).Sweep(0, 0.11f, Hz(320, pitch), Hz(1200, pitch), swell: 0.15f).Level(0.45f);

    /// <summary>Two quick notes: up for on and more, down for off and less.</summary>
    public static Recording Blip(float pitch = 0, float interval = 5, Instrument voice = Instrument.Marimba) =>
        new Recording(0.32f).Run(voice, 0, 0.06f, [12 + pitch, 12 + pitch + interval]).Level(0.4f);

    public static Recording Coin(float pitch = 0) =>
        new Recording(0.45f).Noise(0, 0.012f, 5000, 5000, 0.3f).Note(Instrument.Bell, 0, 31 + pitch, 0.01f, 0.6f)
            .Note(Instrument.Bell, 0.05f, 36 + pitch, 0.02f).Level(0.4f);

    /// <summary>A run up a major chord; more notes for a better prize.</summary>
    public static Recording Chime(float pitch = 0, int notes = 3, Instrument voice = Instrument.Bell) =>
        new Recording(notes * 0.08f + 0.7f).Run(voice, 0, 0.08f, Climb(Arpeggio, 12 + pitch - (notes > 5 ? 12 : 0), notes))
            .Reverb().Level(0.5f);

    /// <summary>A glittering run for magic and reveals.</summary>
    public static Recording Sparkle(float pitch = 0, float seconds = 0.5f)
    {
        const int Notes = 11;
        return new Recording(seconds + 0.6f).Run(Instrument.MusicBox, 0, seconds / Notes, Climb(Pentatonic, 16 + pitch, Notes))
            .Reverb(0.4f).Level(0.4f);
    }

    public static Recording Whoosh(float pitch = 0, float seconds = 0.4f, bool rising = true) =>
        new Recording(seconds).Noise(0, seconds, Hz(rising ? 300 : 2400, pitch), Hz(rising ? 2400 : 300, pitch), swell: 0.45f)
            .Level(0.35f);

    /// <summary>A reel landing, a stamp, a knock.</summary>
    public static Recording Thud(float pitch = 0) =>
        new Recording(0.22f).Sweep(0, 0.2f, Hz(190, pitch), Hz(60, pitch)).Noise(0, 0.05f, Hz(1100, pitch), 400, 0.45f).Level(0.55f);

    public static Recording Blast(float pitch = 0, float seconds = 0.9f) =>
        new Recording(seconds).Noise(0, seconds, Hz(1300, pitch), 70, swell: 0.008f)
            .Sweep(0, seconds * 0.6f, Hz(130, pitch), 35).Level(0.7f);

    /// <summary>A shot or a bolt.</summary>
    public static Recording Zap(float pitch = 0, float seconds = 0.18f) =>
        new Recording(seconds).Sweep(0, seconds, Hz(1700, pitch), Hz(180, pitch)).Noise(0, seconds / 2, 3000, 700, 0.3f).Level(0.35f);

    public static Recording Splash(float pitch = 0) =>
        new Recording(0.55f).Noise(0, 0.5f, Hz(3000, pitch), 600, swell: 0.06f)
            .Mix(Pop(pitch - 3), 0.08f).Mix(Pop(pitch + 4), 0.2f, 0.7f).Level(0.45f);

    /// <summary>Cards being riffled, dice being shaken.</summary>
    public static Recording Shuffle(float pitch = 0, float seconds = 0.6f)
    {
        var sound = new Recording(seconds + 0.05f);
        for (float at = 0; at < seconds; at += 0.045f)
            sound.Noise(at, 0.04f, Hz(1800 + 1400 * at / seconds, pitch), 1500, 0.4f + float.SinPi(at / seconds), 0.1f);
        return sound.Level(0.35f);
    }

    /// <summary>A sagging phrase for a miss.</summary>
    public static Recording Lose(float pitch = 0, Instrument voice = Instrument.Brass) =>
        new Recording(1.2f).Run(voice, 0, 0.18f, [pitch - 2, pitch - 3, pitch - 4])
            .Note(voice, 0.54f, pitch - 5, 0.45f).Reverb(0.15f).Level(0.4f);

    /// <summary>Two low notes for something refused.</summary>
    public static Recording Buzz(float pitch = 0) =>
        new Recording(0.36f).Note(Instrument.Chip, 0, pitch - 8, 0.08f).Note(Instrument.Chip, 0.14f, pitch - 11, 0.15f).Level(0.35f);

    /// <summary>Suspense: a trill that climbs to the end, where the hall rings on after its loudest notes.</summary>
    public static Recording Rise(float pitch = 0, float seconds = 2, Instrument voice = Instrument.Marimba)
    {
        const float Step = 0.07f;
        const float Echo = 0.5f;
        var sound = new Recording(seconds + Echo).Noise(0, seconds + 0.1f, 400, 3000, 0.25f, swell: 0.9f);
        for (int i = 0; i * Step < seconds; i++)
        {
            float share = i * Step / seconds;
            sound.Note(voice, i * Step, pitch + MathF.Floor(share * 12) + i % 2 * 7, Step, 0.4f + 0.6f * share);
        }
        return sound.Reverb().Level(0.45f);
    }

    /// <summary>A flourish that ends on a held chord. A longer one climbs through more chords first.</summary>
    public static Recording Fanfare(float pitch = 0, float seconds = 2, Instrument voice = Instrument.Brass)
    {
        const float Step = 0.11f;
        float[] approach = [0, 5, 7, 8, 10];
        int calls = Math.Max(1, (int)((seconds - 1) / (Step * 4)));
        var sound = new Recording(seconds);
        for (int call = 0; call < calls; call++)
        {
            float root = pitch + (calls == 1 ? 0 : approach[^(1 + (calls - 1 - call) % approach.Length)]);
            float at = call * Step * 4;
            sound.Run(voice, at, Step, [root - 5, root, root + 4, root + 7])
                .Note(Instrument.Bass, at, root - 24, Step * 3).Mix(Thud(-3), at);
        }

        float end = calls * Step * 4;
        foreach (float note in (float[])[-12, 4, 7, 12, 16])
            sound.Note(voice, end, pitch + note, Math.Max(0.1f, seconds - end - 0.5f), 0.55f);
        return sound.Mix(Sparkle(pitch), end, 1.5f).Noise(end, 0.8f, 5000, 4000, 0.25f).Mix(Thud(-5), end).Reverb().Level(0.65f);
    }

    /// <summary>Coins pouring, as a loop for a count-up.</summary>
    public static Recording CoinLoop(float pitch = 0) => Coins(pitch, loop: true);

    /// <summary>Coins pouring once, ringing out at the end.</summary>
    public static Recording CoinPour(float pitch = 0) => Coins(pitch, loop: false);

    /// <summary>Turning reels or a motor, as a loop.</summary>
    public static Recording WhirrLoop(float pitch = 0)
    {
        const int Ticks = 12;
        const float Step = 0.07f;
        var sound = new Recording(Ticks * Step, loop: true);
        for (int i = 0; i < Ticks; i++)
            sound.Noise(i * Step, Step * 4, Hz(420, pitch), Hz(520, pitch), 0.35f, 0.5f)
                .Mix(Tick(pitch - 12 - i % 2 * 2), i * Step, 1.6f);
        return sound.Level(0.18f);
    }

    private static Recording Coins(float pitch, bool loop)
    {
        const int Count = 16;
        const float Step = 0.075f;
        int[] jingle = [0, 3, 1, 4, 2, 3, 0, 4];
        var sound = new Recording(Count * Step, loop);
        for (int i = 0; i < Count; i++)
            sound.Note(Instrument.Bell, i * Step, 24 + pitch + Pentatonic[jingle[i % jingle.Length]], 0.01f, i % 2 == 0 ? 1 : 0.6f);
        return sound.Level(0.3f);
    }

    private static float Hz(float hertz, float pitch) => hertz * MathF.Pow(2, pitch / 12);

    private static IEnumerable<float> Climb(float[] scale, float from, int count) =>
        Enumerable.Range(0, count).Select(i => from + scale[i % scale.Length] + i / scale.Length * 12);
}
