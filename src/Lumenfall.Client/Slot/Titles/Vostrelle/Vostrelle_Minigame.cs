/*
 * Runs the bonus from its announcement to the credited win as a small state machine kept in
 * minigameState. OnStartMinigame sends the request and delays the popup, so the reply may arrive
 * before or after the player's presses. In Popup a press shows the wheel, in Started a press or
 * auto mode asks for the turn, and TurnOnceAnswered holds the turn until the reply is in.
 * OnWheelUpdate doubles the round's winnings for each climb, and OnEndWheel shows the win, updates
 * the wallet and leads to Finished, where OnTakeClick may close the popup.
 */
namespace Lumenfall.Vostrelle;

/// <summary>The double-up bonus. Its wheel is on the first page of the pay table, which is shown without its explanations.</summary>
public sealed class Vostrelle_Minigame : BaseMinigameHandler
{
    public enum MinigameState { None, Popup, Started, InProgress, Finished }

    private const float PopupSeconds = 1;
    private const int Doubling = 2;

    public float startDelay = 2;
    public float resultDelay = 1;
    public InfoGUIController infoGUIController = null!;
    public Node? infoGUIBg;
    public VostrelleSpinWheel vostrelleSpinWheel = null!;
    public BasePopup WinPopup = null!;

    /// <summary>Invoked when the player has to wait, and when the bonus is ready for a press.</summary>
    public readonly Signal onStartWheel = new();
    public readonly Signal onStopWheel = new();

    private MinigameState minigameState;

    /// <summary>Null until this bonus's own reply is in.</summary>
    public MiniGameResponse? VostrelleMiniGame { get; private set; }

    private static AudioPlayer? Audio => SlotSingleton.Instance.AudioPlayer;

    private bool IsAutoOn => slotManager.GetAutoMode() == AutoMode.Enabled;

    /// <summary>
    /// A climb to the multiplier 8 reports false three times, so the winnings double three times, 2
    /// x 2 x 2 = 8. The closing report of true leaves the winnings alone and silences the spin
    /// sound.
    /// </summary>
    public void OnWheelUpdate(bool isLast)
    {
        if (isLast)
            Audio?.Stop("MinigameSpin");
        else
            Events.Credits.MultiplyRoundWinnings.Dispatch(Doubling);
    }

    public void OnEndWheel()
    {
        var result = VostrelleMiniGame!.data!;
        HideWheel();
        Audio?.Play("MinigameResult");
        ShowPopup("FEATURE WIN", $"{result.win_amount}");
        Events.Credits.UpdateUserWallet.Dispatch(result.amount, result.redeemed_amount);
        // The state is not Finished until the delay is over, so take and double presses are
        // ignored while the result has only just appeared.
        this.DelayCall(resultDelay, () =>
        {
            minigameState = MinigameState.Finished;
            EndMiniGame(0);
        });
    }

    protected override void OnStartMinigame(int symbolIndex, int symbolCount)
    {
        // An old reply left here would let TurnOnceAnswered start the wheel on the last bonus's
        // multiplier.
        VostrelleMiniGame = null;
        onStartWheel.Invoke();
        Events.Status.SetStatusMessage.Dispatch("BONUS FEATURE WON");
        this.DelayCall(startDelay, ShowBonusPopup);
        SendPlayMinigameRequest();
    }

    protected override void OnPlayMiniGameResponse(WebResponse response)
    {
        base.OnPlayMiniGameResponse(response);
        VostrelleMiniGame = SlotReply.Read<MiniGameResponse>(response);
        // The pattern asks for a list with at least one entry, because the first entry is what the
        // wheel is given. If auto mode was enabled after the wheel appeared, no press starts the
        // turn, so the reply does it.
        if (VostrelleMiniGame?.data?.minigame_index is not [_, ..])
            AbortMiniGame();
        else if (minigameState == MinigameState.Started && IsAutoOn)
            RequestTurn();
    }

