/*
 * Runs the double-up gamble as a pipeline step that stays open until the win is taken or lost.
 * Begin either offers a fresh win, which waits for a double or take click, or reopens a resumed
 * gamble at once. Each pick goes to the server, and its reply sets the new stake and shows the
 * result; after a pause the player picks again, or the step closes. The field takeDoubleState
 * guards this order, so that picks and takes count only when they are due.
 */
namespace Lumenfall;

/// <summary>Offers to gamble a win, sends each pick to the server, and resumes a gamble that was left open.</summary>
public class TakeAndDoubleHandler : PipelineStep
{
    /// <summary>
    /// ReadyToOpen means the offer stands but the card screen is closed. Ready accepts a pick or a
    /// take, and WaitingForResult lasts from the pick until the result has been shown.
    /// </summary>
    public enum TakeDoubleState { Inactive, ReadyToOpen, Ready, WaitingForResult }

    public enum Result { None, Win, Lose }

    public enum DoubleGameType { TwoOption, FourOption }

    /// <summary>What a scene binds to the card screen's opening and closing.</summary>
    public class TakeAndDoubleEvents
    {
        public readonly Signal OnTakeDoubleActivated = new();
        public readonly Signal OnTakeDoubleDeactivated = new();
    }

    public int takeAndDoublePriority = 3;
    public TakeAndDoubleUI takeAndDoubleUI = null!;
    public float resultShowTime = 2;

    /// <summary>A larger win, in cents, is not offered.</summary>
    public long maximumWinAllowed = 1_000_000;

    /// <summary>The win is taken after this many doubles.</summary>
    public int maxTakeAndDoubleCount = 5;

    public readonly TakeAndDoubleEvents takeAndDoubleEvents = new();

    /// <summary>
    /// One instance that each reply overwrites, so a kept reference changes with the next result.
    /// </summary>
    protected readonly DoubleOptionData resultOptionData = new();
    protected TakeDoubleState takeDoubleState;
    protected Result takeDoubleResult;
    protected int takeAndDoubleCount;

    /// <summary>The cents at stake now, and before the latest pick.</summary>
    protected long currentWinAmount;

    protected long lastWinAmount;
    /// <summary>
    /// Read only when a win is about to be offered. Turning autoplay on during an open gamble does
    /// not close it.
    /// </summary>
    protected AutoMode autoMode = AutoMode.Disabled;

    private static TakeAndDoubleAPIHandler? Handler => SlotSingleton.Instance.APIManager.getInstance<TakeAndDoubleAPIHandler>();

    public override void Initialize(IManager<SlotManager> manager, IContext<Context> context, IState<SlotState> state)
    {
        base.Initialize(manager, context, state);
        // This also fires OnTakeDoubleDeactivated once during initialization, before any gamble
        // has been opened.
        ToggleTakeAndDoublePanel(false);
    }

    public override int GetPriority() => takeAndDoublePriority;

    public override void Begin(ProcessGroup processGroup)
    {
        // This context means a gamble was left open, so the card screen appears without a new
        // offer and keeps the restored stake.
        if (context == Context.TakeAndDouble)
            OpenTakeAndDouble();
        else if (context == Context.Main)
            StartTakeAndDouble();
        else
            EndProcess();
    }

    public virtual void OnHalfBet()
    {
    }

    protected override void AddProcess() => AddTakeAndDoubleProcess();

    protected virtual void AddTakeAndDoubleProcess() => base.AddProcess();

    protected virtual void OnAutoClick(AutoMode mode) => autoMode = mode;

    protected virtual void OnGameStart()
    {
        if (context != Context.TakeAndDouble)
            return;

        var pending = slotManager.GetPendingGame().takeAndDouble;
        // Both amounts start equal, as no pick has changed the stake yet. The count is restored
        // too, so that doubles played earlier still count towards the limit.
        currentWinAmount = lastWinAmount = pending.winning_amount;
        takeAndDoubleCount = pending.play_count;
        // Registers the step so that the pipeline reaches Begin, which opens the restored gamble.
        AddTakeAndDoubleProcess();
    }

