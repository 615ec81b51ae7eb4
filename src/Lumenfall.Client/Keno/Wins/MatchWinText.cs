/*
 * Sets up a pay table row, taking the Label on its own node only when no textValue was assigned
 * before.
 */
namespace Lumenfall.Keno;

/// <summary>One row of the pay table.</summary>
public class MatchWinText : KenoUIController
{
    public override void Initialize(IManager<KenoManager> manager, IContext<KenoContext> context, IState<KenoState> state)
    {
        base.Initialize(manager, context, state);
        textValue ??= Node.Get<Label>();
    }
}
