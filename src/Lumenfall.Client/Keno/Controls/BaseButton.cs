namespace Lumenfall.Keno;

/// <summary>A keno push button: it follows the game's state and reports a click as one hub event.</summary>
public abstract class BaseButton : KenoUIComponent
{
    public readonly ButtonEvents buttonEvents = new();
    public Button? button;
    public Image? image;
    public bool playSounds;
    public bool searchWithString;
    public SoundController_Keno.Sounds soundType;
    public string soundTypeString = "";

    protected AudioPlayer? AudioPlayer;

    public bool SearchWithEnum => !searchWithString;

    /// <summary>The button's action alone: a click made by code has no cue.</summary>
    public abstract void OnClick();

    public override void Enable() => SetInteractable(true, buttonEvents.OnButtonEnabled);

    public override void Disable() => SetInteractable(false, buttonEvents.OnButtonDisabled);

    public virtual void playAudio()
    {
        if (playSounds)
            ControlSound.Play(AudioPlayer, searchWithString ? soundTypeString : soundType.ToString());
    }

    public virtual void AddPointerListener(PointerArea? trigger, PointerEventKind kind, Action<PointerEvent> listener) =>
        (trigger ?? button)?.EntriesOf(kind).Add(listener);

    public virtual void RemovePointerListener(PointerArea? trigger) => trigger?.ClearEntries();

    /// <summary>For a scene's builder: takes the button and its image from the node that is shown and hidden.</summary>
    public void SetupComponents()
    {
        componentObject ??= Node;
        button ??= componentObject.Get<Button>();
        image ??= componentObject.Get<Image>();
    }

    public void SetButtonSceneObject(Node? view)
    {
        if (view == null)
            return;

        componentObject = view;
        SetupComponents();
    }

    public void SetSprites(Sprite? selected, Sprite? highlighted, Sprite? pressed, Sprite? disabled)
    {
        button?.Sprites = new SpriteStates(selected, highlighted, pressed, disabled);
        if (selected != null)
            image?.Sprite = selected;
    }

    /// <summary>Hands the visuals to another button and goes away.</summary>
    public void Setup(BaseButton twin)
    {
        (twin.button, twin.image, twin.componentObject) = (button, image, componentObject);
        Destroy();
    }

    /// <summary>Takes over the visuals and the cue of another button.</summary>
    public void SetupButton(BaseButton twin)
    {
        (button, image, componentObject, text) = (twin.button, twin.image, twin.componentObject, twin.text);
        (playSounds, searchWithString) = (twin.playSounds, twin.searchWithString);
        (soundType, soundTypeString) = (twin.soundType, twin.soundTypeString);
    }

    protected override void OnCreate() => AudioPlayer = SlotSingleton.Existing?.AudioPlayerKeno;

    protected override void AddListeners()
    {
        base.AddListeners();
        if (button == null)
            return;

        Listen(button.OnClick, OnClick);
        Listen(button.OnClick, playAudio);
    }

    private void SetInteractable(bool usable, Signal hook)
    {
        if (button == null)
            return;

        button.Interactable = usable;
        hook.Invoke();
    }
}