    protected virtual void StartTakeAndDouble()
    {
        long win = slotManager.GetAccumulativeWin();
        // A win of exactly maximumWinAllowed is still offered. Autoplay skips the offer because
        // the step would otherwise wait for a click.
        if (win <= 0 || win > maximumWinAllowed || autoMode == AutoMode.Enabled)
        {
            EndProcess();
            return;
        }

        takeAndDoubleCount = 0;
        // The step is left open on purpose: a take click ends it, and a double click opens the
        // card screen.
        takeDoubleState = TakeDoubleState.ReadyToOpen;
        currentWinAmount = lastWinAmount = win;
        Events.TakeAndDouble.OnTakeAndDoubleStart.Dispatch();
    }

    protected virtual void OpenTakeAndDouble()
    {
        takeDoubleState = TakeDoubleState.Ready;
        ToggleTakeAndDoublePanel(true);
        Events.TakeAndDouble.OnTakeAndDoubleOpen.Dispatch();
        UpdateValues();
    }

    protected virtual void UpdateValues()
    {
        takeAndDoubleUI.HideResult();
        takeAndDoubleUI.UpdateValues(currentWinAmount);
        takeAndDoubleUI.UpdateButtonStates();
        Events.TakeAndDouble.OnTakeAndDoubleReset.Dispatch();
    }

    protected virtual void OnOptionClicked(DoubleOptionData pick)
    {
        // The handler listens to two pick events. The first pick moves the state on, so a second
        // one, from either event, sends no other request.
        if (takeDoubleState != TakeDoubleState.Ready)
            return;

        takeDoubleState = TakeDoubleState.WaitingForResult;
        takeAndDoubleUI.LockOptions();
        Handler?.OnOptionClicked(pick, currentWinAmount, slotManager.GetGameTitle(), null);
    }

    protected virtual void OnTakeAndDoubleResult(WebResponse response)
    {
        // An unsuccessful response is left to OnError, which decides whether the pick is offered
        // again.
        if (takeDoubleState != TakeDoubleState.WaitingForResult || !response.success)
            return;

        // A successful response that cannot be read changes neither stake nor count; the player
        // may pick again.
        if (SlotReply.Read<TakeDouble.OptionResponse>(response) is not { } reply)
        {
            OfferPick();
            return;
        }

        Events.Credits.UpdateUserWallet.Dispatch(reply.data.credits, reply.data.total_win);
        SetOptionResponse(reply);
        ResultAction();
    }

    protected virtual void SetOptionResponse(TakeDouble.OptionResponse reply)
    {
        var card = TakeAndDoubleUI.ReadCard(reply.data.side, reply.data.optionNumber);
        resultOptionData.side = card.side;
        resultOptionData.optionNumber = card.optionNumber;
        // Must precede the next line, because ResultAction needs the old stake. Going from 200 to
        // 400 leaves lastWinAmount at 200 and a gain of 200.
        lastWinAmount = currentWinAmount;
        // Halves round to the even cent: 2.5 becomes 2 and 3.5 becomes 4. A reply of 0.5 becomes 0
        // and therefore counts as a loss.
        currentWinAmount = (long)Math.Round((double)reply.data.winning, MidpointRounding.ToEven);
        takeDoubleResult = currentWinAmount < 1 ? Result.Lose : Result.Win;
    }

    protected virtual void ResultAction()
    {
        // The state remains WaitingForResult while the result is displayed, so clicks on a card or
        // on take have no effect until the delay ends.
        takeAndDoubleUI.ShowResult(resultOptionData.side, resultOptionData.optionNumber, takeDoubleResult == Result.Win);
        if (takeDoubleResult == Result.Win)
        {
            Events.TakeAndDouble.OnTakeAndDoubleWin.Dispatch(currentWinAmount - lastWinAmount, currentWinAmount);
            // Only the gain is awarded, not the whole stake: doubling 200 to 400 passes 200.
            Events.Credits.AwardMiniGameWinnings.Dispatch(currentWinAmount - lastWinAmount);
            OnDoubleWin();
        }
        else
        {
            Events.TakeAndDouble.OnTakeAndDoubleLose.Dispatch(lastWinAmount);
            Events.Credits.TakeWinnings.Dispatch(lastWinAmount);
            OnDoubleLose();
        }
    }

    protected virtual void OnDoubleWin() => this.DelayCall(resultShowTime, OnWinComplete);

    protected virtual void OnDoubleLose() => this.DelayCall(resultShowTime, CloseTakeAndDouble);

