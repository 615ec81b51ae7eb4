/*
 * Runs the life of a spin as a chain of event handlers that share slotState, context and
 * spinAbandoned. OnCreate finds or builds the managers, initialises them and subscribes; once the
 * UI has loaded, OnUILoaded restores an unfinished game, sets the credits and starts the game. A
 * sent spin request then leads to Spin, its result to SpinResult, the last reel to Stopped and
 * StartSlotProcessing, and the finished process queue to ReadyToSpin. Feature steps join that
 * queue through the AddProcess event and can have the grid evaluated again through
 * RestartSlotProcess.
 */
namespace Lumenfall;

/// <summary>The front object of a slot game: starts its managers in order and owns the state of the spin.</summary>
public partial class SlotManager : BaseBehaviour, IManager<SlotManager>, IState<SlotState>
{
    /// <summary>From this count up, the pending free spins are a marker for a choice that is still due.</summary>
    private const int PendingChoiceMarker = 999;

    public LineType lineType = LineType.Manual;

    public BaseMediator? baseMediator;
    public BaseComponentManager? componentManager;
    public BetManager? betManager;
    public CalculationManager? calculationManager;
    /// <summary>
    /// Declared non-null although it starts as null: FindManagers fills it in OnCreate, so nothing
    /// may read it earlier.
    /// </summary>
    public ContextManager contextManager = null!;
    public CreditsManager? creditsManager;
    public GameSoundHandler? gameSoundManager;
    public LineNumberManager? LineNumberManager;
    public BaseLinesWaysManager? linesWaysManager;
    public ProcessManager? processManager;
    public ReelManager? reelManager;
    public SetsManager? setsManager;
    public SpinAPIManager? spinApiManager;
    public SymbolManager? symbolManager;
    public WinboxManager? winboxManager;
    public WinsManager? winsManager;

    public readonly Signal OnSlotStateReady = new();
    public readonly Signal<SlotState> OnSlotStateUpdate = new();

    private readonly List<ManagerComponent> slotManagers = [];
    /// <summary>
    /// Set when a spin is given up and cleared by the next Spin; OnLastReelDoneSpinning reads it to
    /// decide whether the grid is processed.
    /// </summary>
    private bool spinAbandoned;

    public SlotState slotState { get; private set; }

    public Context context { get; private set; }

    public SpinResponse? spinResponse { get; private set; }

    public virtual SlotManager GetManager() => this;

    public virtual SlotState GetState() => slotState;

    /// <summary>
    /// Stores the state before telling anyone, so a listener that reads slotState sees the new
    /// value. For ReadyToSpin the order is OnSlotStateReady, OnSlotStateUpdate, then the global
    /// event. Setting the current state again is not filtered out and notifies the listeners again.
    /// </summary>
    public void SetSlotState(SlotState state)
    {
        slotState = state;
        if (state == SlotState.ReadyToSpin)
            OnSlotStateReady.Invoke();
        OnSlotStateUpdate.Invoke(state);
        Events.Slot.OnSlotStateUpdated.Dispatch(state);
    }

    public void Spin()
    {
        spinAbandoned = false;
        SetSlotState(SlotState.Spinning);
        reelManager?.StartSpin();
    }

    public void Stop() => SetSlotState(SlotState.Snapping);

    public bool CanSpin()
    {
        if (slotState != SlotState.ReadyToSpin)
            return false;
        // Free spins and respins need no credit check; any other context outside Main, such as
        // TakeAndDouble, refuses the spin.
        if (context != Context.Main)
            return context is Context.FreeSpin or Context.ReSpin;
        if (HasSufficientCredits())
            return true;

        // Makes CanSpin more than a query: asking in Main without enough credits also announces
        // the shortage.
        Events.Credits.OnInSufficientFunds.Dispatch(GetAutoMode());
        return false;
    }

    /// <summary>
    /// Without a credits manager the answer is false, so a main-game spin is refused.
    /// </summary>
    public bool HasSufficientCredits() => creditsManager?.CanBet(GetTotalBet(true)) ?? false;

    public void SetCredits(double totalWin, long credits)
    {
        if (creditsManager != null && SlotSingleton.Instance != null)
            creditsManager.SetInitialCredits(credits, totalWin);
        else
            ColorDebug.LogError("Credit manager Script Missing, Please attach Credit manager script");
    }

    public void AddProcessToProcessManager(int priority, IProcess process) => processManager?.AddInQueue(process, priority);

    public virtual void StartSlotProcessing()
    {
        // The event goes out before the queue starts, so that a step answering it with AddProcess
        // still gets into this run.
        Events.Process.OnProcessManagerInitialize.Dispatch();
        processManager?.OnProcessStart();
    }

