/*
 * Makes the meter visible when it is initialised and then resets its text, after the base setup
 * has run.
 */
namespace Lumenfall;

/// <summary>The bar's win meter, in cents.</summary>
public class WinPanel : UIController
{
    public override void Initialize(IManager<SlotManager> manager, IContext<Context> context, IState<SlotState> state)
    {
        base.Initialize(manager, context, state);
        Activate();
        ResetText();
    }
}
