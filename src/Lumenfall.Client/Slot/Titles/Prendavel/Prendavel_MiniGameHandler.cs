/*
 * Runs the fire wheel bonus from its trigger to its award. Starting it opens the announcement and
 * sends the request at once, so the reply and the closing of the announcement can come in either
 * order; OpenWheelOnceAnswered waits until both have happened. When the wheel reports that its job
 * is done, the win is awarded, the result is shown and the game ends after a short delay. The flag
 * isIntroOpen tells a closing that should lead to the wheel from one that should not.
 */
namespace Lumenfall.Prendavel;

/// <summary>Starts the fire wheel when its symbol shows on each of the three middle reels, and awards what it wins.</summary>
public sealed class Prendavel_MiniGameHandler : BaseMinigameHandler
{
    private const int FireWheelSymbol = 2;
    private const int TriggerReels = 3;
    private const float ResultSeconds = 2;

    public MiniGame_Popup? miniGamePopup;
    public MiniGameWonPopup? miniGameWonPopup;
    public BasePopup? miniGameResultPopup;

    /// <summary>Null until this bonus's own reply is in.</summary>
    private MiniGameResponse? minigameResponse;
    /// <summary>
    /// The win of the spin itself, taken from OnWinsComputed and subtracted when the bonus is
    /// awarded.
    /// </summary>
    private float spinWinAmount;
    private float totalWinAmount;
    private bool isIntroOpen;

    public override void Initialize(IManager<SlotManager> manager, IContext<Context> context, IState<SlotState> state)
    {
        base.Initialize(manager, context, state);
        miniGamePopup?.Deactivate();
    }

    protected override void CheckForMiniGame()
    {
        int reels = slotManager.GetReelCount();
        // Leaves out the first and last reel: five reels give reels 1, 2 and 3.
        var middleReels = Enumerable.Range(1, reels - 2).Select(reel => slotManager.GetReel(reel)!);
        // Counts reels rather than symbols, so two on one reel count once. The first entry in
        // miniGameSymbols that fits is taken.
        var trigger = miniGameSymbols.Find(entry => middleReels.Count(reel => reel.GetSymbolCountOnReel(entry.symbolIndex) > 0) == TriggerReels);
        if (trigger != null)
            StartMiniGame(trigger.symbolIndex, reels);
        else
            EndProcess();
    }

    protected override void OnStartMinigame(int symbolIndex, int symbolCount)
    {
        if (symbolIndex != FireWheelSymbol)
        {
            EndMiniGame(0);
            return;
        }
        // Cleared before the request goes out, or the waiting routine would open the wheel with
        // the previous bonus's reply.
        minigameResponse = null;
        isIntroOpen = true;
        miniGameWonPopup?.ActivatePopup();
        SendPlayMinigameRequest();
    }

    protected override void OnPlayMiniGameResponse(WebResponse response)
    {
        base.OnPlayMiniGameResponse(response);
        minigameResponse = SlotReply.Read<MiniGameResponse>(response);
        if (minigameResponse?.data is { } data)
            totalWinAmount = data.win_amount;
        else
            AbortMiniGame();
    }

    protected override void CloseMiniGame()
    {
        // Lowered before the popup is deactivated, so that OnPopupDeactivated does not take this
        // closing as the cue to open the wheel.
        isIntroOpen = false;
        miniGameWonPopup?.Deactivate();
        miniGamePopup?.Deactivate();
    }

    protected override void OnGameStateUpdated()
    {
        base.OnGameStateUpdated();
        if (context == Context.Main && slotState == SlotState.ReadyToSpin)
            CloseResult();
    }

    private void OnSpinClick()
    {
        // Leaves isIntroOpen set, because OnPopupDeactivated needs it to go on to the wheel.
        if (context == Context.MiniGame && isIntroOpen)
            miniGameWonPopup?.DeactivatePopup();
    }

    private void OnPopupDeactivated(BasePopup popup)
    {
        // The event reports other popups too, so both the type and the flag are checked.
        if (popup is not MiniGameWonPopup || !isIntroOpen)
            return;
        isIntroOpen = false;
        StartRoutine(OpenWheelOnceAnswered());
    }

    private IEnumerator<Wait> OpenWheelOnceAnswered()
    {
        // Looks once per frame, as the player may close the announcement before the reply is in.
        while (minigameResponse == null)
            yield return Wait.NextFrame;
        miniGamePopup?.ActivatePopup();
        miniGamePopup?.AddValues(minigameResponse);
    }

    private void OnPopupJobDone(BasePopup popup)
    {
        if (popup is not MiniGame_Popup wheel)
            return;
        // Only the part beyond the spin's own win is awarded: a total of 500 after a spin win of
        // 120 dispatches 380, while the result popup shows 500. The cast drops any fraction.
        Events.Credits.AwardMiniGameWinnings.Dispatch((long)(totalWinAmount - spinWinAmount));
        wheel.EndGame();
        if (miniGameResultPopup != null)
        {
            miniGameResultPopup.ActivatePopup();
            miniGameResultPopup.SetValue(totalWinAmount);
            SlotSingleton.Instance.AudioPlayer?.Play("FireWheelResult");
        }
        // Passes 0 because the win has already been dispatched above. The result popup is not
        // closed here but by CloseResult.
        this.DelayCall(ResultSeconds, () => EndMiniGame(0));
    }

    /// <summary>Free spins never pass through the main game's rest, so their popup and their spins close it too.</summary>
    private void CloseResult() => miniGameResultPopup?.DeactivatePopup();

    private void OnWinsComputed(int totalWin, List<AbstractWinData> abstractWinList) => spinWinAmount = totalWin;

    protected override void AddListeners()
    {
        base.AddListeners();
        Events.UI.OnSpinClick.AddListener(OnSpinClick);
        Events.UI.Popup.OnPopupDeactivated.AddListener(OnPopupDeactivated);
        Events.UI.Popup.OnPopupJobDone.AddListener(OnPopupJobDone);
        Events.Compute.OnWinsComputed.AddListener(OnWinsComputed);
        Events.API.Request.OnSpinRequestSent.AddListener(CloseResult);
        Events.FreeSpins.OnFreeSpinPopupShow.AddListener(CloseResult);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        Events.UI.OnSpinClick.RemoveListener(OnSpinClick);
        Events.UI.Popup.OnPopupDeactivated.RemoveListener(OnPopupDeactivated);
        Events.UI.Popup.OnPopupJobDone.RemoveListener(OnPopupJobDone);
        Events.Compute.OnWinsComputed.RemoveListener(OnWinsComputed);
        Events.API.Request.OnSpinRequestSent.RemoveListener(CloseResult);
        Events.FreeSpins.OnFreeSpinPopupShow.RemoveListener(CloseResult);
    }
}
