/*
 * Offers the player a one-step move of a reel after a main-game spin that won nothing, and has the
 * server carry it out. Begin shows the arrows and, if a move could complete the middle row, holds
 * the pipeline with a countdown until the player clicks, changes the bet or lets it run out. A
 * click goes through OnRaiseLowClick and SendMove to OnMoveRequest, which turns the reel; the end
 * of that movement calls Finish, which restarts the slot process. The state goes from Ready to
 * Clicked to Finished, which limits the player to one move, and the next spin request sets it back
 * to Ready.
 */
using Lumenfall.Tables;

namespace Lumenfall;

/// <summary>After a losing spin, lets the player move one of the first three reels by one symbol.</summary>
public class NudgeHandler : PipelineStep
{
    /// <summary>
    /// Only Ready admits an offer or a click. Clicked covers the wait for the server and the reel,
    /// and Finished makes Begin pass straight through after the restart.
    /// </summary>
    public enum NudgeState { Ready, Clicked, Finished }

    public class MoveRequest
    {
        public string game_id = "";
        public string move = "";
        public int reel_no;
    }

    public class MoveRequestCallback
    {
        public int status;
        public string message = "";
        /// <summary>
        /// Its presence alone marks a move as accepted; the status and the message are not
        /// consulted.
        /// </summary>
        public Data? data;

        public class Data
        {
            public long credit;
            public int pay;
            public double total_win;
        }
    }

    public const int NudgeReels = 3;

    private const int MiddleRow = 1;
    private const int CountdownSeconds = 15;
    private const float ResendSeconds = 1;
    private const float PulseScale = 1.2f;
    private const float PulseSeconds = 0.3f;

    public int nudgePriority = 20;

    /// <summary>Its children are the arrows, each bound to <see cref="RaiseReel"/> or <see cref="LowerReel"/>.</summary>
    public Node? nudgeUI;

    public string moveUpDownRequestUrl = ApiPaths.Nudge;

    /// <summary>The moves as the server names them, by <see cref="MoveDirection"/>.</summary>
    public readonly string[] moveString = ["UP", "DOWN"];

    public readonly Signal OnMatchFound = new();
    public readonly Signal OnRaiseLowerClicked = new();
    public readonly Signal OnSkipped = new();

    private NudgeState nudgeState;
    private int totalWon;
    private MoveDirection raiseLowerDirection;
    /// <summary>
    /// Kept from the click until the reply, which names no reel itself.
    /// </summary>
    private int raiseLowerID;
    private MoveRequest lastRequest = new();
    private Routine? showSpinTimer;

    /// <summary>
    /// True while this step is holding the pipeline, so it also tells whether someone still has to
    /// call EndProcess.
    /// </summary>
    private bool IsCountingDown => showSpinTimer is { IsDone: false };

    public override int GetPriority() => nudgePriority;

    public override void Begin(ProcessGroup processGroup)
    {
        if (context != Context.Main || nudgeState != NudgeState.Ready || totalWon != 0)
        {
            EndProcess();
            return;
        }

        StopRoutine(showSpinTimer);
        // The arrows appear even when no match is possible. The pipeline then goes on without a
        // countdown, and a click counts once the slot is ready to spin.
        ToggleRaiseLower(true);
        if (!IsMatchPossible())
        {
            EndProcess();
            return;
        }

        ColorDebug.Log("POSSIBLE RAISE / LOWER - Starting timer", ColorDebug.Color.Yellow);
        foreach (var arrow in nudgeUI?.Children ?? [])
            arrow.ScaleTo(PulseScale, PulseSeconds).Looped(-1, LoopType.Yoyo);
        // EndProcess is left out on purpose here: the pipeline waits until Skip calls it or a
        // click leads to the restart.
        showSpinTimer = StartRoutine(CountDown());
        OnMatchFound.Invoke();
    }

    public void RaiseReel(int reelIndex)
    {
        ColorDebug.Log("Used Raise Reel on Index " + reelIndex, ColorDebug.Color.Yellow);
        OnRaiseLowClick(MoveDirection.UP, reelIndex);
    }

    public void LowerReel(int reelIndex)
    {
        ColorDebug.Log("Used Lower Reel on Index " + reelIndex, ColorDebug.Color.Yellow);
        OnRaiseLowClick(MoveDirection.DOWN, reelIndex);
    }

    public void ToggleRaiseLower(bool show)
    {
        ColorDebug.Log("Toggling raise lower - " + show);
        if (!show)
        {
            // Hiding stops the timer but does not end the process, so a caller that hides the
            // arrows during a countdown must release the pipeline itself.
            StopRoutine(showSpinTimer);
            StopPulsing();
        }

        nudgeUI?.Active = show;
    }

    /// <summary>Two of the middle row agree, and the third reel has their symbol one step away.</summary>
    private bool IsMatchPossible()
    {
        // Gives null for a reel or row that does not exist, which the comparisons below treat as
        // no match.
        int? At(int reel, int row) => slotManager.GetReel(reel)?.GetVisibleSymbol(row)?.SymbolIndex;

        // Each reel in turn is taken as the odd one out. With 5, 3, 5 in the middle row, the pass
        // for reel 1 finds the pair on reels 2 and 0 and looks for a 5 above and below the 3.
        for (int odd = 0; odd < NudgeReels; odd++)
        {
            int? pair = At((odd + 1) % NudgeReels, MiddleRow);
            // The null test keeps two missing symbols from passing as a pair. The last test rules
            // out three equal symbols, so at most one pair can exist and the first one found
            // settles the answer.
            if (pair != null && pair == At((odd + 2) % NudgeReels, MiddleRow) && pair != At(odd, MiddleRow))
                return pair == At(odd, MiddleRow - 1) || pair == At(odd, MiddleRow + 1);
        }

        return false;
    }

