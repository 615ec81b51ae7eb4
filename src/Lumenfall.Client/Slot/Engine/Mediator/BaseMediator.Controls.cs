namespace Lumenfall;

// The title's controls. A scene puts its own subclasses below the mediator; the rest are made here.
public partial class BaseMediator
{
    public AutoToggle? AutoToggle;
    public BetPanelController? BetPanelController;
    public BuyTimeButton? BuytimeButton;
    public ChangeGameButton? ChangeGameButton;
    public CoinValuePanel? CoinValuePanel;
    public DecrementBetButton? DecrementBetButton;
    public DecrementBetSettingsButton? DecrementBetSettingsButton;
    public DoubleButton? DoubleButton;
    public DoubleLeftButton? DoubleLeftButton;
    public DoubleRightButton? DoubleRightButton;
    public ExtensionsPanelController? ExtensionsPanelController;
    public IncrementBetButton? IncrementBetButton;
    public IncrementBetSettingsButton? IncrementBetSettingsButton;
    public InfoBackToGameButton? InfoBackToGameButton;
    public InfoNextButton? InfoNextButton;
    public InfoPreviousButton? InfoPreviousButton;
    public LinesButton? LinesButton;
    public LinesPanel? LinesPanel;
    public MaxBetButton? MaxBetButton;
    public MiddlePanelBackgroundController? MidBgPanelController;
    public SettingsPanelController? SettingsPanelController;
    public SpinButton? SpinButton;
    public StatusTextController? StatusTextController;
    public StopButton? StopButton;
    public TakeButton? TakeButton;
    public WinTextController? WinTextController;

    /// <summary>These two are never made here, and may stand outside the mediator.</summary>
    public InfoGUIController? InfoGUIController;

    public BigWinsController? BigWinsController;

    /// <summary>The order in which the controls are set up, and so the order in which they hear events.</summary>
    protected List<BaseComponent> componentPriorityList = [];

    /// <summary>
    /// For a scene's builder: completes the controls at once, so that the scene can set their values and bind them.
    /// </summary>
    public virtual void SetupComponents()
    {
        GetReferences();
        Node.Name = "Mediator";
    }

    /// <summary>For a scene's builder: removes the controls, all but the pay table.</summary>
    public void ResetMediator()
    {
        foreach (var component in Node.GetAllInChildren<BaseComponent>())
        {
            if (component is BaseMediator or Lumenfall.InfoGUIController)
                continue;

            ColorDebug.Log("Type = " + component.GetType().Name);
            component.Node.DestroyNow();
        }
    }

    protected virtual void GetReferences()
    {
        LinesPanel = AddComp(LinesPanel);
        AutoToggle = AddComp(AutoToggle);
        BuytimeButton = AddComp(BuytimeButton);
        ChangeGameButton = AddComp(ChangeGameButton);
        DecrementBetButton = AddComp(DecrementBetButton);
        DoubleButton = AddComp(DoubleButton);
        DoubleRightButton = AddComp(DoubleRightButton);
        DoubleLeftButton = AddComp(DoubleLeftButton);
        IncrementBetButton = AddComp(IncrementBetButton);
        InfoBackToGameButton = AddComp(InfoBackToGameButton);
        InfoNextButton = AddComp(InfoNextButton);
        InfoPreviousButton = AddComp(InfoPreviousButton);
        LinesButton = AddComp(LinesButton);
        MaxBetButton = AddComp(MaxBetButton);
        StopButton = AddComp(StopButton);
        TakeButton = AddComp(TakeButton);
        BetPanelController = AddComp(BetPanelController);
        MidBgPanelController = AddComp(MidBgPanelController);
        CoinValuePanel = AddComp(CoinValuePanel);
        ExtensionsPanelController = AddComp(ExtensionsPanelController);
        SettingsPanelController = AddComp(SettingsPanelController);
        WinTextController = AddComp(WinTextController);
        StatusTextController = AddComp(StatusTextController);
        IncrementBetSettingsButton = AddComp(IncrementBetSettingsButton);
        DecrementBetSettingsButton = AddComp(DecrementBetSettingsButton);
        SpinButton = AddComp(SpinButton);
        InfoGUIController ??= Node.GetInChildren<InfoGUIController>();
        BigWinsController ??= Node.GetInChildren<BigWinsController>();

        // The spin button goes last, because it clicks itself while the others are still hearing that the slot is ready.
        BaseComponent?[] listed = [.. Node.GetAllInChildren<BaseComponent>(), BigWinsController, InfoGUIController];
        componentPriorityList = [.. listed.OfType<BaseComponent>().Distinct().Where(each => each != SpinButton), SpinButton];
    }

    protected T AddComp<T>(T? current) where T : BaseComponent, new() =>
        Node.GetInChildren<T>() ?? (current.Exists() ? current : Node.Child(typeof(T).Name).Add(new T()));
}
