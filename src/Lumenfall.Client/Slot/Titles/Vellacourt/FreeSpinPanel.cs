namespace Lumenfall.Vellacourt;

/// <summary>Shows the spins won and their multiplier. The spin button closes it.</summary>
public sealed class FreeSpinPanel : SpinClosedPopup
{
    public override void InitializePopup(IManager<SlotManager> manager, IContext<Context> context, IState<SlotState> state)
    {
        base.InitializePopup(manager, context, state);
        Deactivate();
    }

    public void SetFreeSpinAndMutiplier(SpinData? spinData)
    {
        if (spinData?.data is not { } outcome)
            return;

        SetLabel($"{outcome.freeSpinMultiplier}X");
        SetValue(outcome.minigameCount.ToString());
    }
}
