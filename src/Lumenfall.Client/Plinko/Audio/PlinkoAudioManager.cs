namespace Lumenfall.Plinko;

/// <summary>Plays the scene's playlist and effects at the stored levels, and shows those levels on the sound buttons.</summary>
public class PlinkoAudioManager : Behaviour
{
    public const string SOUND_KEY = SoundManager.SoundKey;
    public const string SOUND_KEY_SFX = SoundManager.SoundKeySFX;
    public const string ButtonClick = "ButtonClick";
    public const string FailBuzzer = "FailBuzzer";
    public const string InstantWin = "InstantWin";
    public const string BigWin = "BigWin";

    private const float FullLevel = SoundManager.FullLevel;

    public AudioSource musicSource = null!;
    public AudioSource sfxSource = null!;
    public List<Sound> sfxSounds = [];
    public List<Engine.Sound> bgMusicClips = [];

    /// <summary>The notes that the pegs take in turn.</summary>
    public List<Engine.Sound> pegClips = [];

    /// <summary>From silent to loud.</summary>
    public List<Sprite> bgVolOnOff = [];

    public Sprite? sfxOn;
    public Sprite? sfxOff;
    public Image? musicIcon;
    public Image? sfxIcon;

    private int currentTrackIndex;

    /// <summary>0 to 100.</summary>
    public int SoundLevel { get => Prefs.GetInt(SOUND_KEY, SoundManager.FullLevel); set => Prefs.SetInt(SOUND_KEY, value); }

    /// <summary>0 to 100.</summary>
    public int SoundLevelSFX
    {
        get => Prefs.GetInt(SOUND_KEY_SFX, SoundManager.FullLevel);
        set => Prefs.SetInt(SOUND_KEY_SFX, value);
    }

    public bool IsMute { get; private set; }

    /// <summary>The effects level, from 0 to 1.</summary>
    public float SetVolume() => SoundLevelSFX / FullLevel;

    public void PlayMusic()
    {
        var clip = bgMusicClips[currentTrackIndex];
        (musicSource.Clip, musicSource.Loop) = (clip, true);
        musicSource.Play();
        this.DelayCall(clip.Length, PlayNextTrack);
    }

    /// <summary>Cuts off the effect before it.</summary>
    public void PlaySfx(string name)
    {
        if (sfxSounds.Find(sound => sound.name == name) is not { } effect)
            return;

        sfxSource.Clip = effect.clip;
        sfxSource.Play();
    }

    /// <summary>Sounds over whatever else is playing.</summary>
    public void PlayPeg(int peg)
    {
        if (!IsMute)
            sfxSource.PlayOnce(pegClips[peg % pegClips.Count]);
    }

    public void OnMusicButtonTap()
    {
        PlaySfx(ButtonClick);
        Events.UI.OnVolumeClick.Dispatch();
    }

    public void OnSFXButtonTap()
    {
        PlaySfx(ButtonClick);
        Events.UI.OnSFXVolumeClick.Dispatch();
    }

    public void UpdateMusicVolume(float level) => musicSource.Volume = level;

    public void UpdateSFXVolume(float level) => sfxSource.Volume = level;

    public void OnMusicSoundChanged(float level)
    {
        UpdateMusicVolume(level);
        musicIcon?.Sprite = bgVolOnOff[level switch { 0 => 0, 0.2f or 0.4f => 1, 0.6f or 0.8f => 2, _ => 3 }];
    }

    public void OnSFXSoundChanged(float level)
    {
        UpdateSFXVolume(level);
        IsMute = level <= 0;
        if ((IsMute ? sfxOff : sfxOn) is { } sprite)
            sfxIcon?.Sprite = sprite;
    }

    protected override void OnEnable()
    {
        OnMusicSoundChanged(SoundLevel / FullLevel);
        OnSFXSoundChanged(SetVolume());
        Events.Sound.OnSoundChanged.AddListener(OnMusicSoundChanged);
        Events.Sound.OnSFXSoundChanged.AddListener(OnSFXSoundChanged);
    }

    protected override void OnDisable()
    {
        Events.Sound.OnSoundChanged.RemoveListener(OnMusicSoundChanged);
        Events.Sound.OnSFXSoundChanged.RemoveListener(OnSFXSoundChanged);
    }

    private void PlayNextTrack()
    {
        currentTrackIndex = (currentTrackIndex + 1) % bgMusicClips.Count;
        PlayMusic();
    }
}
