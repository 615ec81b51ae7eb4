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

    /// <summary>From 0 to 1: how far the voice has faded in, or out towards a pause. Only the mixer moves it.</summary>
    public float Envelope;

    /// <summary>A copy that fades out what a stop or a restart cut off, and then goes.</summary>
    public bool Ending;

    /// <summary>
    /// The voice whose volume, pan and mute this one follows: its source's, for a fading copy or a sound played over the
    /// source, so that turning the source down reaches them at once too.
    /// </summary>
    public Voice? Dials;

    /// <summary>A share of the followed volume.</summary>
    public float Scale = 1;
}

/// <summary>Adds the playing sounds up into one stereo stream.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    // Above this level the sum is bent towards 1, so that many sounds at once never clip.
    private const float Knee = 0.8f;

    // A sound that starts, stops or pauses from one sample to the next clicks. Over this long it only begins or ends.
    private const float FadeSeconds = 0.005f;
    private const float FadeStep = 1 / (FadeSeconds * SampleRate);
    private const int QuietSample = 64;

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
                if (voices[i].Sound is not { } sound || !Mix(voices[i], sound, stereo))
                    voices.RemoveAt(i);
            }
        }
        foreach (ref float sample in stereo)
        {
            if (Math.Abs(sample) > Knee)
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh((Math.Abs(sample) - Knee) / (1 - Knee)), sample);
        }
    }

    /// <summary>
    /// Moves every sound on by as many samples a channel as <see cref="Render"/> would fill, without adding them up: the time
    /// that a listener lets pass unheard still passes for what plays.
    /// </summary>
    public void Skip(int frames)
    {
        lock (voices)
        {
            for (int i = voices.Count - 1; i >= 0; i--)
            {
                if (voices[i].Sound is not { } sound || !Advance(voices[i], sound, frames))
                    voices.RemoveAt(i);
            }
        }
    }

    internal void Start(Voice voice, Sound sound)
    {
        if (!HasOutput || sound.Samples.Length < sound.Channels)
            return;
        lock (voices)
        {
            FadeOut(voice);
            // A clip that begins at a sample other than silence, as a loop may, fades in; any other keeps its attack.
            (voice.Sound, voice.Cursor, voice.Envelope) = (sound, 0, Math.Abs((int)sound.Samples[0]) <= QuietSample ? 1 : 0);
            if (!voices.Contains(voice))
                voices.Add(voice);
        }
    }

    /// <summary>Ends a voice with a fade too short to be heard as anything but its end.</summary>
    internal void Stop(Voice voice)
    {
        lock (voices)
        {
            FadeOut(voice);
            voice.Sound = null;
        }
    }

    private void FadeOut(Voice voice)
    {
        if (voice is { Sound: { } sound, Envelope: > 0 } && voices.Contains(voice))
        {
            voices.Add(new()
            {
                Sound = sound,
                Dials = voice.Dials ?? voice,
                Scale = voice.Scale,
                Pitch = voice.Pitch,
                Loop = voice.Loop,
                Cursor = voice.Cursor,
                Envelope = voice.Envelope,
                Ending = true,
            });
        }
    }

    /// <returns>False when the sound has ended.</returns>
    private static bool Advance(Voice voice, Sound sound, int count)
    {
        bool fading = voice.Ending || voice.Paused;
        if (fading && voice.Envelope <= 0)
            return !voice.Ending;

        int frames = sound.Samples.Length / sound.Channels;
        double step = (double)sound.SampleRate / SampleRate * voice.Pitch;
        // A fading sound moves on only until its envelope has closed.
        int moved = fading ? Math.Min(count, (int)Math.Ceiling(voice.Envelope / FadeStep)) : count;
        double cursor = voice.Cursor + moved * step;
        if (cursor >= frames && !voice.Loop)
            return false;

        voice.Cursor = cursor % frames;
        voice.Envelope = fading ? Math.Max(0, voice.Envelope - moved * FadeStep) : Math.Min(1, voice.Envelope + count * FadeStep);
        return !(fading && voice.Envelope <= 0 && voice.Ending);
    }

    /// <returns>False when the sound has ended.</returns>
    private static bool Mix(Voice voice, Sound sound, Span<float> stereo)
    {
        bool fading = voice.Ending || voice.Paused;
        if (fading && voice.Envelope <= 0)
            return !voice.Ending;

        var samples = sound.Samples;
        int channels = sound.Channels, frames = samples.Length / channels;
        double step = (double)sound.SampleRate / SampleRate * voice.Pitch;
        var dials = voice.Dials ?? voice;
        float gain = dials.Mute ? 0 : dials.Volume * voice.Scale / short.MaxValue;
        float left = gain * Math.Min(1, 1 - dials.Pan), right = gain * Math.Min(1, 1 + dials.Pan);

        for (int i = 0; i < stereo.Length; i += 2, voice.Cursor += step)
        {
            if (voice.Cursor >= frames)
            {
                if (!voice.Loop)
                    return false;
                voice.Cursor %= frames;
            }

            voice.Envelope = fading ? voice.Envelope - FadeStep : Math.Min(1, voice.Envelope + FadeStep);
            if (voice.Envelope <= 0)
            {
                voice.Envelope = 0;
                return !voice.Ending;
            }

            int frame = (int)voice.Cursor;
            int at = frame * channels, next = (frame + 1) % frames * channels;
            float between = (float)(voice.Cursor - frame);
            stereo[i] += voice.Envelope * left * float.Lerp(samples[at], samples[next], between);
            stereo[i + 1] += voice.Envelope * right * float.Lerp(samples[at + channels - 1], samples[next + channels - 1], between);
        }
        return true;
    }
}
