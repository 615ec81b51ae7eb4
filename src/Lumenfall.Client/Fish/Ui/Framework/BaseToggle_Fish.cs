/*
 * Plays one cue when a toggle goes on and another when it goes off, and lets the toggle be made
 * usable or not. The handler is attached in AddListeners, which Initialize calls, so SetupToggle
 * or SetupComponents must have supplied the toggle by then.
 */
namespace Lumenfall.Fish;

/// <summary>A toggle with a cue for either way.</summary>
public abstract class BaseToggle_Fish : UIComponent_Fish
{
    public enum ToggleType { None, Auto }

    public readonly ToggleEvents toggleEvents = new();
    public SoundController.Sounds PlayToggleOffSound, PlayToggleOnSound;
    public Image? image;
    public Toggle? toggle;
    public ToggleType toggleType;
    public bool playSounds = true;

    protected AudioPlayer? AudioPlayer;

    public override void Enable() => MakeUsable(true, toggleEvents.OnToggleEnabled);

    public override void Disable()
    {
        MakeUsable(false, toggleEvents.OnToggleDisabled);
        // The picture changes only if the toggle has both an image and a disabled sprite.
        if (toggle is { Image: { } shown, Sprites.Disabled: { } disabled })
            shown.Sprite = disabled;
    }

    /// <summary>
    /// An override must call this one to keep the cues.
    /// </summary>
    public virtual void OnValueChanged(bool on) => playAudio(on ? PlayToggleOnSound : PlayToggleOffSound);

    public virtual void playAudio(SoundController.Sounds cue)
    {
        if (playSounds)
            ControlSound.Play(AudioPlayer, cue.ToString());
    }

    /// <summary>
    /// Both toggles then refer to the same widgets, and null fields of the template overwrite too.
    /// </summary>
    public virtual void SetupToggle(BaseToggle_Fish template) =>
        (image, toggle, componentObject, text, playSounds) =
        (template.image, template.toggle, template.componentObject, template.text, template.playSounds);

    public void SetSprites(Sprite? background, Sprite? selected, Sprite? highlighted, Sprite? pressed, Sprite? disabled)
    {
        // The first sprite given wins, background before selected. With neither, the image keeps
        // its own.
        image?.Sprite = background ?? selected ?? image.Sprite;
        toggle?.Sprites = new(selected, highlighted, pressed, disabled);
    }

    public void SetupComponents()
    {
        toggle ??= componentObject?.Get<Toggle>();
        image ??= componentObject?.Get<Image>();
    }

    protected override void OnCreate() => AudioPlayer = SlotSingleton.Existing?.AudioPlayer;

    protected override void AddListeners()
    {
        base.AddListeners();
        toggle?.OnValueChanged.Add(OnValueChanged);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        // Removal goes to the toggle held now, so swap toggles only while no handler is attached.
        toggle?.OnValueChanged.Remove(OnValueChanged);
    }

    private void MakeUsable(bool usable, Signal announcement)
    {
        if (toggle == null)
            return;

        toggle.Interactable = usable;
        announcement.Invoke();
    }
}
