namespace Lumenfall;

/// <summary>Picks one side in the gamble, and then rests until the server has answered.</summary>
public abstract class DoubleChoiceButton(OptionSide side) : BaseButton
{
    protected readonly DoubleOptionData optionData = new();

    public override void Initialize(IManager<SlotManager> manager, IContext<Context> context, IState<SlotState> state)
    {
        base.Initialize(manager, context, state);
        optionData.side = side;
        optionData.optionNumber = OptionNumber.None;
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        Events.API.Response.TakeAndDouble.OnResponseReceived.AddListener(OnTakeAndDoubleResult);

        // A press while the last result is still on show sends no request, so no reply would enable the button again.
        Events.TakeAndDouble.OnTakeAndDoubleReset.AddListener(Enable);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        Events.API.Response.TakeAndDouble.OnResponseReceived.RemoveListener(OnTakeAndDoubleResult);
        Events.TakeAndDouble.OnTakeAndDoubleReset.RemoveListener(Enable);
    }

    public override void OnClick()
    {
        Events.UI.TakeDouble.OnOptionClicked.Dispatch(optionData);
        Disable();
    }

    protected override void OnGameStateUpdated()
    {
        base.OnGameStateUpdated();
        ShowOnlyIn(Context.TakeAndDouble);
    }

    private void OnTakeAndDoubleResult(WebResponse response) => Enable();
}
