/*
 * Holds the cue settings and the player for components that make a sound. Enabling and disabling
 * the node call addListeners and removeListeners, which subclasses override to hook playAudio to
 * some event. playAudio then picks the cue name from the string or the enum and passes it to the
 * shared Play.
 */
namespace Lumenfall;

/// <summary>Plays one cue; a subclass decides when.</summary>
public abstract class AudioComponent : Behaviour
{
    public bool mPlaySounds;
    public bool mSearchWithString;
    public SoundController.Sounds mSoundType;
    public string mSoundTypeString = "";

    protected AudioPlayer? AudioPlayer;

    public bool SearchWithEnum => !mSearchWithString;

    public virtual void playAudio()
    {
        if (mPlaySounds)
            Play(AudioPlayer, mSearchWithString ? mSoundTypeString : mSoundType.ToString());
    }

    /// <summary>
    /// Static so that MainMenuButton, which has another base class, can use it too. A null player
    /// is logged and the cue dropped.
    /// </summary>
    internal static void Play(AudioPlayer? player, string cue)
    {
        if (player == null)
            ColorDebug.LogError("Sound Manager Instance is Null !!!", writeToFile: true);
        else
            player.Play(cue);
    }

    /// <summary>
    /// Looked up once, at creation; it stays null if no singleton exists by then.
    /// </summary>
    protected override void OnCreate() => AudioPlayer = SlotSingleton.Existing?.AudioPlayer;

    protected override void OnEnable() => addListeners();

    protected override void OnDisable() => removeListeners();

    protected virtual void addListeners()
    {
    }

    protected virtual void removeListeners()
    {
    }
}
