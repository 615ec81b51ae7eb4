/*
 * Gathers the interface's components into a list and initialises them in that order. GetReferences
 * has to run before Initialize, which walks the list it builds. Disabling the mediator
 * deinitialises the components, and a change-game click hides the listed game nodes after a short
 * delay.
 */
namespace Lumenfall.Fish;

/// <summary>Initialises the interface's components in a fixed order, and hides the game when the player leaves.</summary>
public class BaseMediator_Fish : ManagerComponent_Fish
{
    private const float HideDelay = 0.2f;

    public List<Node?> game = [];
    public InfoButton_Fish? InfoButton;
    public InfoBackToGame_Fish? InfoBackToGame;
    public InfoButtonNext_Fish? InfoNextButton;
    public InfoButtonPrevious_Fish? InfoPreviousButton;
    public VolumeButton_Fish? VolumeButton;
    public ChangeGameButton_Fish? ChangeGameButton;
    public TablesButton_Fish? TablesButton;
    public List<UIController_Fish> controllers = [];
    public List<BaseComponent_Fish> componentPriorityList = [];

    public override void Initialize(IManager<FishContextManager> manager, IContext<FishContext>? context, IState<FishState> state)
    {
        // The base call stores the manager that InitializeComponents needs, so it comes first.
        base.Initialize(manager, context, state);
        SetupMediator();
    }

    /// <summary>
    /// The manager is passed twice because it also serves as the state. Call this only after the
    /// mediator's own Initialize.
    /// </summary>
    public void InitializeComponents(BaseComponent_Fish component) =>
        component.Initialize(manager!, manager!.contextManager, manager);

    /// <summary>Lists the components. A scene calls it last, and keeps each of them on an active node below the mediator's.</summary>
    public virtual void GetReferences()
    {
        // Missing buttons are added first, so that the search for the list finds them too.
        AttachMissingComponents();
        PreparePriorityList();
    }

    protected override void OnEnable() => Events.UI.OnChangeGameClick.AddListener(OnChangeGameClick);

    protected override void OnDisable()
    {
        DeInitializeComponents();
        Events.UI.OnChangeGameClick.RemoveListener(OnChangeGameClick);
    }

    private void SetupMediator() => componentPriorityList.ForEach(InitializeComponents);

    private void DeInitializeComponents()
    {
        // A component may have been destroyed before the mediator is disabled, and is then
        // skipped.
        foreach (var component in componentPriorityList.Where(component => component.Exists()))
            component.Deinitialize();
    }

    private void OnChangeGameClick()
    {
        if (game.Count > 0)
            this.DelayCall(HideDelay, () => game.ForEach(part => part?.Active = false));
    }

    private void AttachMissingComponents()
    {
        InfoButton = AddComp(InfoButton);
        InfoBackToGame = AddComp(InfoBackToGame);
        InfoNextButton = AddComp(InfoNextButton);
        InfoPreviousButton = AddComp(InfoPreviousButton);
        VolumeButton = AddComp(VolumeButton);
        ChangeGameButton = AddComp(ChangeGameButton);
        TablesButton = AddComp(TablesButton);
    }

    /// <summary>
    /// A filled slot is kept. An empty one gets a new component on the child named after its type,
    /// such as "VolumeButton_Fish".
    /// </summary>
    private T AddComp<T>(T? slot) where T : Behaviour, new() => slot ?? Node.Child(typeof(T).Name).Add(new T());

    /// <summary>
    /// Mediators are left out because one that listed itself would initialise itself without end.
    /// Union drops duplicates, so a controller that the search has already found is initialised
    /// once, and the others come last.
    /// </summary>
    private void PreparePriorityList() => componentPriorityList =
        [.. Node.GetAllInChildren<BaseComponent_Fish>().Where(component => component is not BaseMediator_Fish).Union(controllers)];
}
