/*
 * Gives slot buttons their common wiring, from a click on the Button to the cue, the scene's
 * callbacks and the subclass's OnClick. Enable and Disable govern whether it can be used, Activate
 * and Deactivate whether it is shown, and the protected Show and Hide helpers combine the two for
 * subclasses. The visual parts can be found on the node, taken from a twin or handed to another
 * button. PushButtonParts does the work on the parts, and the fields here hold the result.
 */
namespace Lumenfall;

/// <summary>A slot push button: it follows the game's state and reports a click as one hub event.</summary>
public abstract class BaseButton : UIComponent
{
    public enum ButtonType
    {
        None, BackToGame, InfoBackToGame, BuyTime, ChangeGame, CoinPlus, CoinMinus, DecrementBet, DecrementLines, Double,
        DoubleLeft, DoubleRight, ExtensionOpen, ExtensionClose, FullScreen, IncrementBet, IncrementLines, InfoOpen,
        InfoPrevious, InfoNext, MaxBet, Lines, Restore, SettingsOpen, Spin, Stop, Take, Volume,
    }

    public Button? button;
    public readonly ButtonEvents buttonEvents = new();
    public Image? image;
    public bool playSounds;
    public bool searchWithString;
    public SoundController.Sounds soundType;
    public string soundTypeString = "";

    protected AudioPlayer? AudioPlayer;

    public bool SearchWithEnum => !searchWithString;

    protected bool IsReady => slotState == SlotState.ReadyToSpin;

    /// <summary>
    /// Needs both the main game and a slot that is ready to spin, so it is false throughout a
    /// mini-game.
    /// </summary>
    protected bool IsReadyInMain => context == Context.Main && IsReady;

    /// <summary>The button's action alone. A real click plays the cue and runs the scene's callbacks first.</summary>
    public abstract void OnClick();

    /// <summary>
    /// Wires the button held at this moment. It must be set beforehand and stay the same until
    /// RemoveListeners, which detaches from whatever button the field then holds.
    /// </summary>
    protected override void AddListeners()
    {
        base.AddListeners();
        button?.OnClick.Add(playAudio);
        button?.OnClick.Add(buttonEvents.OnClick.Invoke);
        button?.OnClick.Add(OnClick);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        // Passing the method again finds the earlier entry, because delegates to the same method
        // and object compare equal.
        button?.OnClick.Remove(playAudio);
        button?.OnClick.Remove(buttonEvents.OnClick.Invoke);
        button?.OnClick.Remove(OnClick);
    }

    public override void Enable()
    {
        base.Enable();
        PushButtonParts.SetUsable(button, true, buttonEvents.OnButtonEnabled, buttonEvents.OnButtonDisabled);
    }

    public override void Disable()
    {
        base.Disable();
        PushButtonParts.SetUsable(button, false, buttonEvents.OnButtonEnabled, buttonEvents.OnButtonDisabled);
    }

    /// <summary>
    /// Takes the state as an argument, so a caller can pass a condition straight in, as the scene
    /// does when a won popup closes.
    /// </summary>
    public void ToggleEnable(bool enable)
    {
        if (enable)
            Enable();
        else
            Disable();
    }

    public void ToggleActivation(bool show)
    {
        if (show)
            Activate();
        else
            Deactivate();
    }

    /// <summary>
    /// With no background the image rests on the selected sprite.
    /// </summary>
    public void SetSprites(Sprite? selected, Sprite? highlighted, Sprite? pressed, Sprite? disabled) =>
        SetSprites(null, selected, highlighted, pressed, disabled);

    /// <summary>Swaps sprites by state. The image rests on the background when there is one.</summary>
    public void SetSprites(Sprite? background, Sprite? selected, Sprite? highlighted, Sprite? pressed, Sprite? disabled)
    {
        if (button != null)
            button.Sprites = new SpriteStates(selected, highlighted, pressed, disabled);

        // The background goes first, then the selected sprite. If both are null the image keeps
        // what it has.
        if (image != null && (background ?? selected) is { } resting)
            image.Sprite = resting;
    }

    /// <summary>Takes over the visuals and the cue of the template's button.</summary>
    public void SetupButton(BaseButton twin)
    {
        image = twin.image;
        text = twin.text;
        button = twin.button;
        componentObject = twin.componentObject;
        playSounds = twin.playSounds;
        searchWithString = twin.searchWithString;
        soundType = twin.soundType;
        soundTypeString = twin.soundTypeString;
    }

    /// <summary>Hands the visuals to another button and goes away.</summary>
    public void Setup(BaseButton other)
    {
        other.button = button;
        other.image = image;
        other.componentObject = componentObject;
        Destroy();
    }

    /// <summary>
    /// The parts go by ref, so the call can replace the fields of this button.
    /// </summary>
    public void SetButtonDisplayObject(Node? displayObject) =>
        PushButtonParts.UseDisplay(Node, displayObject, ref componentObject, ref button, ref image);

    public void SetupComponents() => PushButtonParts.Find(Node, ref componentObject, ref button, ref image);

    /// <summary>
    /// Runs as the first click handler and stays silent unless playSounds is set. searchWithString
    /// goes along with both names of the cue, the string and the enum value.
    /// </summary>
    public virtual void playAudio()
    {
        if (playSounds)
            ControlSound.Play(AudioPlayer, PushButtonParts.Cue(searchWithString, soundTypeString, soundType));
    }

    /// <summary>
    /// A null trigger means this button's own area. With neither present the listener is dropped
    /// without an error.
    /// </summary>
    public virtual void AddPointerListener(PointerArea? trigger, PointerEventKind kind, Action<PointerEvent> listener) =>
        (trigger ?? button)?.EntriesOf(kind).Add(listener);

    /// <summary>Empties the trigger, whoever added its entries.</summary>
    public virtual void RemovePointerListener(PointerArea? trigger) => (trigger ?? button)?.ClearEntries();

    protected override void OnCreate()
    {
        base.OnCreate();
        // Looked up once, on creation. Existing may be null, and then the field stays null.
        AudioPlayer = SlotSingleton.Existing?.AudioPlayer;
    }

    protected void ShowEnabled()
    {
        Activate();
        Enable();
    }

    protected void ShowDisabled()
    {
        Activate();
        Disable();
    }

    protected void HideDisabled()
    {
        Disable();
        Deactivate();
    }

    /// <summary>
    /// When not usable the button is only disabled and stays shown or hidden as it was, unlike
    /// ShowDisabled, which also brings it into view.
    /// </summary>
    protected void ShowEnabledOrDisable(bool usable)
    {
        if (usable)
            ShowEnabled();
        else
            Disable();
    }

    /// <summary>
    /// Goes by the context alone, so in the right one the button is enabled even while the slot
    /// isn't ready to spin.
    /// </summary>
    protected void ShowOnlyIn(Context shownIn)
    {
        if (context == shownIn)
            ShowEnabled();
        else
            HideDisabled();
    }

    /// <summary>
    /// Recognises the group by its priority and not by identity, so another group with the same
    /// priority would also match.
    /// </summary>
    protected bool IsWinsGroup(ProcessGroup group) => group.priority == slotManager.GetWinsProcessPriority();
}
