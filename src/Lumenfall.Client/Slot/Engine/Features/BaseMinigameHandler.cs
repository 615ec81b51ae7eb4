namespace Lumenfall;

/// <summary>Starts a title's bonus game when its symbols land, asks the server for the result, and awards the win.</summary>
public abstract class BaseMinigameHandler : PipelineStep
{
    /// <summary>This many of a symbol start the bonus. A negative symbol index switches the entry off.</summary>
    public class MiniGameSymbol
    {
        public string name = "";
        public int symbolIndex;
        public int minTriggerCount;
    }

    public readonly Signal<int> OnMinigameStart = new();

    /// <summary>Invoked when a failed request cuts the bonus short; bind what closes its screens.</summary>
    public readonly Signal OnMinigameAborted = new();

    public int minigameCheckPriority = 7;

    /// <summary>In order of precedence.</summary>
    public List<MiniGameSymbol> miniGameSymbols = [];

    public bool showBeginMinigameText;

    protected int currentMinigameSymbolIndex;
    protected WebResponse? spinResponse;
    protected WebResponse? miniGameResponse;

    /// <summary>True from <see cref="SendPlayMinigameRequest"/> until its reply or its failure.</summary>
    public bool IsRequestPending { get; private set; }

    private static MiniGameAPIHandler? Handler => SlotSingleton.Instance.APIManager.getInstance<MiniGameAPIHandler>();

    public override int GetPriority() => minigameCheckPriority;

    public override void Begin(ProcessGroup processGroup)
    {
        if (context.PaysWins())
            CheckForMiniGame();
        else
            EndProcess();
    }

    public void StartMiniGame(int symbolIndex, int symbolCount)
    {
        currentMinigameSymbolIndex = symbolIndex;
        miniGameResponse = null;
        Events.Minigame.OnMinigameStart.Dispatch(symbolIndex);
        OnStartMinigame(symbolIndex, symbolCount);
    }

    public void SendPlayMinigameRequest()
    {
        IsRequestPending = true;
        SendCustomRequest();
        Handler?.onMiniGameRequest(null);
    }

    /// <summary>Ends the bonus with its win in cents. A title calls it exactly once.</summary>
    public void EndMiniGame(long win)
    {
        Events.Credits.AwardMiniGameWinnings.Dispatch(win);
        Events.Minigame.OnMinigameEnd.Dispatch(currentMinigameSymbolIndex);
        EndProcess();
    }

    protected void SetCustomRequest(MiniGameRequestData request) => Handler?.setMiniGameRequestData(request);

    protected virtual void SendCustomRequest() => SetCustomRequest(new MiniGameRequestData { game_id = slotManager.GetGameTitle() });

    /// <summary>Must either call <see cref="StartMiniGame"/> or end the step.</summary>
    protected virtual void CheckForMiniGame()
    {
        foreach (var trigger in miniGameSymbols)
        {
            if (trigger.symbolIndex < 0)
                continue;

            int count = GetSymbolCount(trigger.symbolIndex);
            if (count < trigger.minTriggerCount)
                continue;

            OnMinigameStart.Invoke(trigger.symbolIndex);
            StartMiniGame(trigger.symbolIndex, count);
            return;
        }

        EndProcess();
    }

    protected virtual int GetSymbolCount(int symbolIndex) => slotManager.GetTotalCountOfSymbol(symbolIndex);

    protected virtual void OnPlayMiniGameResponse(WebResponse response) => miniGameResponse = response;

    protected virtual void OnSpinResultReceived(WebResponse response) => spinResponse = response;

    protected abstract void OnStartMinigame(int symbolIndex, int symbolCount);

    /// <summary>
    /// Ends a bonus that has no result, with no win. The base calls it when the request fails for good; a title calls it for a
    /// reply that it cannot use.
    /// </summary>
    public virtual void AbortMiniGame()
    {
        IsRequestPending = false;
        StopAllRoutines();
        CloseMiniGame();
        OnMinigameAborted.Invoke();
        EndMiniGame(0);
    }

    /// <summary>Hides whatever the bonus has on screen and stops its timers, after a failure.</summary>
    protected virtual void CloseMiniGame()
    {
    }

    private void OnReply(WebResponse response)
    {
        IsRequestPending = false;
        OnPlayMiniGameResponse(response);
    }

    private void OnError(BaseAPIClient.APIType request, WebResponse.Code code)
    {
        // A network error is resent, so the bonus keeps waiting.
        if (!IsRequestPending || request != BaseAPIClient.APIType.Minigame || code == WebResponse.Code.NetworkError)
            return;

        IsRequestPending = false;
        OnRequestFailed(code);
    }

    /// <summary>The request has failed for good: the bonus ends with no win, unless the title can ask again.</summary>
    protected virtual void OnRequestFailed(WebResponse.Code code) => AbortMiniGame();

    protected override void AddListeners()
    {
        base.AddListeners();
        Events.API.Response.OnPlayMiniGameResponse.AddListener(OnReply);
        Events.API.Response.OnSpinResultReceived.AddListener(OnSpinResultReceived);
        Events.Game.OnError.AddListener(OnError);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        Events.API.Response.OnPlayMiniGameResponse.RemoveListener(OnReply);
        Events.API.Response.OnSpinResultReceived.RemoveListener(OnSpinResultReceived);
        Events.Game.OnError.RemoveListener(OnError);
    }
}
