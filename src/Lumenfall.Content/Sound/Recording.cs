namespace Lumenfall.Content;

/// <summary>
/// A mono sound being put together. Times are seconds and notes are semitones from middle C. In a loop, whatever runs past the
/// end goes on at the start, which is what makes the seam inaudible; any other sound grows to let it ring out.
/// </summary>
public sealed class Recording(float seconds, bool loop = false)
{
    public const int SampleRate = 32000;

    private const double MiddleC = 261.6256;
    private const float HighestPeak = 0.9f;
    private const float FadeOutSeconds = 0.03f;

    private float[] samples = new float[Math.Max(1, Index(seconds))];
    private readonly Random noise = new(Index(seconds));
    private float peak = 0.6f;

    public float Seconds => (float)samples.Length / SampleRate;

    public static float Hertz(float note) => (float)(MiddleC * Math.Pow(2, note / 12));

    /// <summary>Sets the height of the finished sound's highest sample, up to 0.9 of full scale.</summary>
    public Recording Level(float peak)
    {
        this.peak = Math.Min(peak, HighestPeak);
        return this;
    }

    public Recording Note(Instrument instrument, float at, float note, float length, float volume = 1)
    {
        var timbre = Timbre.Of(instrument);
        var voice = new float[Index(length + timbre.Release)];
        foreach (var (ratio, gain, decay) in timbre.Partials)
            AddPartial(voice, Hertz(note) * ratio, gain, decay);

        float attack = Index(timbre.Attack);
        float release = Index(timbre.Release);
        for (int i = 0; i < voice.Length; i++)
        {
            float ending = Math.Min(1, (voice.Length - i) / release);
            voice[i] *= Math.Min(1, i / attack) * ending * ending;
        }
        return Add(voice, at, volume);
    }

    /// <summary>Notes one after another.</summary>
    public Recording Run(Instrument instrument, float at, float step, IEnumerable<float> notes, float volume = 1)
    {
        foreach (var (index, note) in notes.Index())
            Note(instrument, at + index * step, note, step, volume);
        return this;
    }

    /// <summary>A pure tone that glides between two frequencies as it swells and dies.</summary>
    /// <param name="swell">The share of the length after which it is loudest.</param>
    public Recording Sweep(float at, float length, float fromHertz, float toHertz, float volume = 1, float swell = 0.02f)
    {
        double phase = 0;
        return Glide(at, length, fromHertz, toHertz, volume, swell, hertz => (float)Math.Sin(phase += Math.Tau * hertz / SampleRate));
    }

    /// <summary>Noise in a band that glides between two frequencies.</summary>
    public Recording Noise(float at, float length, float fromHertz, float toHertz, float volume = 1, float swell = 0.02f)
    {
        const float HighestTuning = 1.1f;
        const float Damping = 0.8f;
        float low = 0;
        float band = 0;
        return Glide(at, length, fromHertz, toHertz, volume, swell, hertz =>
        {
            float tuning = Math.Min(HighestTuning, MathF.Tau * hertz / SampleRate);
            low += tuning * band;
            band += tuning * (noise.NextSingle() * 2 - 1 - low - Damping * band);
            return band / MathF.Sqrt(tuning);
        });
    }

    /// <summary>Lays in another sound at its own level.</summary>
    public Recording Mix(Recording other, float at = 0, float volume = 1) => Add(other.Finish(), at, volume);

    /// <summary>Puts what has been recorded so far in a hall.</summary>
    public Recording Reverb(float amount = 0.25f)
    {
        const float Feedback = 0.7f;
        const float Brightness = 0.45f;
        float[] dry = [.. samples];
        foreach (int delay in (int[])[1187, 1433, 1699, 2063])
        {
            var line = new float[delay];
            float dulled = 0;

            // A loop is run through twice, so that its start already holds the echo of its end.
            for (int step = loop ? -dry.Length : 0, slot = 0; step < dry.Length; step++, slot = slot + 1 == delay ? 0 : slot + 1)
            {
                dulled += (line[slot] - dulled) * Brightness;
                line[slot] = dry[step < 0 ? step + dry.Length : step] + dulled * Feedback;
                if (step >= 0)
                    samples[step] += dulled * amount / 2;
            }
        }
        return this;
    }

    /// <summary>The samples at their level. A sound that is no loop ends in silence.</summary>
    public float[] Finish()
    {
        float highest = 1e-6f;
        foreach (float sample in samples)
            highest = Math.Max(highest, Math.Abs(sample));

        float fade = Math.Min(Index(FadeOutSeconds), samples.Length / 4f);
        var finished = new float[samples.Length];
        for (int i = 0; i < finished.Length; i++)
            finished[i] = samples[i] * peak / highest * (loop ? 1 : Math.Min(1, (finished.Length - 1 - i) / fade));
        return finished;
    }

    /// <summary>The finished sound as a 16-bit WAV file.</summary>
    public byte[] ToWave()
    {
        const int HeaderSize = 44;
        const short BytesPerSample = 2;
        var file = new byte[HeaderSize + samples.Length * BytesPerSample];
        using var writer = new BinaryWriter(new MemoryStream(file));
        writer.Write("RIFF"u8);
        writer.Write(file.Length - 8);
        writer.Write("WAVEfmt \x10\0\0\0\x01\0\x01\0"u8); // a 16-byte format block: PCM, one channel
        writer.Write(SampleRate);
        writer.Write(SampleRate * BytesPerSample);
        writer.Write(BytesPerSample);
        writer.Write((short)(BytesPerSample * 8));
        writer.Write("data"u8);
        writer.Write(file.Length - HeaderSize);
        foreach (float sample in Finish())
            writer.Write((short)Math.Clamp(sample * short.MaxValue, -short.MaxValue, short.MaxValue));
        return file;
    }

    private static int Index(float time) => (int)(time * SampleRate);

    private static void AddPartial(float[] voice, double hertz, double gain, double decay)
    {
        if (hertz > SampleRate * 0.45)
            return;

        // A dying sine wave follows from its last two samples, which is far cheaper than calling Sin and Exp.
        double turn = Math.Tau * hertz / SampleRate;
        double loss = Math.Exp(-decay / SampleRate);
        var (first, second) = (2 * loss * Math.Cos(turn), -loss * loss);
        var (now, next) = (0.0, gain * loss * Math.Sin(turn));
        for (int i = 0; i < voice.Length; i++)
        {
            voice[i] += (float)now;
            (now, next) = (next, first * next + second * now);
        }
    }

    private Recording Glide(float at, float length, float fromHertz, float toHertz, float volume, float swell, Func<float, float> next)
    {
        var voice = new float[Index(length)];
        double hertz = fromHertz;
        double step = Math.Pow(toHertz / fromHertz, 1.0 / voice.Length);
        for (int i = 0; i < voice.Length; i++, hertz *= step)
        {
            float share = (float)i / voice.Length;
            float strength = share < swell ? share / swell : (1 - share) / (1 - swell);
            voice[i] = next((float)hertz) * strength * strength;
        }
        return Add(voice, at, volume);
    }

    private Recording Add(float[] voice, float at, float volume)
    {
        int start = Index(at);
        if (!loop && start + voice.Length > samples.Length)
            Array.Resize(ref samples, start + voice.Length);
        for (int i = 0; i < voice.Length; i++)
            samples[(start + i) % samples.Length] += voice[i] * volume;
        return this;
    }
}
