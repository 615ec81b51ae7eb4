/*
 * Base for lobby buttons, whose subclasses supply OnClick. While the node is enabled, both OnClick
 * and playAudio are subscribed to the button. Enable and Disable are something else: they switch
 * whether the button is usable and pass along the signals for it. Setup and SetupButton move
 * controls between this class and BaseButton, in opposite directions.
 */
namespace Lumenfall;

/// <summary>A lobby button: a click runs its action and then plays its cue.</summary>
public abstract class MainMenuButton : MainMenuComponent
{
    public Button? button;
    public Image? image;
    public ButtonEvents buttonEvents = new();
    public bool playSounds;
    public bool searchWithString;
    public SoundController.Sounds soundType;
    public string soundTypeString = "";

    protected AudioPlayer? AudioPlayer;

    public bool SearchWithEnum => !searchWithString;

    public abstract void OnClick();

    public override void Enable() =>
        PushButtonParts.SetUsable(button, true, buttonEvents.OnButtonEnabled, buttonEvents.OnButtonDisabled);

    public override void Disable() =>
        PushButtonParts.SetUsable(button, false, buttonEvents.OnButtonEnabled, buttonEvents.OnButtonDisabled);

    public virtual void playAudio()
    {
        // Whether to play is decided here, while the cue's name and a missing player are left to
        // the shared helpers.
        if (playSounds)
            AudioComponent.Play(AudioPlayer, PushButtonParts.Cue(searchWithString, soundTypeString, soundType));
    }

    public void SetSprites(Sprite? selected, Sprite? highlighted, Sprite? pressed, Sprite? disabled)
    {
        if (button == null)
            return;

        // All four states are replaced together, nulls included, but the image keeps its present
        // sprite when selected is null.
        button.Sprites = new SpriteStates(selected, highlighted, pressed, disabled);
        if (selected != null)
            image?.Sprite = selected;
    }

    /// <summary>
    /// The fields go by reference, so the helper can replace the object, button and image held
    /// here.
    /// </summary>
    public void SetButtonDisplayObject(Node? displayObject) =>
        PushButtonParts.UseDisplay(Node, displayObject, ref componentObject, ref button, ref image);

    public void SetupComponents() => PushButtonParts.Find(Node, ref componentObject, ref button, ref image);

    /// <summary>Hands this button's controls to a slot button, which replaces it.</summary>
    public void Setup(BaseButton other)
    {
        // Only the control references are handed over, not the label or the cue settings. This
        // behaviour then destroys itself.
        other.button = button;
        other.image = image;
        other.componentObject = componentObject;
        Destroy();
    }

    /// <summary>Takes over a slot button's controls and cue.</summary>
    public void SetupButton(BaseButton other)
    {
        // Takes the label and cue settings as well, and leaves the other component in place. A
        // null cue name becomes an empty string, as the field is not nullable.
        image = other.image;
        text = other.text;
        button = other.button;
        componentObject = other.componentObject;
        playSounds = other.playSounds;
        searchWithString = other.searchWithString;
        soundType = other.soundType;
        soundTypeString = other.soundTypeString ?? "";
    }

    protected override void OnCreate() => AudioPlayer = SlotSingleton.Existing?.AudioPlayer;

    protected override void OnEnable()
    {
        // OnDisable removes the same two handlers, so hiding and showing again does not stack them
        // up and run the action twice.
        button?.OnClick.Add(OnClick);
        button?.OnClick.Add(playAudio);
    }

    protected override void OnDisable()
    {
        button?.OnClick.Remove(OnClick);
        button?.OnClick.Remove(playAudio);
    }

    /// <summary>What a scene may bind to the button becoming usable or not.</summary>
    public sealed class ButtonEvents
    {
        public readonly Signal OnButtonDisabled = new();
        public readonly Signal OnButtonEnabled = new();
    }
}
