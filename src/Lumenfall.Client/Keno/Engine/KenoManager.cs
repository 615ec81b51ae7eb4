/*
 * Initialises the managers, then drives the round by answering shared events. A play request moves
 * the state from Ready to WaitingForResult, the reply leads to ShowingResult after a short delay,
 * and OnResultShown judges the round as won or lost. Ready then returns after a delay, after an
 * award's own delay, or when the take completes. The hub keeps its own copies of context, state
 * and win state, and announces the last two, so other pieces should change them through
 * SetKenoState and SetWinState.
 */
using Lumenfall.Tables;

namespace Lumenfall.Keno;

/// <summary>The hub of a keno game: it starts the managers in order and leads a round from Play back to Ready.</summary>
public partial class KenoManager : BaseBehaviour, IManager<KenoManager>, IState<KenoState>
{
    private const float ShowResultDelay = 0.1f;

    public KenoMediator? kenoMediator;
    public KenoBaseComponentManager? kenoBaseComponentManager;
    public KenoBetManager? kenoBetManager;
    public KenoCreditsManager? kenoCreditsManager;
    public KenoContextManager kenoContextManager = null!;
    public GameSoundHandler_Keno? gameSoundHandler;
    public SoundDataHandler? soundDataHandler;
    public KenoWinManager? kenoWinManager;
    public PicksManager? picksManager;
    public KenoUIObjectManager? kenoUIObjectManager;
    public API.KenoPlayAPIManager? playAPIManager;
    public KenoFreeSpinsManager? freeSpinsManager;

    /// <summary>The managers, in the order in which they hear events. The hub itself hears them last.</summary>
    public List<KenoBaseComponent> kenoManagers = [];
    public int BallDropCount = KenoTitle.DrawSize;

    public readonly Signal<KenoState> OnKenoStateUpdate = new();
    public readonly Signal<WinState> OnWinStateUpdate = new();
    public readonly Signal OnGameStarted = new();

    private readonly Subscriptions subscriptions = new();
    private KenoState kenoState;
    private WinState winState;
    private KenoContext context = KenoContext.Main;
    private AutoMode autoMode = AutoMode.Disabled;
    private KenoPlayResponse? kenoPlayResponse;

    /// <summary>For a scene's builder: finds or makes the managers, and lists them.</summary>
    public void GetComponents(Node scene)
    {
        kenoBaseComponentManager = scene.GetInChildren<KenoBaseComponentManager>(includeInactive: true);
        kenoUIObjectManager = scene.GetInChildren<KenoUIObjectManager>(includeInactive: true);
        kenoMediator = scene.GetInChildren<KenoMediator>(includeInactive: true);
        freeSpinsManager = scene.GetInChildren<KenoFreeSpinsManager>(includeInactive: true);
        // This order becomes the order of initialisation and so of hearing events. Entries wrapped
        // in Provide exist afterwards in every case; the bare ones may be null, and OfType drops
        // those from the list.
        KenoBaseComponent?[] ordered =
        [
            Provide(ref kenoBetManager), Provide(ref kenoCreditsManager), Provide(ref soundDataHandler),
            Provide(ref gameSoundHandler),
            Provide(ref kenoWinManager), Provide(ref picksManager), Provide(ref kenoContextManager!), kenoBaseComponentManager,
            Provide(ref playAPIManager), kenoUIObjectManager, kenoMediator, freeSpinsManager,
        ];
        kenoManagers = [.. ordered.OfType<KenoBaseComponent>()];
        Node.Name = "Keno Manager";

        // A manager already assigned is kept. Otherwise one is looked for below this node, and
        // failing that a new one is put on a child node named after its type.
        T Provide<T>(ref T? component)
            where T : KenoBaseComponent, new() =>
            component ??= Node.GetInChildren<T>(includeInactive: true) ?? Node.Child(typeof(T).Name).Add(new T());
    }

    /// <summary>Announces a lack of credits when that is why a round may not start.</summary>
    public bool CanPlay()
    {
        if (kenoState != KenoState.Ready)
            return false;

        // Free picks are played without a look at the credits. Contexts such as InfoGUI or BuyTime
        // refuse the round silently.
        if (context != KenoContext.Main)
            return context == KenoContext.FreeSpin;

        if (HasSufficientCredits())
            return true;

        Events.Keno.Credits.OnInSufficientFunds.Dispatch(autoMode);
        return false;
    }

    public void SetKenoState(KenoState state)
    {
        // The field is set before either announcement, so a listener that asks GetState gets the
        // new state. SetWinState keeps the same order.
        kenoState = state;
        OnKenoStateUpdate.Invoke(state);
        Events.Keno.OnKenoStateUpdated.Dispatch(state);
    }

    public void SetWinState(WinState state)
    {
        winState = state;
        OnWinStateUpdate.Invoke(state);
        Events.Keno.OnWinStateUpdated.Dispatch(state);
    }

    public void SetCredits(PlayerFunds funds)
    {
        if (kenoCreditsManager != null && SlotSingleton.Existing != null)
            kenoCreditsManager.SetSlotCredits(funds.credits, funds.totalWin, 0);
        else
            ColorDebug.LogError("Credit manager Script Missing, Please attach Credit manager script");
    }

