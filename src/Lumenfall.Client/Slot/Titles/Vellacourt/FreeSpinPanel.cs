namespace Lumenfall.Vellacourt;

/// <summary>Shows the spins won and their multiplier. The spin button closes it.</summary>
public sealed class FreeSpinPanel : BasePopup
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

    private bool isClosing;

    public override void ActivatePopup()
    {
        isClosing = false;
        base.ActivatePopup();
    }

    // A second press while the popup closes would start its closing over.
    private void OnSpinClick()
    {
        if (isClosing || popupState != PopupState.Activated)
            return;

        isClosing = true;
        DeactivatePopup();
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        Events.UI.OnSpinClick.AddListener(OnSpinClick);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        Events.UI.OnSpinClick.RemoveListener(OnSpinClick);
    }
}
