namespace Lumenfall;

/// <summary>A coin is always one cent, so the coin-value buttons stay disabled and do nothing.</summary>
public abstract class CoinValueButton : BaseButton
{
    public override void Initialize(IManager<SlotManager> manager, IContext<Context> context, IState<SlotState> state)
    {
        base.Initialize(manager, context, state);
        Disable();
    }

    public override void OnClick()
    {
    }
}
