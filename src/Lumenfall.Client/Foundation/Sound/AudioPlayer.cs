namespace Lumenfall;

/// <summary>Plays the cues of the lobby and of every game but keno.</summary>
public class AudioPlayer : CuePlayer<SoundController, SoundController.ContainerType, SoundController.Sounds>
{
    protected override bool IsMusic(SoundController.Sounds cue) => Lumenfall.SoundController.IsMusic(cue);
}
