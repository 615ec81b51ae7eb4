namespace Lumenfall.Engine;

/// <summary>One sound on its way to the speakers. The game sets its dials; the sound card's thread moves its cursor.</summary>
internal sealed class Voice
{
    public Sound? Sound;
    public float Volume = 1;
    public float Pan;
    public float Pitch = 1;
    public bool Loop;
    public bool Mute;
    public bool Paused;
    public double Cursor;
}

/// <summary>Adds the playing sounds up into one stereo stream.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    // Above this level the sum is bent towards 1, so that many sounds at once never clip.
    private const float Knee = 0.8f;

    private readonly List<Voice> voices = [];

    /// <summary>Set by a host that calls <see cref="Render"/>. Without it no samples are ever read.</summary>
    public bool HasOutput { get; set; }

    /// <summary>Fills a buffer with left and right samples. Safe on the sound card's thread.</summary>
    public void Render(Span<float> stereo)
    {
        stereo.Clear();
        lock (voices)
        {
            for (int i = voices.Count - 1; i >= 0; i--)
            {
                if (voices[i].Sound is not { } sound || !(voices[i].Paused || Mix(voices[i], sound, stereo)))
                    voices.RemoveAt(i);
            }
        }
        foreach (ref float sample in stereo)
        {
            if (Math.Abs(sample) > Knee)
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh((Math.Abs(sample) - Knee) / (1 - Knee)), sample);
        }
    }

    internal void Start(Voice voice, Sound sound)
    {
        if (!HasOutput || sound.Samples.Length < sound.Channels)
            return;
        lock (voices)
        {
            (voice.Sound, voice.Cursor) = (sound, 0);
            if (!voices.Contains(voice))
                voices.Add(voice);
        }
    }

    /// <returns>False when the sound has ended.</returns>
    private static bool Mix(Voice voice, Sound sound, Span<float> stereo)
    {
        var samples = sound.Samples;
        int channels = sound.Channels, frames = samples.Length / channels;
        double step = (double)sound.SampleRate / SampleRate * voice.Pitch;
        float gain = voice.Mute ? 0 : voice.Volume / short.MaxValue;
        float left = gain * Math.Min(1, 1 - voice.Pan), right = gain * Math.Min(1, 1 + voice.Pan);

        for (int i = 0; i < stereo.Length; i += 2, voice.Cursor += step)
        {
            if (voice.Cursor >= frames)
            {
                if (!voice.Loop)
                    return false;
                voice.Cursor %= frames;
            }
            int frame = (int)voice.Cursor;
            int at = frame * channels, next = (frame + 1) % frames * channels;
            float between = (float)(voice.Cursor - frame);
            stereo[i] += left * float.Lerp(samples[at], samples[next], between);
            stereo[i + 1] += right * float.Lerp(samples[at + channels - 1], samples[next + channels - 1], between);
        }
        return true;
    }
}
