/*
 * Takes a panel through opening and closing. ActivatePopup shows the node and then animates it,
 * while DeactivatePopup starts the closing animation and leaves the hiding to Deactivate. The
 * state therefore stays Activated until Deactivate runs. Once the popup has been enabled, its hub
 * subscriptions come and go with OnEnable and OnDisable.
 */
namespace Lumenfall.Fish;

/// <summary>A panel that opens and closes with an animation, and says so on the hub.</summary>
public abstract class BasePopup_Fish : UIController_Fish
{
    public enum PopupState { Activated, Deactivated }

    /// <summary>With an animator, the closing state must end in an event that calls <see cref="Deactivate"/>.</summary>
    public enum AnimationType { None, Animator, Tween, Custom }

    public readonly Signal OnPopupActivate = new(), OnPopupDeActivate = new();
    public PopupState popupState = PopupState.Deactivated;
    public AnimationType animationType;
    public Animator? mAnimator;
    public string ActivationAnimation = "", DeactivationAnimation = "";
    public Node? panelTransform;
    public float tweenScaleUpTime = 0.5f, tweenScaleDownTime = 0.3f;
    public Ease panelAnim = Ease.OutBack;

    public bool TweenAnimation => animationType == AnimationType.Tween;

    public bool AnimatorAnimation => animationType == AnimationType.Animator;

    public virtual void ActivatePopup()
    {
        // A second call while the popup is open raises no signal and restarts no animation.
        if (popupState == PopupState.Activated)
            return;

        OnPopupActivate.Invoke();
        popupState = PopupState.Activated;
        Activate();
        ActivationAnimate();
        Events_Fish.UI.Popup.OnPopupActivated.Dispatch(this);
    }

    public virtual void DeactivatePopup()
    {
        if (popupState == PopupState.Deactivated)
            return;

        // With a tween or an animator the hub event below goes out as closing starts, with the
        // panel still visible. With neither, Deactivate has already run by then.
        DeactivationAnimate();
        Events_Fish.UI.Popup.OnPopupDeactivated.Dispatch(this);
    }

    public override void Deactivate()
    {
        OnPopupDeActivate.Invoke();
        popupState = PopupState.Deactivated;
        base.Deactivate();
    }

    public virtual void ActivationAnimate()
    {
        // TryPlay fails for every type but Animator, so the two ways exclude each other. The tween
        // starts from scale 0 to let the panel grow in.
        if (!TryPlay(ActivationAnimation) && TweenAnimation)
            panelTransform?.Scaled(0).ScaleTo(1, tweenScaleUpTime).Eased(panelAnim);
    }

    public virtual void DeactivationAnimate()
    {
        // Deactivate waits for the tween's end, or the panel would vanish before it shrank. A
        // tween popup without a panel, or a Custom one that does not override this, closes at
        // once.
        if (TweenAnimation && panelTransform != null)
            panelTransform.ScaleTo(0, tweenScaleDownTime).OnComplete(Deactivate);
        else if (!TryPlay(DeactivationAnimation))
            Deactivate();
    }

    public void OnPopupJobDone() => Events_Fish.UI.Popup.OnPopupJobDone.Dispatch(this);

    public void OnClick() => Events_Fish.UI.Popup.OnClick.Dispatch(this);

    public void SetupPopup()
    {
        panelTransform ??= Node;
        mAnimator ??= Node.GetInChildren<Animator>();
    }

    protected override void OnEnable()
    {
        // Its initialisation may have subscribed it already.
        RemoveListeners();
        AddListeners();
    }

    protected override void OnDisable() => RemoveListeners();

    private bool TryPlay(string state)
    {
        // False tells the caller that nothing is playing, so that it can fall back on another way.
        if (!AnimatorAnimation || mAnimator == null || state == "")
            return false;

        mAnimator.Play(state);
        return true;
    }
}
