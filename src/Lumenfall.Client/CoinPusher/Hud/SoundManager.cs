/*
 * Applies one volume to the table's audio sources and shows the icon for it. Levels run from 0 to
 * 1 in the handlers, while the preference holds a whole percentage, hence the division by 100.
 * Enabling applies the saved level first and then follows the app's sound event.
 */
namespace Lumenfall.Brindlow;

/// <summary>The volume button: it follows the app's music level and sets every sound of the table to it.</summary>
public sealed class SoundManager : HubListener
{
    public const string SOUND_KEY = "SoundKey";
    public const string MASTER_VOL = "Master";

    private static readonly float[] Steps = [0, 0.2f, 0.4f, 0.6f, 0.8f, 1];

    public Sprite[] spriteValumeLevels = [];
    public Image image = null!;
    public AudioSource[] audioSources = [];

    public static int SoundLevel { get => Prefs.GetInt(SOUND_KEY, 100); set => Prefs.SetInt(SOUND_KEY, value); }

    public void SetInitialSound(int level) => OnSoundChanged(level / 100f);

    public void OnVolumnButtonTap() => Events.UI.OnVolumeClick.Dispatch();

    public void OnSoundChanged(float level)
    {
        UpdateVolume(level);
        // The match is exact: 0.6 gives index 3, while 0.5 is no step, so IndexOf returns -1 and
        // the first icon is used.
        int index = Math.Max(0, Array.IndexOf(Steps, level));
        Log.Info(level + " >>> " + index);
        if (index < spriteValumeLevels.Length)
            SetSprite(spriteValumeLevels[index]);
    }

    public void UpdateVolume(float level)
    {
        Log.Info("LVEVL >> " + level);
        foreach (var source in audioSources)
            source.Volume = level;
    }

    public void SetSprite(Sprite? sprite)
    {
        if (sprite != null)
            image.Sprite = sprite;
    }

    protected override void OnEnable()
    {
        OnSoundChanged(SoundLevel / 100f);
        Listen(Events.Sound.OnSoundChanged, OnSoundChanged);
    }
}