    protected virtual void OnWinComplete()
    {
        // Has to be set before TakeWinnings, which does nothing in WaitingForResult.
        takeDoubleState = TakeDoubleState.Ready;
        // The win just shown is counted before the comparison. With a limit of 5, the first four
        // wins offer another pick and the fifth is taken automatically.
        if (++takeAndDoubleCount < maxTakeAndDoubleCount)
            UpdateValues();
        else
            TakeWinnings();
    }

    protected virtual void OpenTakeWin() => TakeWinnings();

    protected virtual void TakeWinnings()
    {
        if (takeDoubleState is not (TakeDoubleState.ReadyToOpen or TakeDoubleState.Ready))
            return;

        Events.TakeAndDouble.OnTakeWinnings.Dispatch(currentWinAmount);
        // An opened gamble also has to clear its state through the API handler and close the
        // screen. An offer that was never opened only ends the step.
        if (takeDoubleState == TakeDoubleState.Ready)
        {
            Handler?.ClearTakeAndDoubleState();
            CloseTakeAndDouble();
            return;
        }

        takeDoubleState = TakeDoubleState.Inactive;
        EndProcess();
    }

    protected void CloseTakeAndDouble()
    {
        // Reached after a loss as well as a take. Leaving the active states first means that a
        // late take click cannot end the step twice.
        takeDoubleState = TakeDoubleState.Inactive;
        ToggleTakeAndDoublePanel(false);
        Events.TakeAndDouble.OnTakeAndDoubleEnd.Dispatch();
        EndProcess();
    }

    protected virtual void ToggleTakeAndDoublePanel(bool on)
    {
        takeAndDoubleUI.TogglePanel(on);
        (on ? takeAndDoubleEvents.OnTakeDoubleActivated : takeAndDoubleEvents.OnTakeDoubleDeactivated).Invoke();
    }

    private void OfferPick()
    {
        // UpdateValues hides the old result and refreshes the buttons, while the stake and the
        // number of doubles stay as they were.
        takeDoubleState = TakeDoubleState.Ready;
        UpdateValues();
    }

    private void OnError(BaseAPIClient.APIType request, WebResponse.Code code)
    {
        // A network error is resent. After any other the stake still stands, to be picked again or taken.
        bool refused = request == BaseAPIClient.APIType.TakeAndDouble && code != WebResponse.Code.NetworkError;
        if (refused && takeDoubleState == TakeDoubleState.WaitingForResult)
            OfferPick();
    }

    private void OnGetPreviousCards(WebResponse response)
    {
        // If the reply cannot be read, the row of earlier cards is left as it is.
        if (SlotReply.Read<TakeDouble.PreviousCardResponse>(response) is { } history)
            takeAndDoubleUI.LoadPreviousCardData(history.data);
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        Events.API.Response.TakeAndDouble.OnResponseReceived.AddListener(OnTakeAndDoubleResult);
        Events.API.Response.TakeAndDouble.OnGetPreviousCards.AddListener(OnGetPreviousCards);
        // The same click that opens the offer also makes BaseFreeSpinHandler hide its result
        // popup.
        Events.UI.TakeDouble.OnDoubleClick.AddListener(OpenTakeAndDouble);
        Events.UI.OnTakeClick.AddListener(OpenTakeWin);
        Events.Game.OnGameStart.AddListener(OnGameStart);
        Events.TakeAndDouble.OnOptionClicked.AddListener(OnOptionClicked);
        Events.UI.TakeDouble.OnOptionClicked.AddListener(OnOptionClicked);
        Events.UI.OnAutoClick.AddListener(OnAutoClick);
        Events.Game.OnError.AddListener(OnError);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        Events.API.Response.TakeAndDouble.OnResponseReceived.RemoveListener(OnTakeAndDoubleResult);
        Events.API.Response.TakeAndDouble.OnGetPreviousCards.RemoveListener(OnGetPreviousCards);
        Events.UI.TakeDouble.OnDoubleClick.RemoveListener(OpenTakeAndDouble);
        Events.UI.OnTakeClick.RemoveListener(OpenTakeWin);
        Events.Game.OnGameStart.RemoveListener(OnGameStart);
        Events.TakeAndDouble.OnOptionClicked.RemoveListener(OnOptionClicked);
        Events.UI.TakeDouble.OnOptionClicked.RemoveListener(OnOptionClicked);
        Events.UI.OnAutoClick.RemoveListener(OnAutoClick);
        Events.Game.OnError.RemoveListener(OnError);
    }
}
