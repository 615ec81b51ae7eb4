/*
 * Holds a normal and a hover sprite for sound on and another pair for sound off, and puts the
 * matching pair on the button when the level changes. A click only dispatches an event; the new
 * look comes back through OnSoundChanged. Applying a theme replaces all four sprites and redraws
 * from the stored level.
 */
namespace Lumenfall;

/// <summary>Steps the volume and shows whether the sound is on.</summary>
public class VolumeButton : BaseButton
{
    private const string LevelKey = "SoundKey";
    private const int FullLevel = 100;

    public Sprite? VolumeOff;
    public Sprite? VolumeOffHover;
    public Sprite? VolumeOn;
    public Sprite? VolumeOnHover;

    public override void Initialize(IManager<SlotManager> manager, IContext<Context> context, IState<SlotState> state)
    {
        base.Initialize(manager, context, state);
        ShowEnabled();
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        Events.Sound.OnSoundChanged.AddListener(OnSoundChanged);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        Events.Sound.OnSoundChanged.RemoveListener(OnSoundChanged);
    }

    public override void OnClick() => Events.UI.OnVolumeClick.Dispatch();

    public override void ApplyTheme(SlotUITheme theme)
    {
        base.ApplyTheme(theme);
        SetSprites(theme.soundOnSprite, theme.soundOnSpriteHighlighted, theme.soundOffSprite, theme.soundOffSpriteHighlighted);
    }

    /// <summary>
    /// Hides the base method of the same name: the arguments are an on pair and an off pair, not
    /// the selected, highlighted, pressed and disabled sprites that other buttons pass.
    /// </summary>
    public new void SetSprites(Sprite? on, Sprite? onHover, Sprite? off, Sprite? offHover)
    {
        VolumeOn = on;
        VolumeOnHover = onHover;
        VolumeOff = off;
        VolumeOffHover = offHover;
        // With no stored level the default of 100 applies, so the sound shows as on.
        OnSoundChanged(Prefs.GetInt(LevelKey, FullLevel));
    }

    private void OnSoundChanged(float level)
    {
        // Levels 1 and 100 look the same; only 0 or less shows as off.
        if (level > 0)
            SetSpriteState(VolumeOn, VolumeOnHover);
        else
            SetSpriteState(VolumeOff, VolumeOffHover);
    }

    private void SetSpriteState(Sprite? normal, Sprite? highlighted)
    {
        if (image != null && normal != null)
            image.Sprite = normal;

        if (button != null && highlighted != null)
            button.Sprites = new SpriteStates(normal, highlighted, null, null);
    }
}
