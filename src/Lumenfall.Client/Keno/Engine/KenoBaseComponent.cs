namespace Lumenfall.Keno;

/// <summary>
/// A working piece of a keno game. It hears nothing until it is initialised, and from then until it is destroyed it mirrors the
/// context, the round's state and the win state. Pieces hear every event in the order in which they were initialised.
/// </summary>
public abstract class KenoBaseComponent : BaseBehaviour, IBehaviour<KenoManager, KenoContext, KenoState>
{
    protected KenoManager manager = null!;
    protected KenoState kenoState;
    protected KenoContext context;
    protected WinState winState;

    private readonly Subscriptions subscriptions = new();

    protected bool IsReady => kenoState == KenoState.Ready;

    protected bool IsReadyInMain => IsReady && context == KenoContext.Main;

    protected bool IsLoggedIn => manager.GetDataManager().GetLoginState() == LoginState.LoggedIn;

    public virtual void Initialize(IManager<KenoManager> manager, IContext<KenoContext> context, IState<KenoState> state)
    {
        this.manager = manager.GetManager();
        this.context = context.GetContext();
        kenoState = state.GetState();
        winState = this.manager.GetWinState();
        AddListeners();
    }

    public virtual void Deinitialize() => RemoveListeners();

    public KenoContext GetContext() => context;

    public KenoState GetKenoState() => kenoState;

    public WinState GetWinState() => winState;

    protected virtual void AddListeners()
    {
        Listen(Events.Keno.OnContextUpdated, OnContextUpdated);
        Listen(Events.Keno.OnKenoStateUpdated, OnKenoStateUpdated);
        Listen(Events.Keno.OnWinStateUpdated, OnWinStateUpdated);
    }

    /// <summary>Undoes every call of Listen.</summary>
    protected virtual void RemoveListeners() => subscriptions.Clear();

    protected virtual void OnWinStateUpdated(WinState state)
    {
        winState = state;
        OnGameStateUpdated();
    }

    protected virtual void OnContextUpdated(KenoContext context)
    {
        this.context = context;
        OnGameStateUpdated();
    }

    /// <summary>Runs after every announcement of the context, the state or the win state.</summary>
    protected virtual void OnGameStateUpdated() { }

    protected virtual void OnKenoStateUpdated(KenoState state)
    {
        kenoState = state;
        OnGameStateUpdated();
    }

    protected override void OnDestroy() => Deinitialize();

    protected void Listen<T>(AbstractEvent<T> source, T listener)
        where T : Delegate => subscriptions.Add(source, listener);

    protected void Listen(Signal source, Action listener) => subscriptions.Add(source, listener);

    protected void Listen<T>(Signal<T> source, Action<T> listener) => subscriptions.Add(source, listener);

    /// <summary>Initialises the pieces that this one owns, in order. Empty entries are skipped.</summary>
    protected void InitializeAll(params IEnumerable<KenoBaseComponent?> pieces)
    {
        foreach (var piece in pieces)
            piece?.Initialize(manager, manager.GetContextManager(), manager);
    }
}
