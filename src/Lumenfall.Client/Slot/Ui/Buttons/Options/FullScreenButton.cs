/*
 * Offers full screen while the screen is not in it: a pointer release on the trigger area hides
 * the button and announces the request, and the restore event shows it again.
 */
namespace Lumenfall;

/// <summary>Goes to full screen when the pointer is released. It follows neither the context nor the slot state.</summary>
public class FullScreenButton : BaseButton
{
    public PointerArea trigger = null!;

    public override void Initialize(IManager<SlotManager> manager, IContext<Context> context, IState<SlotState> state)
    {
        base.Initialize(manager, context, state);
        ToggleActivation(!Screen.FullScreen);
    }

    protected override void AddListeners()
    {
        // The base listeners are left out on purpose of the override, and RemoveListeners skips
        // the base as well; the two must stay matched.
        AddPointerListener(trigger, PointerEventKind.Up, OnPointerUp);
        Events.UI.OnRestoreClick.AddListener(ShowEnabled);
    }

    protected override void RemoveListeners()
    {
        RemovePointerListener(trigger);
        Events.UI.OnRestoreClick.RemoveListener(ShowEnabled);
    }

    /// <summary>
    /// Empty because OnPointerUp does the work on release.
    /// </summary>
    public override void OnClick()
    {
    }

    public override void ApplyTheme(SlotUITheme theme)
    {
        base.ApplyTheme(theme);
        SetSprites(theme.FullScreenModeSprite, theme.FullScreenModeSpriteHighlighted, theme.FullScreenModeSpritePressed, null);
    }

    private void OnPointerUp(PointerEvent pointer)
    {
        Deactivate();
        playAudio();
        Events.UI.OnFullscreenClick.Dispatch();
        buttonEvents.OnClick.Invoke();
    }
}
