/*
 * Links a clickable widget to its cue, its callbacks and the work of a subclass. The click handler
 * is attached in AddListeners, which Initialize calls, so the button must be known by then. A
 * press then runs through OnPressed. Visuals are either looked up on the component's node or
 * handed over from another button.
 */
namespace Lumenfall.Fish;

/// <summary>A button whose click plays its cue, runs the scene's callbacks and then does its own work.</summary>
public abstract class BaseButton_Fish : UIComponent_Fish
{
    public readonly ButtonEvents buttonEvents = new();
    public Button? button;
    public Image? image;
    public bool playSounds;
    public bool searchWithString;
    public SoundController.Sounds soundType;
    public string soundTypeString = "";

    protected AudioPlayer? AudioPlayer;

    public bool SearchWithEnum => !searchWithString;

    public abstract void OnClick();

    public override void Enable() => ToggleButton(true);

    public override void Disable() => ToggleButton(false);

    public void ToggleButton(bool on)
    {
        // Without a button neither event is raised.
        if (button == null)
            return;

        button.Interactable = on;
        (on ? buttonEvents.OnButtonEnabled : buttonEvents.OnButtonDisabled).Invoke();
    }

    public virtual void playAudio()
    {
        // The cue goes by name: the free string if searchWithString is set, otherwise the enum
        // member's own name.
        if (playSounds)
            ControlSound.Play(AudioPlayer, searchWithString ? soundTypeString : soundType.ToString());
    }

    public void SetupComponents()
    {
        GetComponent();
        // GetComponent has just filled componentObject, with the button's own node if need be.
        // Only empty fields are looked up, so a button or image set earlier is kept.
        button ??= componentObject!.Get<Button>();
        image ??= componentObject!.Get<Image>();
    }

    public void SetButtonSceneObject(Node? sceneObject)
    {
        if (sceneObject == null)
            return;

        componentObject = sceneObject;
        SetupComponents();
    }

    public void SetSprites(Sprite? selected, Sprite? highlighted, Sprite? pressed, Sprite? disabled)
    {
        button?.Sprites = new(selected, highlighted, pressed, disabled);
        // A null selected sprite leaves the image as it is, while the state sprites above are
        // replaced as a set, nulls included.
        image?.Sprite = selected ?? image.Sprite;
    }

    public void SetupButton(BaseButton_Fish template)
    {
        template.GiveVisualsTo(this);
        text = template.text;
        (playSounds, searchWithString) = (template.playSounds, template.searchWithString);
        (soundType, soundTypeString) = (template.soundType, template.soundTypeString);
    }

    /// <summary>Hands the visuals to another button and goes away.</summary>
    public void Setup(BaseButton_Fish target)
    {
        GiveVisualsTo(target);
        Destroy();
    }

    /// <summary>
    /// With no trigger given, the button itself serves as the pointer area.
    /// </summary>
    public virtual void AddPointerListener(PointerArea? trigger, PointerEventKind kind, Action<PointerEvent> listener) =>
        (trigger ?? button)?.EntriesOf(kind).Add(listener);

    public virtual void RemovePointerListener(PointerArea? trigger) => (trigger ?? button)?.ClearEntries();

    protected override void OnCreate() => AudioPlayer = SlotSingleton.Existing?.AudioPlayer;

    protected override void AddListeners()
    {
        base.AddListeners();
        button?.OnClick.Add(OnPressed);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        // Removal goes to the button held now, so swap buttons only while no handler is attached.
        button?.OnClick.Remove(OnPressed);
    }

    private void OnPressed()
    {
        // The scene's callbacks run before the subclass's OnClick, so they see the state as it was
        // before the click took effect.
        playAudio();
        OnClickEventFunction();
        OnClick();
    }

    private void OnClickEventFunction() => buttonEvents.OnClick.Invoke();

    private void GiveVisualsTo(BaseButton_Fish other) =>
        (other.button, other.image, other.componentObject) = (button, image, componentObject);
}
