namespace Lumenfall.Evradine;

/// <summary>A stage of the lotus pick: a board of lotuses, shut until the stage opens, that answers the presses of its own.</summary>
public abstract class LotusBoardPopup : BasePopup
{
    public List<LotusOption> lotusOptions = [];
    public string openLotusSound = "";

    private readonly Subscriptions subscriptions = new();

    public override void InitializePopup(IManager<SlotManager> manager, IContext<Context> context, IState<SlotState> state)
    {
        base.InitializePopup(manager, context, state);
        foreach (var lotus in lotusOptions)
        {
            lotus.GetComponents();
            lotus.Initialize(manager, context, state);
            lotus.Disable();
        }
    }

    public override void Deactivate()
    {
        StopAllRoutines();
        base.Deactivate();
    }

    /// <summary>A lotus was pressed, of this board or another.</summary>
    protected abstract void OnLotusClick(LotusOption picked);

    protected override void AddListeners()
    {
        base.AddListeners();
        subscriptions.Add(LotusOption.OnLotusClick, OnLotusClick);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        subscriptions.Clear();
    }
}