    protected override void CloseMiniGame()
    {
        minigameState = MinigameState.None;
        WinPopup.DeactivatePopup();
        HideWheel();
    }

    private void ShowBonusPopup()
    {
        Audio?.Play("MinigameWon");
        Events.Status.SetStatusMessage.Dispatch("PRESS A BUTTON TO BEGIN");
        minigameState = MinigameState.Popup;
        ShowPopup("Vostrelle", "Feature");
        this.DelayCall(PopupSeconds, onStopWheel.Invoke);
    }

    private void ShowPopup(string label, string value)
    {
        WinPopup.SetLabel(label);
        WinPopup.SetValue(value);
        WinPopup.ActivatePopup();
    }

    private void OnSpinClick()
    {
        // In auto mode one press does both jobs: ShowWheel moves the state to Started and the
        // check further down goes straight on to the turn. Without it, this press ends here and
        // the turn needs another.
        if (minigameState == MinigameState.Popup)
        {
            WinPopup.DeactivatePopup();
            Events.Status.SetStatusMessage.Dispatch("VOSTRELLE...");
            ShowWheel();
            if (!IsAutoOn)
                return;
        }
        if (minigameState == MinigameState.Started)
            RequestTurn();
    }

    private void ShowWheel()
    {
        Audio?.Play("MinigameStart");
        Audio?.Play("MinigameBG");
        Events.Wins.StopPlayingWins.Dispatch();
        minigameState = MinigameState.Started;
        infoGUIBg?.Active = false;
        infoGUIController.SetCurrentInfoPageIndex(0);
        infoGUIController.Activate();
        vostrelleSpinWheel.ResetWheel();
    }

    private void HideWheel()
    {
        Audio?.Stop("MinigameBG");
        Audio?.Stop("MinigameSpin");
        Events.Status.SetStatusMessage.Dispatch("");
        infoGUIController.Deactivate();
        infoGUIBg?.Active = true;
    }

    private void RequestTurn()
    {
        // Leaving Started first means that another press, or a reply arriving in auto mode, can't
        // ask for a second turn.
        minigameState = MinigameState.InProgress;
        Audio?.Play("MinigameSpin");
        StartRoutine(TurnOnceAnswered());
        onStartWheel.Invoke();
    }

    private IEnumerator<Wait> TurnOnceAnswered()
    {
        // Polls once a frame, since the press can come before the server has answered.
        while (VostrelleMiniGame == null)
            yield return Wait.NextFrame;
        vostrelleSpinWheel.StartSpinWheel(VostrelleMiniGame.data!.minigame_index![0]);
    }

    private void OnTakeClick()
    {
        // Take, double and a new spin request all come here, and the popup of an unfinished bonus
        // must stay up.
        if (minigameState != MinigameState.Finished)
            return;
        WinPopup.DeactivatePopup();
        minigameState = MinigameState.None;
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        Events.UI.OnSpinClick.AddListener(OnSpinClick);
        Events.UI.OnTakeClick.AddListener(OnTakeClick);
        Events.UI.TakeDouble.OnDoubleClick.AddListener(OnTakeClick);
        Events.API.Request.OnSpinRequestSent.AddListener(OnTakeClick);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        Events.UI.OnSpinClick.RemoveListener(OnSpinClick);
        Events.UI.OnTakeClick.RemoveListener(OnTakeClick);
        Events.UI.TakeDouble.OnDoubleClick.RemoveListener(OnTakeClick);
        Events.API.Request.OnSpinRequestSent.RemoveListener(OnTakeClick);
    }

    public sealed class MiniGameResponse
    {
        public Data? data;

        public sealed class Data
        {
            public int win_amount;

            /// <summary>The first entry is the multiplier reached, or -1 for any.</summary>
            public List<int>? minigame_index;
            public double redeemed_amount;
            public long amount;
        }
    }
}
