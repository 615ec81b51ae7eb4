namespace Lumenfall.Plinko;

/// <summary>Plinko's music and cues, and the notes of its pegs.</summary>
public class PlinkoAudioManager : PlaylistAudioManager
{
    public const string InstantWin = "InstantWin";
    public const string BigWin = "BigWin";

    public List<Sound> sfxSounds = [];

    /// <summary>The notes that the pegs take in turn.</summary>
    public List<Engine.Sound> pegClips = [];

    public bool IsMute => SoundLevelSFX <= 0;

    /// <summary>The effects level, from 0 to 1.</summary>
    public float SetVolume() => SoundLevelSFX / FullLevel;

    /// <summary>Sounds over whatever else is playing.</summary>
    public void PlayPeg(int peg)
    {
        if (!IsMute)
            sfxSource.PlayOnce(pegClips[peg % pegClips.Count]);
    }

    public void OnMusicButtonTap() => OnAudioButtonTap();

    protected override Engine.Sound? FindSfx(string name) => sfxSounds.Find(sound => sound.name == name)?.clip;
}