    /// <summary>The unfinished game of the login reply if it belongs to this title, else an empty record.</summary>
    public LoginResponseData.GameStateData GetPendingGame()
    {
        var pending = GetDataManager().LoginData.data.gameStateData;
        string? title = string.IsNullOrEmpty(pending.title) ? pending.takeAndDouble.game_title : pending.title;
        return title == GetGameTitle() ? pending : default;
    }

    /// <summary>
    /// A pending gamble starts in Stopped, so CanSpin refuses until the queue has finished and
    /// OnAllProcessesFinished sets ReadyToSpin.
    /// </summary>
    public void ResumeState()
    {
        var resumed = ResumedContext(GetPendingGame());
        contextManager.SetInitialContext(resumed);
        SetSlotState(resumed == Context.TakeAndDouble ? SlotState.Stopped : SlotState.ReadyToSpin);
    }

    /// <summary>
    /// Tests the gamble first, then the free spins, and falls back to Main when neither kind
    /// matches or its amount is below 1. With totalSpins 10, freeSpinCount 4 and pendingRespinCount
    /// 2 the result is ReSpin; with freeSpinCount 12 the counts disagree and it is FreeSpin.
    /// </summary>
    private static Context ResumedContext(LoginResponseData.GameStateData pending)
    {
        var kind = pending.pendingGameToPlay;
        if (kind == LoginResponseData.GameStateData.PendingGameType.TakeAndDouble && pending.takeAndDouble.winning_amount >= 1)
            return Context.TakeAndDouble;
        if (kind != LoginResponseData.GameStateData.PendingGameType.FreeSpin || pending.totalSpins < 1)
            return Context.Main;

        // With totalSpins 10 and freeSpinCount 999 the plain comparison below would fail; a
        // minigame_count of 1 or more lets the marker pass as agreement instead.
        bool choiceDue = pending.freeSpinCount >= PendingChoiceMarker && pending.minigame_count >= 1;
        bool countsAgree = pending.totalSpins >= pending.freeSpinCount || choiceDue;
        return countsAgree && pending.pendingRespinCount >= 1 ? Context.ReSpin : Context.FreeSpin;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Events.Game.OnGameSceneDownloaded.Dispatch();
        FindManagers();

        // The order of initialisation is the order in which the managers hear every event.
        ManagerComponent?[] ordered =
        [
            contextManager, betManager, creditsManager, winboxManager, symbolManager, reelManager, linesWaysManager, setsManager,
            calculationManager, winsManager, spinApiManager, LineNumberManager, processManager, componentManager,
            gameSoundManager, baseMediator,
        ];
        slotManagers.Clear();
        slotManagers.AddRange(ordered.OfType<ManagerComponent>());
        Node.Name = "Slot Manager";
        foreach (var manager in slotManagers)
            manager.Initialize(this, contextManager, this);

        AddListeners();
    }

    private void FindManagers()
    {
        betManager = AddComp(betManager);
        calculationManager = AddComp(calculationManager);
        contextManager = AddComp(contextManager);
        creditsManager = AddComp(creditsManager);
        linesWaysManager = AddComp(linesWaysManager);
        LineNumberManager = AddComp(LineNumberManager);
        processManager = AddComp(processManager);
        reelManager = AddComp(reelManager);
        winboxManager = AddComp(winboxManager);
        symbolManager = AddComp(symbolManager);
        setsManager = AddComp(setsManager);
        spinApiManager = AddComp(spinApiManager);
        winsManager = AddComp(winsManager);

        // These three are looked up but not created, so they may stay null; OnCreate then leaves
        // them out of slotManagers.
        baseMediator ??= Stage.Find<BaseMediator>();
        componentManager ??= Stage.Find<BaseComponentManager>();
        gameSoundManager ??= Stage.Find<GameSoundHandler>();
    }

    /// <summary>
    /// Prefers the component already assigned, then one among the children, and otherwise creates
    /// it on a new child node named after its type.
    /// </summary>
    private T AddComp<T>(T? current) where T : ManagerComponent, new() =>
        current ?? Node.GetInChildren<T>() ?? Node.Child(typeof(T).Name).Add(new T());

    protected override void OnDisable()
    {
        foreach (var manager in slotManagers)
            manager.Deinitialize();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        RemoveListeners();
    }