    protected override void OnCreate()
    {
        // Initialising comes before the hub's own subscriptions, which is what makes it hear
        // events last. When OnFreeSpinsWon arrives, for instance, the context manager has already
        // switched to FreeSpin before the hub schedules Ready.
        foreach (var component in kenoManagers)
            component.Initialize(this, kenoContextManager, this);

        subscriptions.Add(Events.Keno.UI.OnUILoaded, ResumeState);
        subscriptions.Add(Events.Keno.OnContextUpdated, OnContextUpdated);
        subscriptions.Add(Events.Keno.API.Request.OnPlayKenoAPI, OnPlayKenoAPI);
        subscriptions.Add(Events.Keno.API.Response.OnKenoResponse, OnKenoResponse);
        subscriptions.Add(Events.Keno.Game.OnResultShown, OnResultShown);
        subscriptions.Add(Events.Keno.Game.OnTakeCompleted, SetReady);
        subscriptions.Add(Events.Keno.UI.OnAutoClick, OnAutoClick);
        subscriptions.Add(Events.Keno.Game.OnFreeSpinsWon, OnFreeSpinsWon);
        subscriptions.Add(Events.Keno.Game.OnAdditionalFreeSpinsWon, OnFreeSpinsWon);
        subscriptions.Add(Events.Funds.OnFundsUpdated, SetCredits);
        subscriptions.Add(Events.Game.OnError, OnError);
    }

    protected override void OnDestroy() => subscriptions.Clear();

    private void ResumeState()
    {
        // The pending series is checked against the card's cells, so this has to wait until the UI
        // has loaded.
        bool resumes = GetPendingSeries() != null;
        // The context is settled before Ready is announced, so that pieces reacting to Ready
        // already know whether free picks are being resumed.
        kenoContextManager.SetInitialContext(resumes ? KenoContext.FreeSpin : KenoContext.Main);
        if (resumes)
            Events.Keno.Game.OnKenoFreeSpinStateResumed.Dispatch();

        OnAutoClick(AutoMode.Disabled);
        SetReady();
        SetWinState(WinState.None);
        SetCredits(GetDataManager().PlayerFunds);
        Events.Game.OnGameStart.Dispatch();
        OnGameStarted.Invoke();
    }

    private void OnContextUpdated(KenoContext next) => context = next;

    private void OnAutoClick(AutoMode mode)
    {
        autoMode = mode;
        Events.Keno.Game.OnAutoModeChanged.Dispatch(mode);
    }

    /// <summary>
    /// Leaving Ready here makes CanPlay refuse another press of Play until the round is over.
    /// </summary>
    private void OnPlayKenoAPI(RequestData_Keno request) => SetKenoState(KenoState.WaitingForResult);

    private void OnKenoResponse(KenoPlayResponse response)
    {
        // The reply can be read at once, while the state changes only after the delay.
        kenoPlayResponse = response;
        this.DelayCall(ShowResultDelay, () => SetKenoState(KenoState.ShowingResult));
    }

    private void OnError(BaseAPIClient.APIType request, WebResponse.Code code)
    {
        // After a network error the play is sent again, so the round goes on waiting.
        if (request != BaseAPIClient.APIType.KenoPlay || code == WebResponse.Code.NetworkError
            || kenoState != KenoState.WaitingForResult)
            return;

        Events.Keno.Game.OnPlayAbandoned.Dispatch();
        SetReady();
    }

    private void OnResultShown()
    {
        // An award changes the context, and the round is judged in the new one.
        bool awarded = freeSpinsManager?.CheckForFreeSpins() ?? false;
        var round = kenoPlayResponse!.data;
        // In the main game Pay 0 loses and Pay 5 wins. A free pick goes by TestPay, except the
        // last, which stands for the whole series: it loses when the accumulated win equals
        // LogPay, so 500 against 500 is a loss and 500 against 300 a win.
        bool lost = context switch
        {
            KenoContext.Main => round.Pay <= 0,
            KenoContext.FreeSpin => IsLastFreeSpin() ? GetAccumulativeWin() == round.LogPay : round.TestPay <= 0,
            _ => false,
        };
        UpdateWinState(lost ? WinState.Lose : WinState.Win, awarded);
    }

    /// <summary>An award sets Ready by itself. A win in the main game and the last free pick wait for the take.</summary>
    private void UpdateWinState(WinState state, bool awarded)
    {
        SetWinState(state);
        // A main-game loss goes on by itself, and so does a free pick before the last, won or
        // lost. With an award this branch is skipped, since OnFreeSpinsWon schedules Ready with
        // the award's delay and a second Ready would come at another time.
        bool goesOn = context == KenoContext.Main ? state == WinState.Lose : context == KenoContext.FreeSpin && !IsLastFreeSpin();
        if (goesOn && !awarded)
            SetStateReadyAfterDelay(state == WinState.Win ? GetPostWinDelay() : GetPostNoWinDelay());
    }

    private void OnFreeSpinsWon(int count, float delay) => SetStateReadyAfterDelay(delay);

    private void SetStateReadyAfterDelay(float delay)
    {
        // With no delay Ready is announced inside the current call, before the caller continues.
        if (delay == 0)
            SetReady();
        else
            this.DelayCall(delay, SetReady);
    }

    private void SetReady() => SetKenoState(KenoState.Ready);
}
