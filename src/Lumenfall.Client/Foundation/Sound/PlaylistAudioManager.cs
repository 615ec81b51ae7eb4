namespace Lumenfall;

/// <summary>The sound of a game that brings its own: a playlist and one effect at a time, at the app's stored levels.</summary>
public abstract class PlaylistAudioManager : Behaviour
{
    public const string SOUND_KEY = SoundManager.SoundKey;
    public const string SOUND_KEY_SFX = SoundManager.SoundKeySFX;
    public const string ButtonClick = "ButtonClick";
    public const string FailBuzzer = "FailBuzzer";

    protected const float FullLevel = SoundManager.FullLevel;

    public AudioSource bgSource = null!;
    public AudioSource sfxSource = null!;
    public List<Sound> bgMusicClips = [];

    /// <summary>Four pictures, from silent to loud.</summary>
    public List<Sprite> bgVolOnOff = [];

    public Sprite? sfxOn;
    public Sprite? sfxOff;
    public Image? bgVolRenderImage;
    public Image? sfxVolRenderImage;

    // A win's fanfare must not stop at the next button click.
    private const int MostEffectsAtOnce = 4;

    /// <summary>The sources of effects, the one started longest ago first.</summary>
    private readonly List<AudioSource> effectSources = [];

    private int currentTrackIndex;

    /// <summary>0 to 100.</summary>
    public int SoundLevel { get => Prefs.GetInt(SOUND_KEY, SoundManager.FullLevel); set => Prefs.SetInt(SOUND_KEY, value); }

    /// <summary>0 to 100.</summary>
    public int SoundLevelSFX { get => Prefs.GetInt(SOUND_KEY_SFX, SoundManager.FullLevel); set => Prefs.SetInt(SOUND_KEY_SFX, value); }

    public void PlayMusic()
    {
        var clip = bgMusicClips[currentTrackIndex];
        (bgSource.Clip, bgSource.Loop) = (clip, true);
        bgSource.Play();
        this.DelayCall(clip.Length, PlayNextTrack);
    }

    /// <summary>Plays over the effects before it, a few at once; beyond that the oldest gives way. An unknown name is reported.</summary>
    public void PlaySfx(string name)
    {
        if (FindSfx(name) is not { } clip)
        {
            SoundController.CueMissing.Dispatch(name);
            return;
        }

        var source = NextEffectSource();
        source.Clip = clip;
        source.Play();
    }

    public void OnAudioButtonTap()
    {
        PlaySfx(ButtonClick);
        Events.UI.OnVolumeClick.Dispatch();
    }

    public void OnSFXButtonTap()
    {
        PlaySfx(ButtonClick);
        Events.UI.OnSFXVolumeClick.Dispatch();
    }

    public void UpdateMusicVolume(float level) => bgSource.Volume = level;

    public void UpdateSFXVolume(float level)
    {
        sfxSource.Volume = level;
        foreach (var source in effectSources)
            source.Volume = level;
    }

    public void OnMusicSoundChanged(float level)
    {
        UpdateMusicVolume(level);
        bgVolRenderImage?.Sprite = bgVolOnOff[level switch { 0 => 0, 0.2f or 0.4f => 1, 0.6f or 0.8f => 2, _ => 3 }];
    }

    public void OnSFXSoundChanged(float level)
    {
        UpdateSFXVolume(level);
        if ((level > 0 ? sfxOn : sfxOff) is { } sprite)
            sfxVolRenderImage?.Sprite = sprite;
    }

    protected abstract Sound? FindSfx(string name);

    protected override void OnEnable()
    {
        OnMusicSoundChanged(SoundLevel / FullLevel);
        OnSFXSoundChanged(SoundLevelSFX / FullLevel);
        Events.Sound.OnSoundChanged.AddListener(OnMusicSoundChanged);
        Events.Sound.OnSFXSoundChanged.AddListener(OnSFXSoundChanged);
    }

    protected override void OnDisable()
    {
        Events.Sound.OnSoundChanged.RemoveListener(OnMusicSoundChanged);
        Events.Sound.OnSFXSoundChanged.RemoveListener(OnSFXSoundChanged);
    }

    private AudioSource NextEffectSource()
    {
        if (effectSources.Count == 0)
            effectSources.Add(sfxSource);

        var source = effectSources.Find(each => !each.IsPlaying);
        if (source == null && effectSources.Count < MostEffectsAtOnce)
            source = sfxSource.Node.Add(new AudioSource { Volume = sfxSource.Volume, Pan = sfxSource.Pan, Mute = sfxSource.Mute });
        source ??= effectSources[0];

        effectSources.Remove(source);
        effectSources.Add(source);
        return source;
    }

    private void PlayNextTrack()
    {
        currentTrackIndex = (currentTrackIndex + 1) % bgMusicClips.Count;
        PlayMusic();
    }
}
