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

    private int currentTrackIndex;

    /// <summary>0 to 100.</summary>
    public int SoundLevel { get => Prefs.GetInt(SOUND_KEY, SoundManager.FullLevel); set => Prefs.SetInt(SOUND_KEY, value); }

    /// <summary>0 to 100.</summary>
    public int SoundLevelSFX { get => Prefs.GetInt(SOUND_KEY_SFX, SoundManager.FullLevel); set => Prefs.SetInt(SOUND_KEY_SFX, value); }

    /// <summary>
    /// Plays the current track. The first play reads every track, as the game opens: left to its turn, the next track's
    /// recording, over a megabyte, was read in the middle of play.
    /// </summary>
    public void PlayMusic()
    {
        bgMusicClips.ForEach(static track => track.Load());
        var clip = bgMusicClips[currentTrackIndex];
        (bgSource.Clip, bgSource.Loop) = (clip, true);
        bgSource.Play();
        this.DelayCall(clip.Length, PlayNextTrack);
    }

    /// <summary>Cuts off the effect before it (the mixer fades it out over a few milliseconds). An unknown name is reported.</summary>
    public void PlaySfx(string name)
    {
        if (FindSfx(name) is not { } clip)
        {
            SoundController.CueMissing.Dispatch(name);
            return;
        }

        sfxSource.Clip = clip;
        sfxSource.Play();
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

    public void UpdateSFXVolume(float level) => sfxSource.Volume = level;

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

    private void PlayNextTrack()
    {
        currentTrackIndex = (currentTrackIndex + 1) % bgMusicClips.Count;
        PlayMusic();
    }
}
