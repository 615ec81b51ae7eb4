/*
 * Gives each ball the component's own node as its launch point, starts the drops when a result
 * arrives, and shortens the wait between them on Stop.
 */
namespace Lumenfall.Keno.Strevane;

/// <summary>Fires one ball for each drawn number from its own node's position.</summary>
public class ResultController_Strevane : ResultController
{
    public override void Initialize(IManager<KenoManager> manager, IContext<KenoContext> context, IState<KenoState> state)
    {
        base.Initialize(manager, context, state);
        foreach (var ball in resultNumbers.Cast<ResultNumber_Strevane>())
            ball.SetInitialPositionRect(componentRect!);
    }

    protected override void OnPlayResultReceived(KenoPlayResponse response)
    {
        base.OnPlayResultReceived(response);
        // Each ball reports its own drop on reaching its cell.
        StartDrops(reportsDrops: false);
    }

    protected override void OnStopClick()
    {
        base.OnStopClick();
        // Divided by the balls' own speed-up, so the spacing shrinks with the flight time.
        waitForDrop = gap / ResultNumber_Strevane.StopSpeed;
    }
}
