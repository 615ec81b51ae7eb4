/*
 * Filters keno's cues on their way to the shared cue player. Build must supply both the sound
 * manager and the controller with the catalogue.
 */
namespace Lumenfall.Keno;

/// <summary>Plays keno's cues through the app's sound manager.</summary>
public class AudioPlayer : CuePlayer<SoundController_Keno, SoundController_Keno.ContainerType, SoundController_Keno.Sounds>
{
    /// <summary>Adds a player with an empty catalogue below the application object.</summary>
    public static AudioPlayer Build(Node parent, SoundManager output)
    {
        var player = new AudioPlayer { SoundManager = output, SoundController = new SoundController_Keno() };
        parent.Build("KenoSound", node =>
        {
            // The controller joins the node before the player that uses it.
            node.Add(player.SoundController);
            node.Add(player);
        });
        return player;
    }

    /// <summary>
    /// An empty or null name is silently ignored.
    /// </summary>
    public override void Play(string name)
    {
        if (!string.IsNullOrEmpty(name))
            base.Play(name);
    }

    /// <summary>
    /// Only these two cues count as music; others are treated as effects.
    /// </summary>
    protected override bool IsMusic(SoundController_Keno.Sounds cue) =>
        cue is SoundController_Keno.Sounds.BgMusic or SoundController_Keno.Sounds.GameBG;

    /// <summary>
    /// Entries that are not audio objects are logged and not played.
    /// </summary>
    protected override void HandleAudioObject(Lumenfall.GameAudioContainer.IAudioData entry)
    {
        if (entry is Lumenfall.GameAudioContainer.IAudioObject)
            base.HandleAudioObject(entry);
        else
            Log.Info("Audio not available");
    }
}
