namespace Lumenfall;

/// <summary>
/// Announces the chosen symbol of a series by letting an animated piece spring open round its picture, and closes itself a
/// little later. The scene calls <see cref="Reveal"/> once the popup has opened.
/// </summary>
public abstract class SymbolRevealPopup : BasePopup
{
    public List<Sprite> expandingSymbolSprite = [];
    public Image image = null!;
    public BasePopup AnimationObject = null!;
    public int delayAfterSelection = 2;

    private Routine? closing;

    /// <summary>Seconds from the start of the reveal until the popup has closed itself.</summary>
    public float RevealSeconds => delayAfterSelection + tweenScaleDownTime;

    public void OnExpandingSymbolSelected(int value)
    {
        if (value >= 0 && value < expandingSymbolSprite.Count)
            image.Sprite = expandingSymbolSprite[value];
        Remember(value);
    }

    public override void DeactivatePopup()
    {
        StopRoutine(closing);
        AnimationObject.Deactivate();
        base.DeactivatePopup();
    }

    /// <summary>
    /// Lets the selector name the symbol and start the reveal once the popup has sprung open. The selector's own timer ends its
    /// step just after the popup has closed itself.
    /// </summary>
    public static void Bind(ExpandingSymbolSelector selector, SymbolRevealPopup popup, Action show)
    {
        const float Margin = 0.2f;
        selector.expandingSymbolSelected.Add(popup.OnExpandingSymbolSelected);
        popup.OnPopupActivate.Add(() => selector.DelayCall(popup.tweenScaleUpTime, show));
        selector.expandingSymbolPopupDuration = popup.tweenScaleUpTime + popup.RevealSeconds + Margin;
    }

    protected virtual void Remember(int value)
    {
    }

    protected void Reveal()
    {
        if (popupState != PopupState.Activated)
            return;

        AnimationObject.ActivatePopup();
        StopRoutine(closing);
        closing = this.DelayCall(delayAfterSelection, DeactivatePopup);
    }
}
