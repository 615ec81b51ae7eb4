/*
 * Loads the template and then its theme, and joins the controls in componentPriorityList to their
 * counterparts in the template. Initialize gathers the controls with GetReferences and starts
 * LoadTemplate, whose callbacks lead through OnThemeLoaded to OnUILoaded. There SetupReferences
 * pairs by type: a button or toggle takes over its twin, which is then destroyed, while a
 * controller is set up with its twin. The event that the interface is loaded goes out only after
 * this pairing. OnDisable deinitializes the mediator's controls, and OnDestroy resets the shared
 * controllers found on the stage.
 */
namespace Lumenfall;

/// <summary>
/// Joins a title's controls, which are logic alone, to the downloaded template that gives them their look, and then starts the game.
/// </summary>
public partial class BaseMediator : ManagerComponent
{
    private const float RetrySeconds = 1;
    private const float HideGameSeconds = 0.2f;

    /// <summary>Hidden shortly after the player has left.</summary>
    public List<Node> game = [];

    public Orientation screenOrientation = Orientation.Landscape;
    public WebPCUITemplate webPCTemplate;
    public MobileUITemplate mobileTemplate;
    public WebPCTheme webPCTheme;
    public MobileTheme mobileTheme;

    /// <summary>Fills the jackpot bar's place in a shop without jackpots.</summary>
    public Node? TitleImage;

    public bool customJackpotPositioning;
    public float customJackpotTopBarXPosition;

    /// <summary>
    /// Controllers that Initialize finds on the stage. They get the theme without a twin and are
    /// reset in OnDestroy.
    /// </summary>
    protected readonly List<MainMenuUIController> CommonUIControllers = [];
    /// <summary>
    /// Null until a theme has loaded; SetupReferences and ApplyTheme then leave out the theming.
    /// </summary>
    protected SlotUITheme? platformUIData;
    protected UIObjectManager? uIObjectManager;

    public override void Initialize(IManager<SlotManager> manager, IContext<Context> context, IState<SlotState> state)
    {
        base.Initialize(manager, context, state);
        GetReferences();

        // Either manager may be missing from the stage, and OfType drops the nulls.
        MainMenuUIController?[] common = [Stage.Find<JackpotManager>(), Stage.Find<BuyTimeManager>()];
        CommonUIControllers.AddRange(common.OfType<MainMenuUIController>());

        LoadTemplate();
        if (customJackpotPositioning)
            Events.Game.SetCustomJackpotTopBarPosition.Dispatch(customJackpotTopBarXPosition);
    }

    public UIObjectManager? GetUIObjectManager() => uIObjectManager;

    public void ToggleTitleImage(bool show) => TitleImage?.Active = show;

    /// <summary>
    /// A null theme keeps the one already held, and the setup goes on either way, so a missing
    /// theme does not hold up the pairing of controls.
    /// </summary>
    public void OnThemeLoaded(SlotUITheme? theme)
    {
        platformUIData = theme ?? platformUIData;
        OnUILoaded();
    }

    /// <summary>
    /// The theme is requested only once the template stands on the stage, because OnThemeLoaded
    /// goes straight on to the pairing, which searches uIObjectManager for twins.
    /// </summary>
    private void LoadTemplate() => Load(mobileTemplate.ToString(), () => SlotUiTemplate.Build(mobileTemplate), template =>
    {
        uIObjectManager = Stage.Add(template).Get<UIObjectManager>();
        Load(mobileTheme.ToString(), () => SlotUITheme.Load(mobileTheme.ToString()), OnThemeLoaded);
    });

    /// <summary>Tries until it succeeds. The mediator's destruction releases what was loaded.</summary>
    private void Load<T>(string bundle, Func<T> make, Action<T> loaded) => ContentLoader.Load(this, make, bundle).OnDone(request =>
    {
        if (request.Succeeded)
            loaded(request.Result);
        else
            this.DelayCall(RetrySeconds, () => Load(bundle, make, loaded));
    });

    private void OnUILoaded()
    {
        SetupReferences();
        // Applies the present shop state by hand, since the listener hears only later changes.
        OnJackpotShopStateUpdated(slotManager.GetDataManager().GetJackpotShopState());
        uIObjectManager?.ManageUI();
        Events.UI.OnUILoaded.Dispatch();
        Screen.Orientation = screenOrientation;
    }

