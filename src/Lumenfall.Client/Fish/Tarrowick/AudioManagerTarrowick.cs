/*
 * Gives the bell its own audio source, which follows the level passed to the base manager and
 * sounds at each ship announcement.
 */
namespace Lumenfall.Fish.Tarrowick;

/// <summary>Adds the ship's bell that announces a boss.</summary>
public sealed class AudioManagerTarrowick : FishGameAudioManager
{
    public AudioSource shipAnnouncementSource = null!;

    public override void UpdateVolume(float level)
    {
        base.UpdateVolume(level);
        shipAnnouncementSource.Volume = level;
    }

    public override void PlayShipAnnouncement() => shipAnnouncementSource.Play();
}
