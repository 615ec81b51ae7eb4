/*
 * Swaps places with RestoreButton: releasing the pointer hides this one and dispatches
 * OnFullscreenClick, which shows the other, and OnRestoreClick brings this one back.
 */
namespace Lumenfall.Keno;

/// <summary>Goes to full screen when the pointer is released.</summary>
public class FullScreenButton : BaseButton
{
    public PointerArea? trigger;

    public override void Initialize(IManager<KenoManager> manager, IContext<KenoContext> context, IState<KenoState> state)
    {
        base.Initialize(manager, context, state);
        SetShown(!Screen.FullScreen);
    }

    /// <summary>
    /// Empty because the work is done in OnPointerUp; acting here too would dispatch twice.
    /// </summary>
    public override void OnClick() { }

    protected override void AddListeners()
    {
        base.AddListeners();
        // Stored, so that RemoveListeners clears the same area.
        trigger ??= button;
        AddPointerListener(trigger, PointerEventKind.Up, OnPointerUp);
        Listen(Events.Keno.UI.OnRestoreClick, () => Show(usable: true));
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        RemovePointerListener(trigger);
    }

    private void OnPointerUp(PointerEvent pointer)
    {
        Deactivate();
        Events.UI.OnFullscreenClick.Dispatch();
    }
}
