/*
 * Reads the count from the manager on initialising and after a pick, an unpick or a clear, and
 * keeps none of its own. The manager's picks must therefore be up to date when these events
 * arrive.
 */
namespace Lumenfall.Keno;

/// <summary>Shows how many numbers are picked.</summary>
public class PicksController : KenoUIController
{
    public override void Initialize(IManager<KenoManager> manager, IContext<KenoContext> context, IState<KenoState> state)
    {
        base.Initialize(manager, context, state);
        UpdatePicksValue();
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        Listen(Events.Keno.Game.OnCellPicked, _ => UpdatePicksValue());
        Listen(Events.Keno.Game.OnCellUnPicked, _ => UpdatePicksValue());
        Listen(Events.Keno.UI.OnClearCardClick, UpdatePicksValue);
    }

    private void UpdatePicksValue() => SetValue(manager.GetCurrentPickCount());
}
