/*
 * Tracks in kenoPopupState whether the popup is open, and dispatches OnPopupStateChanged around
 * the base class's showing and hiding.
 */
namespace Lumenfall.Keno;

/// <summary>A popup that reports its opening and its closing on the hub.</summary>
public abstract class KenoBasePopup : KenoUIComponent
{
    public KenoPopupState kenoPopupState = KenoPopupState.Deactivated;

    public override void Initialize(IManager<KenoManager> manager, IContext<KenoContext> context, IState<KenoState> state)
    {
        base.Initialize(manager, context, state);
        // Hides the popup without reporting a closing, as the state still starts as Deactivated.
        Deactivate();
    }

    public override void Activate()
    {
        kenoPopupState = KenoPopupState.Activated;
        base.Activate();
        Events.Keno.UI.OnPopupStateChanged.Dispatch(KenoPopupState.Activated, this);
    }

    public override void Deactivate()
    {
        if (kenoPopupState == KenoPopupState.Activated)
        {
            // Set before the dispatch, so a listener that calls Deactivate again causes no second
            // report.
            kenoPopupState = KenoPopupState.Deactivated;
            Events.Keno.UI.OnPopupStateChanged.Dispatch(KenoPopupState.Deactivated, this);
        }

        base.Deactivate();
    }
}