    /// <summary>
    /// For each control, a twin of the same type or of its direct base type is sought first, and a
    /// more distant ancestor only when that fails, so the closer match wins. A button or toggle
    /// without a twin is skipped and gets neither Initialize nor a theme here.
    /// </summary>
    protected virtual void SetupReferences()
    {
        if (platformUIData is { } theme)
            CommonUIControllers.ForEach(controller => controller.SetupController(null, theme));

        foreach (var component in componentPriorityList)
        {
            // Only the first twin: setting a control up twice would double its clicks.
            var twin = uIObjectManager?.baseComponents.Find(candidate => IsSameType(component, candidate))
                ?? uIObjectManager?.baseComponents.Find(candidate => IsKindOf(component, candidate));
            // These two are set up even with a null twin; other controllers are passed over when
            // the template offers none.
            bool needsNoTwin = component == BigWinsController || component == InfoGUIController;
            if (component is BaseToggle toggle && twin is BaseToggle twinToggle)
                SetToggle(toggle, twinToggle);
            else if (component is BaseButton button && twin is BaseButton twinButton)
                SetButton(button, twinButton);
            else if (component is UIController controller && (twin != null || needsNoTwin))
                SetupController(controller, twin as UIController);
        }
    }

    /// <summary>A title's subclass of a control pairs with the template's plain one.</summary>
    public static bool IsSameType(BaseComponent? mediatorComponent, BaseComponent? uiComponent) =>
        mediatorComponent?.GetType() is { } own && uiComponent?.GetType() is { } offered
            && (own == offered || own.BaseType == offered);

    /// <summary>A title's control that stands on a shared subclass, such as a bonus's resting spin button, pairs further up.</summary>
    private static bool IsKindOf(BaseComponent mediatorComponent, BaseComponent uiComponent) =>
        mediatorComponent.GetType().IsSubclassOf(uiComponent.GetType());

    /// <summary>
    /// SetupButton needs the twin while it still exists, and TakeOver destroys it, so the takeover
    /// must come second.
    /// </summary>
    protected void SetButton(BaseButton mediatorButton, BaseButton uiButton)
    {
        mediatorButton.SetupButton(uiButton);
        TakeOver(mediatorButton, uiButton);
    }

    protected void SetToggle(BaseToggle mediatorToggle, BaseToggle uiToggle)
    {
        mediatorToggle.SetupToggle(uiToggle);
        TakeOver(mediatorToggle, uiToggle);
    }

    /// <summary>
    /// Unlike a button, a controller is initialized before it meets its twin, and the twin is not
    /// destroyed here. The twin is null for a controller that needs none.
    /// </summary>
    protected void SetupController(UIController mediatorController, UIController? uiController)
    {
        mediatorController.Initialize(slotManager, slotManager.GetContextManager(), slotManager);
        mediatorController.SetupController(uiController, platformUIData);
    }

    protected void ApplyTheme(UIComponent component)
    {
        if (platformUIData != null)
            component.ApplyTheme(platformUIData);
    }

    /// <summary>
    /// Initialize comes before the theme, and the twin goes last, when nothing more is needed from
    /// it.
    /// </summary>
    private void TakeOver(UIComponent control, UIComponent twin)
    {
        control.Initialize(slotManager, slotManager.GetContextManager(), slotManager);
        ApplyTheme(control);
        twin.Destroy();
    }

    /// <summary>
    /// The title image shows in every state but Activated.
    /// </summary>
    private void OnJackpotShopStateUpdated(JackpotShopState state) => ToggleTitleImage(state != JackpotShopState.Activated);

    private void OnChangeGameClick()
    {
        if (game.Count > 0)
            this.DelayCall(HideGameSeconds, () => game.ForEach(node => node.Active = false));
    }

    /// <summary>
    /// Controls may have been destroyed before the mediator is disabled, so only those that still
    /// exist are deinitialized.
    /// </summary>
    protected override void OnDisable()
    {
        foreach (var component in componentPriorityList.Where(each => each.Exists()))
            component.Deinitialize();
        RemoveListeners();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        foreach (var controller in CommonUIControllers.Where(each => each.Exists()))
            controller.ResetController();
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        Events.Jackpot.OnJackpotShopStateUpdated.AddListener(OnJackpotShopStateUpdated);
        Events.UI.OnChangeGameClick.AddListener(OnChangeGameClick);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        Events.Jackpot.OnJackpotShopStateUpdated.RemoveListener(OnJackpotShopStateUpdated);
        Events.UI.OnChangeGameClick.RemoveListener(OnChangeGameClick);
    }
}
