/*
 * Ties its buttons to the InfoGUI context: hidden at the start, shown when that context comes and
 * hidden again with any other. Each subclass adds just the event it dispatches.
 */
namespace Lumenfall.Keno;

/// <summary>A button that is there only while the info pages are open.</summary>
public abstract class InfoScreenButton : BaseButton
{
    public override void Initialize(IManager<KenoManager> manager, IContext<KenoContext> context, IState<KenoState> state)
    {
        base.Initialize(manager, context, state);
        // No context change has come yet, so the button has to be hidden here.
        Deactivate();
    }

    protected override void OnContextUpdated(KenoContext context)
    {
        base.OnContextUpdated(context);
        SetShown(context == KenoContext.InfoGUI);
    }
}

/// <summary>
/// Dispatches OnBackClick.
/// </summary>
public class BackButton : InfoScreenButton
{
    public override void OnClick() => Events.Keno.UI.OnBackClick.Dispatch();
}

public class InfoNextButton : InfoScreenButton
{
    public override void OnClick() => Events.Keno.UI.Info.OnInfoNextClick.Dispatch();
}

public class InfoPreviousButton : InfoScreenButton
{
    public override void OnClick() => Events.Keno.UI.Info.OnInfoPreviousClick.Dispatch();
}
