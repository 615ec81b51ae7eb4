/*
 * Handles one selectable card, from idle cycling to the player's click. Activate resets it,
 * StartAnimations may then cycle its images, and a click stops the cycle, highlights the card and
 * dispatches its option, which TakeAndDoubleHandler listens for. After a click the card ignores
 * further ones until Activate returns it to Ready.
 */
namespace Lumenfall;

/// <summary>One of the picks on the gamble's screen.</summary>
public class OptionCard : Behaviour
{
    public enum ButtonState { Ready, Clicked }

    public Image image = null!;
    public Button button = null!;
    public DoubleOptionData optionData = null!;
    public List<Sprite> images = [];
    public bool changeSpriteOnMouseHover;

    /// <summary>The pace at which the card cycles through its images; 0 keeps it still.</summary>
    public float switchDelay;

    public int highlightedSpriteIndex = 1;

    protected ButtonState buttonState;
    protected bool isMouseOverImage;

    private Routine? cycle;

    public void Activate()
    {
        Node.Active = true;
        isMouseOverImage = false;
        // Stopped before the first image is set, so that a running cycle cannot replace it.
        StopAnimations();
        if (images.Count > 0)
            image.Sprite = images[0];
        else
            ColorDebug.Log($"You probably need to assing Sprites to [{Node.Name}]");
        buttonState = ButtonState.Ready;
        button.Interactable = true;
    }

    public void Deactivate() => StopAnimations();

    /// <summary>Takes no click until it is activated again. The card that was picked stays bright.</summary>
    public void Lock() => button.Interactable = buttonState == ButtonState.Clicked;

    public void StartAnimations()
    {
        // The delay is read only here, so a value given to SetDelay applies from the next start.
        if (switchDelay > 0)
            cycle = image.TweenSprites(images, switchDelay, ShowHover);
    }

    public void SetDelay(float seconds) => switchDelay = seconds;

    public virtual void SetHighlightedSprite()
    {
        if (images.Count > 0)
            image.Sprite = images[Math.Min(highlightedSpriteIndex, images.Count - 1)];
    }

    public virtual void OnOptionClick()
    {
        // Needed even after Lock, which leaves the picked card interactable.
        if (buttonState != ButtonState.Ready)
            return;

        // Set before the dispatch, so that a listener calling Lock finds this card already marked
        // as picked.
        buttonState = ButtonState.Clicked;
        StopAnimations();
        SetHighlightedSprite();
        Events.TakeAndDouble.OnOptionClicked.Dispatch(optionData);
    }

    /// <summary>
    /// The flag stays false when hover changes are turned off, which makes ShowHover do nothing.
    /// </summary>
    protected virtual void OnPointerEnter(PointerEvent pointer) => isMouseOverImage = changeSpriteOnMouseHover;

    protected virtual void OnPointerExit(PointerEvent pointer) => isMouseOverImage = false;

    protected override void OnEnable()
    {
        button.OnClick.Add(OnOptionClick);
        button.OnEnter.Add(OnPointerEnter);
        button.OnExit.Add(OnPointerExit);
    }

    protected override void OnDisable()
    {
        button.OnClick.Remove(OnOptionClick);
        button.OnEnter.Remove(OnPointerEnter);
        button.OnExit.Remove(OnPointerExit);
    }

    private void ShowHover()
    {
        if (isMouseOverImage)
            SetHighlightedSprite();
    }

    private void StopAnimations() => image.StopSpritesTween(cycle);
}
