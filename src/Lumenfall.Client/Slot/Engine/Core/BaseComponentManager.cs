/*
 * Gathers the feature handlers of a slot title, initialises them and hands them to other code
 * through getters. Initialize drives this: the base call stores the slot manager, references still
 * null are looked up on the node, those found go into one list, and that list is walked to
 * initialise them. Disabling the object walks the same list to deinitialise them.
 */
namespace Lumenfall;

/// <summary>The registry of a title's feature handlers, which sit on its own object. It starts them in a fixed order.</summary>
public class BaseComponentManager : ManagerComponent
{
    public BaseExpandingSymbol? expandingSymbolHandler;
    public BaseFreeSpinHandler? freeSpinHandler;
    public BaseMinigameHandler? minigameHandler;
    public MultiplierHandler? multiplierHandler;
    public ReelAnticipation? reelAnticipation;
    public BaseReSpinHandler? reSpinHandler;
    public SymbolBlockingHandler? symbolBlockingHandler;
    public SymbolWinTextHandler? symbolWinTextHandler;
    public TakeAndDoubleHandler? takeAndDoubleHandler;
    /// <summary>
    /// Started after the standard handlers, in list order. A standard handler must not be repeated
    /// here, because duplicates are not removed and it would be initialised twice.
    /// </summary>
    public List<ManagerComponent> CustomHandlers = [];

    protected readonly List<ManagerComponent> componentsAttached = [];

    public override void Initialize(IManager<SlotManager> manager, IContext<Context> context, IState<SlotState> state)
    {
        base.Initialize(manager, context, state);
        // The three steps depend on this order: the list is built from the references, and
        // initialising walks the list.
        GetComponentReferences();
        SetupComponents();
        InitializeComponents();
    }

    public BaseExpandingSymbol? GetBaseExpandingSymbol() => expandingSymbolHandler;

    public BaseFreeSpinHandler? GetBaseFreeSpinHandler() => freeSpinHandler;

    public BaseMinigameHandler? GetBaseMinigameHandler() => minigameHandler;

    public MultiplierHandler? GetMultiplierHandler() => multiplierHandler;

    public ReelAnticipation? GetReelAnticipation() => reelAnticipation;

    public BaseReSpinHandler? GetReSpinHandler() => reSpinHandler;

    public SymbolBlockingHandler? GetSymbolBlockingHandler() => symbolBlockingHandler;

    public SymbolWinTextHandler? GetSymbolWinTextHandler() => symbolWinTextHandler;

    public TakeAndDoubleHandler? GetTakeAndDoubleHandler() => takeAndDoubleHandler;

    public List<ManagerComponent> GetCustomComponents() => CustomHandlers;

    protected virtual void GetComponentReferences()
    {
        // A reference that is already set is kept, so a title can assign a handler itself; the
        // lookup on the node fills the gaps.
        symbolWinTextHandler ??= Node.Get<SymbolWinTextHandler>();
        reelAnticipation ??= Node.Get<ReelAnticipation>();
        freeSpinHandler ??= Node.Get<BaseFreeSpinHandler>();
        minigameHandler ??= Node.Get<BaseMinigameHandler>();
        reSpinHandler ??= Node.Get<BaseReSpinHandler>();
        expandingSymbolHandler ??= Node.Get<BaseExpandingSymbol>();
        symbolBlockingHandler ??= Node.Get<SymbolBlockingHandler>();
        multiplierHandler ??= Node.Get<MultiplierHandler>();
        takeAndDoubleHandler ??= Node.Get<TakeAndDoubleHandler>();
    }

    protected virtual void SetupComponents()
    {
        ManagerComponent?[] standard =
        [
            freeSpinHandler, reSpinHandler, symbolWinTextHandler, reelAnticipation, minigameHandler, expandingSymbolHandler,
            multiplierHandler, symbolBlockingHandler, takeAndDoubleHandler,
        ];
        // OfType drops the null entries, so a feature the title lacks is left out and the order of
        // the rest stays.
        componentsAttached.AddRange(standard.OfType<ManagerComponent>());
        componentsAttached.AddRange(CustomHandlers);
    }

    protected void InitializeComponents()
    {
        // Handlers copy the context and slot state that hold at this moment; later changes reach
        // them through events.
        foreach (var component in componentsAttached)
            component.Initialize(slotManager, slotManager.GetContextManager(), slotManager);
    }

    protected void DeinitializeComponents()
    {
        foreach (var component in componentsAttached)
            component.Deinitialize();
    }

    protected override void OnDisable() => DeinitializeComponents();
}
