/*
 * Passes sound requests to the app's keno player. Cues and music changes go through the player,
 * while stopping and pausing go straight to its sound manager.
 */
namespace Lumenfall.Keno;

/// <summary>The base of keno's sound director. Its effects end with it.</summary>
public abstract class BaseSoundHandler_Keno : KenoManagerComponent
{
    public AudioPlayer? AudioPlayer;

    /// <summary>
    /// Null unless both player and manager exist, so calls through it then do nothing.
    /// </summary>
    protected SoundManager? Output => AudioPlayer.Exists() && AudioPlayer.SoundManager.Exists() ? AudioPlayer.SoundManager : null;

    public override void Initialize(IManager<KenoManager> manager, IContext<KenoContext> context, IState<KenoState> state)
    {
        base.Initialize(manager, context, state);
        // Without an existing singleton the player stays null and the game runs silently.
        AudioPlayer = SlotSingleton.Existing?.AudioPlayerKeno;
    }

    public virtual void PlayBG(SoundController_Keno.Sounds cue) => AudioPlayer?.ChangeMusic(cue);

    public virtual void Play(string name) => AudioPlayer?.Play(name);

    public virtual void Stop(string name) => Output?.StopIdentifier(name);

    public virtual void PauseBG() => Output?.PauseBG();

    public virtual void ResumeBG() => Output?.ResumeBG();

    /// <summary>Starts the game's own music.</summary>
    public virtual void PlayBG() { }

    public void StopBG() => Output?.PlayBGMusic(null);

    protected override void OnDisable() => Output?.StopAllAudios();
}
