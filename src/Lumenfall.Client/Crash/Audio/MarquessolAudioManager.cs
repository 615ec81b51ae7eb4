/*
 * Finds an effect by its exact name, where the first match wins and an unknown name gives null,
 * and logs the sound level on enabling.
 */
namespace Lumenfall.Marquessol;

/// <summary>The crash game's music and cues.</summary>
public sealed class MarquessolAudioManager : PlaylistAudioManager
{
    public const string FlyAway = "FlyAway";
    public const string CashoutWin = "CashoutWin";

    public List<Sound> sfxSounds = [];

    protected override Engine.Sound? FindSfx(string name) => sfxSounds.Find(sound => sound.name == name)?.clip;

    protected override void OnEnable()
    {
        base.OnEnable();
        Log.Info("Volume >>> " + SoundLevel);
    }
}
