/*
 * Dispatches OnVolumeClick and leaves the change of level to others; the icon follows
 * OnSoundChanged.
 */
namespace Lumenfall.Keno;

/// <summary>Steps the volume and shows whether the sound is on.</summary>
public class SoundButton : BaseButton
{
    public Sprite VolumeOff = null!;
    public Sprite VolumeOn = null!;

    public override void OnClick() => Events.Keno.UI.OnVolumeClick.Dispatch();

    protected override void OnCreate()
    {
        base.OnCreate();
        // The event reports only changes, so the first icon comes from the saved level, or from
        // FullLevel if none is saved.
        OnSoundChanged(Prefs.GetInt(SoundManager.SoundKey, SoundManager.FullLevel));
        Enable();
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        Listen(Events.Sound.OnSoundChanged, OnSoundChanged);
    }

    private void OnSoundChanged(float level) => image?.Sprite = level > 0 ? VolumeOn : VolumeOff;
}
