namespace Lumenfall;

/// <summary>
/// A working piece of a slot. It hears nothing until it is initialised; from then on it mirrors the context and the slot state.
/// </summary>
public abstract class BaseComponent : BaseBehaviour, IBehaviour<SlotManager, Context, SlotState>
{
    public enum ActivationState { Activated, Deactivated }

    /// <summary>Set by <see cref="Initialize"/>.</summary>
    public SlotManager slotManager { get; set; } = null!;

    public Context context { get; set; }

    public SlotState slotState { get; set; }

    public ActivationState activationState { get; set; }

    public virtual void Initialize(IManager<SlotManager> manager, IContext<Context> context, IState<SlotState> state)
    {
        slotManager = manager.GetManager();
        this.context = context.GetContext();
        slotState = state.GetState();
        AddListeners();
    }

    public virtual void Deinitialize() => RemoveListeners();

    protected virtual void AddListeners()
    {
        Events.Slot.OnContextUpdated.AddListener(OnContextUpdated);
        Events.Slot.OnSlotStateUpdated.AddListener(OnSlotStateUpdated);
    }

    protected virtual void RemoveListeners()
    {
        Events.Slot.OnContextUpdated.RemoveListener(OnContextUpdated);
        Events.Slot.OnSlotStateUpdated.RemoveListener(OnSlotStateUpdated);
    }

    protected virtual void OnContextUpdated(Context context)
    {
        this.context = context;
        OnGameStateUpdated();
    }

    protected virtual void OnSlotStateUpdated(SlotState state)
    {
        slotState = state;
        OnGameStateUpdated();
    }

    /// <summary>Runs after every change of context or slot state.</summary>
    protected virtual void OnGameStateUpdated() { }

    /// <summary>Shows or hides the node that stands for the component and tells the scene. A missing node is left alone.</summary>
    protected void SetNodeShown(Node? shown, bool show, Signal told)
    {
        if (!shown.Exists())
            return;

        activationState = show ? ActivationState.Activated : ActivationState.Deactivated;
        shown.Active = show;
        told.Invoke();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        RemoveListeners();
    }
}
