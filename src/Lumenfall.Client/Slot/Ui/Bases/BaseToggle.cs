/*
 * Wraps a Toggle: value changes arrive through OnValueChanged, which picks the on or off cue and
 * hands it to ControlSound. Enable and Disable set whether the toggle reacts and raise the
 * matching toggleEvents signal. The toggle and image may come from a template or from the
 * component object, and the methods that use them cope with their absence.
 */
namespace Lumenfall;

/// <summary>A slot on/off control with a cue for each direction.</summary>
public class BaseToggle : UIComponent
{
    public enum ToggleType
    {
        None,
        Auto,
    }

    public SoundController.Sounds PlayToggleOffSound;
    public SoundController.Sounds PlayToggleOnSound;
    public Image? image;
    public Toggle? toggle;
    public readonly ToggleEvents toggleEvents = new();
    public ToggleType toggleType;
    public bool playSounds = true;

    protected AudioPlayer? AudioPlayer;

    protected override void AddListeners()
    {
        base.AddListeners();
        toggle?.OnValueChanged.Add(OnValueChanged);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        toggle?.OnValueChanged.Remove(OnValueChanged);
    }

    public override void Enable()
    {
        base.Enable();
        if (toggle == null)
            return;

        toggle.Interactable = true;
        toggleEvents.OnToggleEnabled.Invoke();
    }

    public override void Disable()
    {
        base.Disable();
        if (toggle == null)
            return;

        toggle.Interactable = false;
        toggleEvents.OnToggleDisabled.Invoke();
        // The face changes only when a disabled sprite was set; otherwise it keeps the picture it
        // has.
        if (toggle is { Image: { } face, Sprites.Disabled: { } disabled })
            face.Sprite = disabled;
    }

    public virtual void OnValueChanged(bool isOn) => playAudio(isOn ? PlayToggleOnSound : PlayToggleOffSound);

    /// <summary>Takes over the visuals of the template's toggle. The cues stay this toggle's own.</summary>
    public virtual void SetupToggle(BaseToggle twin)
    {
        // Listeners don't move with the reference, so this must run before AddListeners, which
        // subscribes to the toggle held at that time.
        image = twin.image;
        toggle = twin.toggle;
        text = twin.text;
        componentObject = twin.componentObject;
        playSounds = twin.playSounds;
    }

    public virtual void playAudio(SoundController.Sounds sound)
    {
        // The cue is the enum member's name, so renaming a member changes which cue is asked for.
        if (playSounds)
            ControlSound.Play(AudioPlayer, sound.ToString());
    }

    public void SetSprites(Sprite? background, Sprite? selected, Sprite? highlighted, Sprite? pressed, Sprite? disabled)
    {
        if (toggle != null)
            toggle.Sprites = new SpriteStates(selected, highlighted, pressed, disabled);

        // The background wins over the selected sprite; with both null the image keeps its sprite.
        if (image != null && (background ?? selected) is { } resting)
            image.Sprite = resting;
    }

    public void SetupComponents()
    {
        toggle ??= componentObject?.Get<Toggle>();
        image ??= componentObject?.Get<Image>();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        AudioPlayer = SlotSingleton.Existing?.AudioPlayer;
    }
}
