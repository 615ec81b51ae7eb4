namespace Lumenfall.Dev;

/// <summary>
/// The player's ears: the app's mixed sound, played frame by frame as a sound card plays it. Only while they listen are the
/// samples added up; the rest of the time the sounds are moved on unheard, which costs next to nothing.
/// </summary>
public sealed class Ears
{
    /// <summary>The loudest sample, of a full scale of 1, that is still taken for silence.</summary>
    public const float Silence = 1e-4f;

    private const int FrameSamples = (int)(Mixer.SampleRate * Runtime.FrameSeconds);

    private readonly float[] frame = new float[2 * FrameSamples];
    private readonly List<float> framePeaks = [];
    private Mixer? mixer;

    public bool IsListening { get; set; }

    /// <summary>The loudest sample heard since <see cref="Forget"/>.</summary>
    public float Loudest { get; private set; }

    /// <summary>
    /// The frames' loudest samples since <see cref="Forget"/>, taken at the fifth from the quietest: what plays throughout, past
    /// the short sounds that a table sets off by itself, which fill half the frames of a busy moment.
    /// </summary>
    public float Typical => framePeaks.Count == 0 ? 0 : framePeaks.Order().ElementAt(framePeaks.Count / 5);

    public void Forget()
    {
        Loudest = 0;
        framePeaks.Clear();
    }

    /// <summary>Each start of the app brings a mixer of its own, which plays from the first frame.</summary>
    internal void Attach(Mixer newMixer)
    {
        mixer = newMixer;
        mixer.HasOutput = true;
    }

    /// <summary>Lets one frame's worth of sound play.</summary>
    internal void Hear()
    {
        if (mixer == null)
            return;
        if (!IsListening)
        {
            mixer.Skip(FrameSamples);
            return;
        }
        mixer.Render(frame);
        float peak = 0;
        foreach (float sample in frame)
            peak = Math.Max(peak, Math.Abs(sample));
        framePeaks.Add(peak);
        Loudest = Math.Max(Loudest, peak);
    }
}
