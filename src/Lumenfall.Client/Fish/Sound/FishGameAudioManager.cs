/*
 * Plays the table's sounds and keeps their volumes in step with one level. Enabling applies the
 * stored level and starts listening for changes; starting begins the music and silences the
 * effects. From then on the music runs itself: each track schedules a call for its own end, which
 * moves to the next index and plays again. Stored levels run from 0 to 100, while volumes and the
 * change event use fractions of 1.
 */
namespace Lumenfall.Fish;

/// <summary>The table's music and effects. All of them follow the music level.</summary>
public class FishGameAudioManager : HubListener
{
    public const string SOUND_KEY = SoundManager.SoundKey;

    private const int FullLevel = 100;
    private const float MusicShare = 0.6f;
    private const float CannonShare = 0.75f;

    /// <summary>
    /// These must be assigned before the component is enabled, as setting the volume touches every
    /// one of them.
    /// </summary>
    public AudioSource bgAudioSource = null!, buttonClickAudioSource = null!;
    public AudioSource cannon = null!, bullet = null!, drillBullet = null!, spinWheel = null!, coin = null!, bomb = null!;
    public AudioSource[] otherAudioSources = [];

    /// <summary>Played in turn, each once through.</summary>
    public Sound[] bgMusicClips = [];

    private int currentTrackIndex;

    /// <summary>The stored level, 0 to 100.</summary>
    public static int SoundLevel
    {
        get => Prefs.GetInt(SOUND_KEY, FullLevel);
        set => Prefs.SetInt(SOUND_KEY, value);
    }

    public bool IsMute { get; private set; }

    public float FishGameVolume { get; private set; }

    /// <summary>
    /// The music source is left out, so that stopping the effects doesn't stop the music and it can
    /// have its own share of the level.
    /// </summary>
    private AudioSource[] Effects =>
        [buttonClickAudioSource, cannon, bullet, drillBullet, spinWheel, coin, bomb, .. otherAudioSources];

    public virtual void UpdateVolume(float level)
    {
        FishGameVolume = level;
        foreach (var source in Effects)
            source.Volume = level;
        bgAudioSource.Volume = level * MusicShare;
        // Has to follow the loop, which has just given the cannon the full level. At 0.8 the
        // effects get 0.8, the music 0.48 and the cannon 0.6.
        cannon.Volume = level * CannonShare;
    }

    public virtual void PlayShipAnnouncement() { }

    /// <summary>
    /// The cast comes before the division; whole numbers would turn each level below 100 into 0. A
    /// stored 40 gives 0.4.
    /// </summary>
    public void SetInitialSound(int level) => UpdateVolume((float)level / FullLevel);

    public void PlayBulletSound() => bullet.Play();

    public void PlayDrillBulletSound() => drillBullet.Play();

    public void PlayCoinSound() => coin.Play();

    public void PlayBombSound() => bomb.Play();

    public void PlaySpinWheel() => spinWheel.Play();

    public void PlayCannonChangeSound() => cannon.Play();

    protected override void OnEnable()
    {
        SetInitialSound(SoundLevel);
        Listen(Events.Sound.OnSoundChanged, OnSoundChanged);
    }

    protected override void OnStart()
    {
        PlayBackground();
        StopOtherMusic();
    }

    private void OnSoundChanged(float level)
    {
        UpdateVolume(level);
        IsMute = level <= 0;
    }

    // The first play reads every track, as the table opens: left to its turn, the next track's recording, over a megabyte, was
    // read in the middle of play.
    private void PlayBackground()
    {
        // With no tracks nothing is scheduled either, so the remainder in CheckTrackFinished is
        // never taken by zero.
        if (bgMusicClips.Length == 0)
            return;

        Array.ForEach(bgMusicClips, static track => track.Load());
        bgAudioSource.Loop = bgAudioSource.PlayOnEnable = true;
        bgAudioSource.Clip = bgMusicClips[currentTrackIndex];
        bgAudioSource.Play();
        // This call changes the track, not the source, which is set to loop and would repeat the
        // same clip.
        this.DelayCall(bgAudioSource.Clip.Length, CheckTrackFinished);
    }

    private void CheckTrackFinished()
    {
        // Wraps to the first track after the last; a single track simply starts again.
        currentTrackIndex = (currentTrackIndex + 1) % bgMusicClips.Length;
        PlayBackground();
    }

    private void StopOtherMusic() => Array.ForEach(Effects, source => source.Stop());
}