    private IEnumerator<Wait> CountDown()
    {
        // With this first pause and 15 messages of one second each, the offer lasts about 16
        // seconds.
        yield return Wait.Seconds(1);
        for (int seconds = CountdownSeconds; seconds > 0; seconds--)
        {
            Events.Status.SetStatusMessage.Dispatch($"YOU CAN SKIP IN {seconds} SECONDS");
            yield return Wait.Seconds(1);
        }

        Skip();
    }

    private void Skip()
    {
        // CountDown calls this from inside the routine, which is not done yet, so the field is
        // cleared to make IsCountingDown false before the pipeline moves on. The arrows stay
        // visible and can still be used when the slot is at rest.
        showSpinTimer = null;
        StopPulsing();
        Events.Status.SetStatusMessage.Dispatch("");
        OnSkipped.Invoke();
        EndProcess();
    }

    private void StopPulsing()
    {
        foreach (var arrow in nudgeUI?.Children ?? [])
        {
            // A tween can be stopped at any size between 1 and 1.2, so the scale is set back by
            // hand.
            arrow.KillTweens();
            arrow.Scale = Vector2.One;
        }
    }

    private void OnRaiseLowClick(MoveDirection direction, int reelIndex)
    {
        // While later steps run, such as an award of free spins, a restart of the pipeline would repeat them.
        bool isOffered = IsCountingDown || (context == Context.Main && slotState == SlotState.ReadyToSpin);
        // The state test also drops a second click while the first move is still under way.
        if (nudgeState != NudgeState.Ready || !isOffered)
            return;

        raiseLowerDirection = direction;
        raiseLowerID = reelIndex;
        StopRoutine(showSpinTimer);
        Events.Reel.OnMoveReelRequest.Dispatch();
        // Leaving Ready before the request goes out keeps any further click from sending another
        // move.
        nudgeState = NudgeState.Clicked;
        ToggleRaiseLower(false);
        Events.Status.SetStatusMessage.Dispatch("");
        lastRequest = new MoveRequest
        {
            game_id = slotManager.GetGameTitle(),
            move = moveString[(int)direction],
            reel_no = reelIndex,
        };
        SendMove();
        OnRaiseLowerClicked.Invoke();
    }

    private void SendMove()
    {
        var app = SlotSingleton.Instance;
        string url = app.Phase.GetBaseUrl() + moveUpDownRequestUrl;
        // The body is written from lastRequest each time, so a resend repeats the same move.
        app.WebService.SendRequest(url, PlainJson.Write(lastRequest), OnMoveRequest, WebService.RequestType.POST, true);
    }

    private void OnMoveRequest(WebResponse response)
    {
        // The request outlives the scene.
        if (!this.Exists())
            return;

        if (SlotReply.Read<MoveRequestCallback>(response)?.data is { } wallet)
        {
            ColorDebug.Log("OnMoveRequest " + response.result, ColorDebug.Color.Green);
            Events.Credits.UpdateUserWallet.Dispatch(wallet.credit, wallet.total_win);
            slotManager.GetReel(raiseLowerID)?.MoveReel(raiseLowerDirection, 1);
        }
        else if (response.code == WebResponse.Code.NetworkError)
        {
            // The state stays Clicked during the retries, which go on for as long as the reply is
            // a network error.
            this.DelayCall(ResendSeconds, SendMove);
        }
        else
        {
            // A refused or unreadable reply moves no reel, so no reel event would follow and the
            // step has to finish here.
            Finish();
        }
    }

    private void OnReelMoved(ReelHandler reel) => Finish();

    /// <summary>Has the grid evaluated as it stands now, moved or not, which also brings the slot back to rest.</summary>
    private void Finish()
    {
        // Must come before the restart, or Begin could make the offer a second time.
        nudgeState = NudgeState.Finished;
        Events.Process.RestartSlotProcess.Dispatch();
    }

    private void OnSpinRequestSent()
    {
        ToggleRaiseLower(false);
        nudgeState = NudgeState.Ready;
    }

    private void OnBetChanged()
    {
        // Read first, because hiding the arrows stops the timer that the answer depends on.
        // Without the Skip that follows, a countdown cut short would leave the pipeline waiting.
        bool holdsPipeline = IsCountingDown;
        ToggleRaiseLower(false);
        if (holdsPipeline)
            Skip();
    }

    private void OnWinsComputed(int totalWin, List<AbstractWinData> wins) => totalWon = totalWin;

    protected override void AddListeners()
    {
        base.AddListeners();
        Events.API.Request.OnSpinRequestSent.AddListener(OnSpinRequestSent);
        Events.Compute.OnWinsComputed.AddListener(OnWinsComputed);
        Events.Reel.OnReelMoved.AddListener(OnReelMoved);
        Events.UI.OnDecrementBetClick.AddListener(OnBetChanged);
        Events.UI.OnIncrementBetClick.AddListener(OnBetChanged);
        Events.UI.OnMaxBetClick.AddListener(OnBetChanged);
        Events.FreeSpins.OnFreeSpinPopupShow.AddListener(OnBetChanged);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        Events.API.Request.OnSpinRequestSent.RemoveListener(OnSpinRequestSent);
        Events.Compute.OnWinsComputed.RemoveListener(OnWinsComputed);
        Events.Reel.OnReelMoved.RemoveListener(OnReelMoved);
        Events.UI.OnDecrementBetClick.RemoveListener(OnBetChanged);
        Events.UI.OnIncrementBetClick.RemoveListener(OnBetChanged);
        Events.UI.OnMaxBetClick.RemoveListener(OnBetChanged);
        Events.FreeSpins.OnFreeSpinPopupShow.RemoveListener(OnBetChanged);
    }
}
