/*
 * Gives a piece of the interface its manager, context and state, and ties its hub subscriptions to
 * its life. Initialize stores the three and calls AddListeners, which subclasses extend through
 * Listen. Context and state events both end in OnGameStateUpdated, the hook for a refresh.
 */
namespace Lumenfall.Fish;

/// <summary>A piece of the fish interface. It listens from its initialisation on, whether it is shown or not.</summary>
public abstract class BaseComponent_Fish : BaseBehaviour, IBehaviour<FishContextManager, FishContext, FishState>
{
    public enum ActivationState { Activated, Deactivated }

    public ActivationState activationState;

    protected FishContextManager? manager;

    private readonly Subscriptions subscriptions = new();

    public FishContext context { get; private set; }

    public FishState fishState { get; private set; }

    public FishContext GetContext() => context;

    public FishState GetState() => fishState;

    public virtual void Initialize(IManager<FishContextManager> manager, IContext<FishContext>? context, IState<FishState> state)
    {
        // Lets Initialize run again without subscribing the handlers twice.
        Deinitialize();
        this.manager = manager.GetManager();
        // A missing context counts as None.
        this.context = context?.GetContext() ?? FishContext.None;
        fishState = state.GetState();
        AddListeners();
    }

    public virtual void Deinitialize() => RemoveListeners();

    protected virtual void AddListeners()
    {
        Listen(Events_Fish.OnContextUpdated, OnContextUpdated);
        Listen(Events_Fish.OnFishStateUpdated, OnFishStateUpdated);
    }

    /// <summary>Undoes every <see cref="Listen"/>, those of subclasses too.</summary>
    protected virtual void RemoveListeners() => subscriptions.Clear();

    protected void Listen<T>(AbstractEvent<T> hubEvent, T listener) where T : Delegate => subscriptions.Add(hubEvent, listener);

    protected virtual void OnContextUpdated(FishContext next)
    {
        // Stored before the hook runs, so that an override reads the new context.
        context = next;
        OnGameStateUpdated();
    }

    protected virtual void OnFishStateUpdated(FishState state) => OnGameStateUpdated();

    protected virtual void OnGameStateUpdated() { }

    /// <summary>
    /// Without this the hub would go on calling handlers of a destroyed component.
    /// </summary>
    protected override void OnDestroy() => RemoveListeners();
}

/// <summary>A component that the scene's root initialises itself.</summary>
public abstract class ManagerComponent_Fish : BaseComponent_Fish;
