/*
 * Guards a panel's opening and closing with popupState and lets animationType choose how each is
 * shown. ActivatePopup shows the panel and starts its opening animation; DeactivatePopup starts
 * the closing, which ends in Deactivate, either at once or when the animation finishes. In this
 * class only Deactivate sets the state back to Deactivated, so the popup can't open again until it
 * has run. SetupPopup fills in a missing panel or animator reference from the node.
 */
namespace Lumenfall;

/// <summary>A panel that opens and closes with an animation and reports on <c>Events.UI.Popup</c>.</summary>
public class BasePopup : UIController
{
    public enum PopupState
    {
        Activated,
        Deactivated,
    }

    public enum AnimationType
    {
        None,

        /// <summary>Plays named states. The closing state must end in an event that calls <see cref="Deactivate"/>.</summary>
        Animator,
        Tween,
        Custom,
    }

    public PopupState popupState = PopupState.Deactivated;
    public AnimationType animationType;
    public Animator? mAnimator;
    public string? ActivationAnimation;
    public string? DeactivationAnimation;
    public Node? panelTransform;
    public float tweenScaleUpTime = 0.5f;
    public float tweenScaleDownTime = 0.3f;
    public Ease panelAnim = Ease.OutBack;
    public readonly Signal OnPopupActivate = new();
    public readonly Signal OnPopupDeActivate = new();

    /// <summary>
    /// Holds the running scale animation, so that a new one or Deactivate can stop it before two
    /// tweens pull at the same Scale.
    /// </summary>
    private Tween? scaleTween;

    public bool TweenAnimation => animationType == AnimationType.Tween;

    public bool AnimatorAnimation => animationType == AnimationType.Animator;

    /// <summary>Binds the popup to the slot without subscribing it, which happens whenever it is enabled.</summary>
    public virtual void InitializePopup(IManager<SlotManager> manager, IContext<Context> context, IState<SlotState> state)
    {
        slotManager = manager.GetManager();
        componentRect ??= componentObject;
    }

    public virtual void ActivatePopup()
    {
        if (popupState != PopupState.Deactivated)
            return;

        // The signal fires while the state is still Deactivated and before Activate, so
        // subscribers can prepare the content first.
        OnPopupActivate.Invoke();
        popupState = PopupState.Activated;
        Activate();
        ActivationAnimate();
        Events.UI.Popup.OnPopupActivated.Dispatch(this);
    }

    public virtual void DeactivatePopup()
    {
        if (popupState != PopupState.Activated)
            return;

        if (animationType == AnimationType.None)
            Deactivate();
        else
            DeactivationAnimate();

        // Sent when closing starts, not when it ends: with the default 0.3 second tween,
        // popupState is still Activated at this point.
        Events.UI.Popup.OnPopupDeactivated.Dispatch(this);
    }

    public override void Deactivate()
    {
        scaleTween?.Kill();
        OnPopupDeActivate.Invoke();
        popupState = PopupState.Deactivated;
        base.Deactivate();
    }

    public virtual void ActivationAnimate()
    {
        if (AnimatorAnimation && mAnimator != null && !string.IsNullOrEmpty(ActivationAnimation))
        {
            mAnimator.Play(ActivationAnimation);
        }
        else if (TweenAnimation && panelTransform != null)
        {
            scaleTween?.Kill();
            // Starts from zero so that the panel grows from nothing to 1 even if an earlier
            // closing was cut short.
            panelTransform.Scale = Vector2.Zero;
            scaleTween = panelTransform.ScaleTo(1, tweenScaleUpTime).Eased(panelAnim);
        }
    }

    public virtual void DeactivationAnimate()
    {
        if (AnimatorAnimation && mAnimator != null && !string.IsNullOrEmpty(DeactivationAnimation))
        {
            mAnimator.Play(DeactivationAnimation);
        }
        else if (TweenAnimation && panelTransform != null)
        {
            scaleTween?.Kill();
            scaleTween = panelTransform.ScaleTo(0, tweenScaleDownTime).OnComplete(Deactivate);
        }
        else
        {
            // Custom without an override lands here, as does a missing animator, state name or
            // panel, so the popup still closes.
            Deactivate();
        }
    }

    public void SetupPopup()
    {
        panelTransform ??= Node;
        mAnimator ??= Node.GetInChildren<Animator>(true);
    }

    public void OnPopupJobDone() => Events.UI.Popup.OnPopupJobDone.Dispatch(this);

    public void OnClick(string value) => Events.UI.Popup.OnClick.Dispatch(this, value);

    protected override void OnEnable() => AddListeners();

    protected override void OnDisable() => RemoveListeners();
}
