namespace Lumenfall;

/// <summary>The base of a screen's sound director. Its effects end with it.</summary>
public abstract class BaseSoundHandler : ManagerComponent
{
    /// <summary>Taken from the application object at creation.</summary>
    public AudioPlayer? AudioPlayer;

    /// <summary>Changes the music to the cue's first clip, or stops it when there is none.</summary>
    public virtual void PlayBG(SoundController.Sounds cue) => AudioPlayer?.ChangeMusic(cue);

    /// <summary>Starts the screen's own music.</summary>
    public virtual void PlayBG() { }

    public virtual void Play(string name) => AudioPlayer?.Play(name);

    public virtual void Stop(string name) => AudioPlayer?.SoundManager.StopIdentifier(name);

    public virtual void PauseBG() => AudioPlayer?.SoundManager.PauseBG();

    public virtual void ResumeBG() => AudioPlayer?.SoundManager.ResumeBG();

    public void StopBG() => AudioPlayer?.SoundManager.PlayBGMusic(null);

    protected override void OnCreate()
    {
        base.OnCreate();
        AudioPlayer = SlotSingleton.Existing?.AudioPlayer;
    }

    protected override void OnDisable()
    {
        if (AudioPlayer.Exists() && AudioPlayer.SoundManager.Exists())
            AudioPlayer.SoundManager.StopAllAudios();
    }
}
