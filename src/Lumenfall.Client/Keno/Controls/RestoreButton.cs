/*
 * Counterpart of FullScreenButton: it shows on OnFullscreenClick, and a click or Escape hides it
 * and dispatches OnRestoreClick.
 */
namespace Lumenfall.Keno;

/// <summary>Leaves full screen. Escape clicks it while it is shown.</summary>
public class RestoreButton : BaseButton
{
    public override void Initialize(IManager<KenoManager> manager, IContext<KenoContext> context, IState<KenoState> state)
    {
        base.Initialize(manager, context, state);
        SetShown(Screen.FullScreen);
    }

    public override void OnClick()
    {
        Deactivate();
        Events.Keno.UI.OnRestoreClick.Dispatch();
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        Listen(Events.UI.OnFullscreenClick, () => Show(usable: true));
    }

    protected override void OnUpdate()
    {
        // While hidden it ignores Escape, and as OnClick hides it first, one press leads to one
        // dispatch.
        if (componentObject is { ActiveInHierarchy: true } && Input.KeyDown(Key.Escape))
            OnClick();
    }
}