    /// <summary>
    /// Each subscription here needs its counterpart in RemoveListeners, or the event would still
    /// call this object after OnDestroy.
    /// </summary>
    protected virtual void AddListeners()
    {
        Events.UI.OnUILoaded.AddListener(OnUILoaded);
        Events.UI.OnStopClick.AddListener(OnStopClick);
        Events.Reel.OnLastReelDoneSpinning.AddListener(OnLastReelDoneSpinning);
        Events.API.Request.OnSpinRequestSent.AddListener(OnSpinRequestSent);
        Events.Process.AddProcess.AddListener(AddProcessToProcessManager);
        Events.Process.OnAllProcessesFinished.AddListener(OnAllProcessesFinished);
        Events.API.Response.OnSpinResultList.AddListener(OnSpinResultList);
        Events.Process.RestartSlotProcess.AddListener(RestartSlotProcess);
        Events.Slot.OnContextUpdated.AddListener(OnContextUpdated);
        Events.Slot.OnSpinAbandoned.AddListener(OnSpinAbandoned);
        Events.Reel.OnMoveReelRequest.AddListener(OnMoveReelRequest);
        Events.Funds.OnFundsUpdated.AddListener(OnFundsUpdated);
        Events.API.Response.OnSpinResultReceived.AddListener(OnSpinResultReceived);
    }

    protected virtual void RemoveListeners()
    {
        Events.UI.OnUILoaded.RemoveListener(OnUILoaded);
        Events.UI.OnStopClick.RemoveListener(OnStopClick);
        Events.Reel.OnLastReelDoneSpinning.RemoveListener(OnLastReelDoneSpinning);
        Events.API.Request.OnSpinRequestSent.RemoveListener(OnSpinRequestSent);
        Events.Process.AddProcess.RemoveListener(AddProcessToProcessManager);
        Events.Process.OnAllProcessesFinished.RemoveListener(OnAllProcessesFinished);
        Events.API.Response.OnSpinResultList.RemoveListener(OnSpinResultList);
        Events.Process.RestartSlotProcess.RemoveListener(RestartSlotProcess);
        Events.Slot.OnContextUpdated.RemoveListener(OnContextUpdated);
        Events.Slot.OnSpinAbandoned.RemoveListener(OnSpinAbandoned);
        Events.Reel.OnMoveReelRequest.RemoveListener(OnMoveReelRequest);
        Events.Funds.OnFundsUpdated.RemoveListener(OnFundsUpdated);
        Events.API.Response.OnSpinResultReceived.RemoveListener(OnSpinResultReceived);
    }

    protected virtual void OnLastReelDoneSpinning()
    {
        SetSlotState(SlotState.Stopped);

        // The reels are back on the previous grid, which has been paid already.
        if (spinAbandoned)
            SetSlotState(SlotState.ReadyToSpin);
        else
            StartSlotProcessing();
    }

    protected virtual void OnSpinRequestSent() => Spin();

    protected virtual void OnStopClick()
    {
        // The or-pattern covers the three states as a whole before && applies, so
        // context.SpinsReels() must hold for each of them. A click in Stopped or ReadyToSpin does
        // nothing.
        if (slotState is SlotState.Spinning or SlotState.Snapping or SlotState.SpinResult && context.SpinsReels())
            SetSlotState(SlotState.Snapping);
    }

    private void OnUILoaded()
    {
        // Has to come before OnGameStart, because listeners such as the respin and
        // expanding-symbol steps read the context there to resume their series.
        ResumeState();
        OnFundsUpdated(GetDataManager().PlayerFunds);
        Events.Game.OnGameStart.Dispatch();

        // The gamble and the balance step have registered during the game start.
        if (context == Context.TakeAndDouble)
            processManager?.OnProcessStart();
    }

    private void OnAllProcessesFinished() => SetSlotState(SlotState.ReadyToSpin);

    private void OnSpinResultList(int[][] grid, int reelCount, int[] rows) => SetSlotState(SlotState.SpinResult);

    /// <summary>
    /// Called in the middle of a run, for example after symbols have expanded. The queue is cleared
    /// first so that steps left from the interrupted run are not processed as well.
    /// </summary>
    private void RestartSlotProcess()
    {
        if (slotState != SlotState.Stopped)
            SetSlotState(SlotState.Stopped);
        processManager?.ClearProcesses();
        StartSlotProcessing();
    }

    private void OnContextUpdated(Context newContext) => context = newContext;

    /// <summary>
    /// Refreshes the credits at once but leaves the state alone: the reels must come to rest before
    /// OnLastReelDoneSpinning sets ReadyToSpin.
    /// </summary>
    private void OnSpinAbandoned()
    {
        spinAbandoned = true;
        OnFundsUpdated(GetDataManager().PlayerFunds);
    }

    /// <summary>
    /// Passes through both states so that listeners hear a start and a stop, without StartSpin
    /// being called.
    /// </summary>
    private void OnMoveReelRequest()
    {
        SetSlotState(SlotState.Spinning);
        SetSlotState(SlotState.Snapping);
    }

    private void OnFundsUpdated(PlayerFunds funds) => SetCredits(funds.totalWin, funds.credits);

    /// <summary>
    /// A reply that ReadSpin turns into null leaves the previous response in place.
    /// </summary>
    private void OnSpinResultReceived(WebResponse reply) => spinResponse = SlotReply.ReadSpin(reply) ?? spinResponse;
}
