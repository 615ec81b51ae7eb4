namespace Lumenfall.Keno;

/// <summary>The marker of one row of the pay table.</summary>
public class WinMatchHighlighter : KenoUIComponent
{
    public override void Initialize(IManager<KenoManager> manager, IContext<KenoContext> context, IState<KenoState> state)
    {
        base.Initialize(manager, context, state);
        Deactivate();
    }
}
