namespace Lumenfall.Engine;

/// <summary>Plays one sound at a time. Whether it is playing follows the game clock, not the sound card.</summary>
public sealed class AudioSource : Behaviour
{
    private readonly Voice voice = new();
    private bool playing;
    private double position;
    private double positionTakenAt;

    /// <summary>Changing the clip stops the source.</summary>
    public Sound? Clip
    {
        get;
        set
        {
            if (field != value)
                Stop();
            field = value;
        }
    }

    public float Volume { get => voice.Volume; set => voice.Volume = Math.Clamp(value, 0, 1); }

    /// <summary>-1 is left, 1 is right.</summary>
    public float Pan { get => voice.Pan; set => voice.Pan = Math.Clamp(value, -1, 1); }

    public bool Mute { get => voice.Mute; set => voice.Mute = value; }

    public float Pitch
    {
        get => voice.Pitch;
        set
        {
            CatchUp();
            voice.Pitch = Math.Max(0, value);
        }
    }

    public bool Loop
    {
        get => voice.Loop;
        set
        {
            CatchUp();
            voice.Loop = value;
        }
    }

    public bool PlayOnEnable { get; set; }

    public bool IsPlaying
    {
        get
        {
            CatchUp();
            return playing && !voice.Paused;
        }
    }

    /// <summary>Seconds into the clip.</summary>
    public float Time
    {
        get
        {
            CatchUp();
            return (float)position;
        }
    }

    /// <summary>Plays the clip from its start. A source that is not running stays silent.</summary>
    public void Play()
    {
        if (Clip == null || Node is not { ActiveInHierarchy: true } || !Enabled)
            return;
        (playing, position, positionTakenAt, voice.Paused) = (true, 0, Clock.Elapsed, false);
        Runtime.Current.Mixer.Start(voice, Clip);
    }

    /// <summary>Plays a sound to its end, over whatever else this source plays, at the source's volume as it changes.</summary>
    public void PlayOnce(Sound sound, float volumeScale = 1) =>
        Runtime.Current.Mixer.Start(new() { Dials = voice, Scale = volumeScale, Pitch = Pitch }, sound);

    public void Pause()
    {
        CatchUp();
        voice.Paused = true;
    }

    public void Resume()
    {
        CatchUp();
        voice.Paused = false;
    }

    public void Stop()
    {
        (playing, position) = (false, 0);
        if (Runtime.IsRunning)
            Runtime.Current.Mixer.Stop(voice);
        else
            voice.Sound = null;
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    private void CatchUp()
    {
        if (playing && !voice.Paused && Clip != null)
        {
            position += (Clock.Elapsed - positionTakenAt) * voice.Pitch;
            if (position >= Clip.Length)
                (playing, position) = voice.Loop && Clip.Length > 0 ? (true, position % Clip.Length) : (false, 0);
        }
        positionTakenAt = Clock.Elapsed;
    }
}
