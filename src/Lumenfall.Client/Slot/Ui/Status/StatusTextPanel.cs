/*
 * Runs the base initialisation first, then activates the status line and resets the text it shows.
 */
namespace Lumenfall;

/// <summary>The text of the status line.</summary>
public class StatusTextPanel : UIController
{
    public override void Initialize(IManager<SlotManager> manager, IContext<Context> context, IState<SlotState> state)
    {
        base.Initialize(manager, context, state);
        Activate();
        ResetText();
    }
}
