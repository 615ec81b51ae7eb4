/*
 * Brings up the screen's pieces once the hub initialises this one, and gives access to the card's
 * cells. SetupList prepares the list while a scene is built: it fills the empty fields from the
 * scene and puts the standard pieces first, then the custom ones. Initialize later walks that list
 * as it stands, so a piece missing from it is not initialised here even if its field is set.
 */
namespace Lumenfall.Keno;

/// <summary>Initialises the screen's controls and panels in a fixed order, and announces that the UI has loaded.</summary>
public class KenoMediator : KenoBaseComponent
{
    private const float LoadedDelay = 0.2f;

    public AutoToggle? AutoToggle;
    public BuyTimeButton? BuytimeButton;
    public ClearCardButton? ClearCardButton;
    public FullScreenButton? FullScreenButton;
    public RestoreButton? RestoreButton;
    public HomeButton? HomeButton;
    public InfoButton? InfoButton;
    public BackButton? BackButton;
    public InfoNextButton? InfoNextButton;
    public InfoPreviousButton? InfoPreviousButton;
    public LevelDownButton? LevelDownButton;
    public LevelUpButton? LevelUpButton;
    public PlayButton? PlayButton;
    public QuickPickButton? QuickPickButton;
    public SoundButton? SoundButton;
    public StopButton? StopButton;
    public TakeButton? TakeButton;

    public InfoUIController? InfoUIController;
    public KenoCellController? KenoCellController;
    public BetPanelController? BetPanelController;
    public TotalWinController? TotalWinController;
    public EntriesPanelController? EntriesPanelController;
    public PicksController? PicksController;
    public MatchWinController? MatchWinController;
    public PayRiseController? PayRiseController;
    public ResultController? ResultController;
    public WinController? WinController;
    public MinMaxPicksController? MinMaxPicksController;

    /// <summary>
    /// These follow the standard pieces, controllers before components. A piece that also fills a
    /// standard field would be listed, and initialised, twice.
    /// </summary>
    public List<KenoUIController> customControllers = [];
    public List<KenoUIComponent> customComponents = [];

    /// <summary>Every piece of the UI, in the order in which they hear events.</summary>
    public List<KenoBaseComponent> kenoBaseComponents = [];

    public bool customJackpotPositioning;
    public float customJackpotTopBarXPosition;

    public override void Initialize(IManager<KenoManager> manager, IContext<KenoContext> context, IState<KenoState> state)
    {
        // The base call sets the manager that InitializeAll hands on. It also adds this piece's
        // listeners first, so it hears events before the pieces it owns.
        base.Initialize(manager, context, state);
        InitializeAll(kenoBaseComponents);
        if (customJackpotPositioning)
            Events.Game.SetCustomJackpotTopBarPosition.Dispatch(customJackpotTopBarXPosition);

        // The hub subscribes to OnUILoaded only after all its managers are initialised. Announced
        // directly from here, the event would come too early and the game would not reach its
        // first Ready.
        this.DelayCall(LoadedDelay, Events.Keno.UI.OnUILoaded.Dispatch);
    }

    public KenoCell? GetCell(int value) => KenoCellController?.GetCell(value);

    /// <summary>For a scene's builder: finds the standard pieces that are not set, and lists them all.</summary>
    public void SetupList(Node scene)
    {
        Log.Info("Setting up list");
        KenoBaseComponent?[] standard =
        [
            Find(ref AutoToggle), Find(ref BuytimeButton), Find(ref ClearCardButton), Find(ref FullScreenButton),
            Find(ref RestoreButton), Find(ref HomeButton), Find(ref InfoButton), Find(ref BackButton), Find(ref InfoNextButton),
            Find(ref InfoPreviousButton), Find(ref LevelDownButton), Find(ref LevelUpButton), Find(ref PlayButton),
            Find(ref QuickPickButton), Find(ref SoundButton), Find(ref StopButton), Find(ref TakeButton),
            Find(ref InfoUIController), Find(ref KenoCellController), Find(ref BetPanelController), Find(ref TotalWinController),
            Find(ref EntriesPanelController), Find(ref PicksController), Find(ref MatchWinController), Find(ref PayRiseController),
            Find(ref ResultController), Find(ref WinController), Find(ref MinMaxPicksController),
        ];
        // Pieces the scene lacks are null in the array, and OfType leaves them out.
        kenoBaseComponents = [.. standard.OfType<KenoBaseComponent>(), .. customControllers, .. customComponents];

        // A field that is already set wins over the search. The ref parameter stores what is found
        // in the field itself, which stays null when the scene has no such piece.
        T? Find<T>(ref T? piece)
            where T : class => piece ??= scene.GetInChildren<T>(includeInactive: true);
    }
}
