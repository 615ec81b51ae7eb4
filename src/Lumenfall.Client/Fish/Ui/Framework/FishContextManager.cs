/*
 * Starts the scene's interface. OnCreate looks for the context manager below its own node and for
 * the mediator on the whole stage, initialises both, and only then listens for context changes. It
 * passes itself to them as manager and as state. OnStart then announces the start of the game.
 */
namespace Lumenfall.Fish;

/// <summary>The fish scene's root: it announces the scene to the app and initialises the interface.</summary>
public sealed class FishContextManager : BaseBehaviour, IManager<FishContextManager>, IState<FishState>
{
    public ContextManager_Fish? contextManager;
    public BaseMediator_Fish? baseMediator;

    private readonly List<ManagerComponent_Fish> managers = [];
    private readonly FishState fishState = FishState.Ready;

    public FishContext context { get; private set; }

    public FishContextManager GetManager() => this;

    public FishState GetState() => fishState;

    public ContextManager_Fish? GetContextManager() => contextManager;

    public DataManager GetDataManager() => SlotSingleton.Instance.DataManager;

    /// <summary>
    /// A component already set wins over the search, and the result may be null.
    /// </summary>
    public T? AddComp<T>(T? component) where T : Behaviour => component ?? Node.GetInChildren<T>();

    protected override void OnCreate()
    {
        Events.Game.OnGameSceneDownloaded.Dispatch();
        contextManager = AddComp(contextManager);
        baseMediator ??= Stage.Find<BaseMediator_Fish>();
        SetupFishManagers();
        Node.Name = "Fish Context Manager";
        // The mediator initialises its components during this call, so its list must be complete
        // by now.
        InitializeManagers();
        AddListeners();
    }

    protected override void OnStart() => Events.Game.OnGameStart.Dispatch();

    protected override void OnDestroy() => RemoveListeners();

    private void SetupFishManagers()
    {
        managers.Clear();
        // The context manager goes first, so that it already listens when the mediator's
        // components are initialised. A missing manager is left out.
        if (contextManager != null)
            managers.Add(contextManager);
        if (baseMediator != null)
            managers.Add(baseMediator);
    }

    /// <summary>
    /// Without a context manager, the mediator starts in FishContext.None.
    /// </summary>
    private void InitializeManagers() => managers.ForEach(manager => manager.Initialize(this, contextManager, this));

    private void AddListeners() => Events_Fish.OnContextUpdated.AddListener(OnContextUpdated);

    private void RemoveListeners() => Events_Fish.OnContextUpdated.RemoveListener(OnContextUpdated);

    private void OnContextUpdated(FishContext next) => context = next;
}
