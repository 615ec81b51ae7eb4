/*
 * Asks for a volume change on each press and leaves the level to others: the icon follows the
 * sound-changed event, and is drawn once at creation so that it is right before any event arrives.
 */
namespace Lumenfall.Fish;

/// <summary>Steps the volume, and shows whether there is any.</summary>
public sealed class VolumeButton_Fish : BaseButton_Fish
{
    public Sprite VolumeOff = null!, VolumeOn = null!;

    public override void OnClick() => Events.UI.OnVolumeClick.Dispatch();

    public void SetSprite(Sprite? sprite) => image?.Sprite = sprite ?? image.Sprite;

    protected override void OnCreate()
    {
        base.OnCreate();
        ShowLevel(FishGameAudioManager.SoundLevel);
        Enable();
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        Listen(Events.Sound.OnSoundChanged, ShowLevel);
    }

    private void ShowLevel(float level) => SetSprite(level > 0 ? VolumeOn : VolumeOff);
}
