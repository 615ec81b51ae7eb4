/*
 * Writes manager.GetTotalBet() as the panel's value on initialising and on each OnBetUpdated,
 * reading the figure from the manager instead of from the event's argument.
 */
namespace Lumenfall.Keno;

/// <summary>Shows what a round costs.</summary>
public class BetPanelController : KenoUIController
{
    public override void Initialize(IManager<KenoManager> manager, IContext<KenoContext> context, IState<KenoState> state)
    {
        base.Initialize(manager, context, state);
        ShowCost();
    }

    public override void Activate()
    {
        base.Activate();
        SetValue(manager.GetCurrentBet());
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        Listen(Events.Bets.OnBetUpdated, _ => ShowCost());
    }

    private void ShowCost() => SetValue(manager.GetTotalBet());
}
