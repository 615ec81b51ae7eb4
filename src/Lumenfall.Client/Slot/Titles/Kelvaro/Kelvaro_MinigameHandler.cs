/*
 * Carries a bonus from its trigger to its payout, using two replies: the spin's reply fixes the
 * prize before play begins, and the bonus's own reply confirms it and brings the wallet. The
 * request is sent as the wheel or the bags appear, so its answer may come while the player is
 * still busy. The state decides which events count: the wheel goes from Started through
 * InProgress, while the bags go from Started straight to Finished. Both finish in EndGame, which
 * waits for the confirmation, pays and updates the wallet.
 */
using Lumenfall.Tables.Slots;

namespace Lumenfall.Kelvaro;

/// <summary>Runs the money-bag pick or the prize wheel. The spin's reply has the prize; the bonus's own reply, the wallet.</summary>
public sealed partial class Kelvaro_MinigameHandler : BaseMinigameHandler
{
    public enum MinigameType { None, Prize, MoneyBag }

    public enum MinigameState { None, Started, InProgress, Finished }

    private const int FreeSpinFactor = 2;
    private const float FreeGamesDelay = 0.1f;
    private const decimal CentsPerUnit = 100;

    /// <summary>
    /// The trigger symbol with this index opens the money bags; any other trigger leads to the
    /// wheel.
    /// </summary>
    public int moneyBadIndex = 11;
    public float startDelay = 2;
    public float resultDelay = 2;
    public int prizeFreeGames = KelvaroTables.FreeGames;
    public WheelManager_Kelvaro wheelPanel = null!;
    public MoneyBagMinigame moneyBagPopup = null!;
    public BasePopup WinPopup = null!;

    private SpinResponse_Kelvaro? spinResponse_Kelvaro;
    private MinigameResponse? minigameResponse;
    private MinigameType minigameType;
    /// <summary>
    /// Guards against events that also occur outside the bonus, such as spin clicks and other
    /// popups closing. Finished means that the win popup may be dismissed.
    /// </summary>
    private MinigameState minigameState;
    private int currentPrizeMultiplier;
    private bool isFreeSpin;

    private static AudioPlayer? Audio => SlotSingleton.Instance.AudioPlayer;

    private SpinResponse_Kelvaro.SpinData.MiniData? Outcome => spinResponse_Kelvaro?.data?.miniGameData?.data;

    public void OnWheelStopped()
    {
        // Only a spin started from here may end the game, and a second report must not pay twice
        // before the state has moved on.
        if (minigameState != MinigameState.InProgress)
            return;
        Audio?.Stop("PrizeWheelSpinning");
        StartRoutine(EndGame());
    }

    protected override void CheckForMiniGame()
    {
        // Taken at the trigger and kept, so that doubling depends on the spin that won the bonus
        // even if the context changes before the payout.
        isFreeSpin = context == Context.FreeSpin;
        base.CheckForMiniGame();
    }

    protected override void OnSpinResultReceived(WebResponse response)
    {
        base.OnSpinResultReceived(response);
        spinResponse_Kelvaro = SlotReply.Read<SpinResponse_Kelvaro>(response);
    }

    protected override void OnPlayMiniGameResponse(WebResponse response)
    {
        base.OnPlayMiniGameResponse(response);
        minigameResponse = SlotReply.Read<MinigameResponse>(response);
        if (minigameResponse?.data == null)
            AbortMiniGame();
    }

    protected override void OnStartMinigame(int symbolIndex, int symbolCount)
    {
        // EndGame takes a non-null reply as confirmation, so one left from an earlier bonus would
        // let it pay too early.
        minigameResponse = null;
        if (Outcome == null)
        {
            AbortMiniGame();
        }
        else if (symbolIndex == moneyBadIndex)
        {
            this.DelayCall(startDelay, StartMoneyBag);
        }
        else
        {
            Audio?.Play("MinigameSymbolWon");
            this.DelayCall(startDelay, StartPrize);
        }
    }

    /// <summary>
    /// Puts both bonuses away whichever was played, so it also serves when a game is aborted
    /// halfway.
    /// </summary>
    protected override void CloseMiniGame()
    {
        minigameState = MinigameState.None;
        wheelPanel.Node.Active = false;
        moneyBagPopup.ExitMoneyBagBonus();
        foreach (string loop in KelvaroScene.Loops)
            Audio?.Stop(loop);
    }

    private void StartPrize()
    {
        Audio?.Play("PrizeWheelBg");
        Audio?.Play("PrizeWheelReady");
        (minigameType, minigameState) = (MinigameType.Prize, MinigameState.Started);
        wheelPanel.Node.Active = true;
        SendPlayMinigameRequest();
    }

    private void StartMoneyBag()
    {
        Audio?.Play("MoneyBagBg");
        (minigameType, minigameState) = (MinigameType.MoneyBag, MinigameState.Started);
        // The popup needs the prize before it opens, because a click writes the amounts straight
        // from this data.
        moneyBagPopup.SetMinigameData(Outcome!);
        moneyBagPopup.ActivatePopup();
        SendPlayMinigameRequest();
    }

    private void OnSpinClick()
    {
        // The ordinary spin button also turns the wheel, so clicks are ignored unless the wheel is
        // waiting. Moving on to InProgress keeps a second click from starting it again.
        if (minigameState != MinigameState.Started || minigameType != MinigameType.Prize)
            return;
        minigameState = MinigameState.InProgress;
        // This is where the wheel has to stop: the number of free games when they are the prize,
        // otherwise the selected value. The amount paid is read separately in EndGame.
        currentPrizeMultiplier = Outcome!.freespin ? prizeFreeGames : Outcome.selectedValue;
        wheelPanel.StartSpin(currentPrizeMultiplier);
        Audio?.Stop("PrizeWheelReady");
        Audio?.Play("PrizeWheelSpinning");
    }

    private void OnPopupJobDone(BasePopup popup)
    {
        // The event is raised for other popups too, so the type is tested before the state.
        if (popup is not MoneyBagMinigame || minigameState != MinigameState.Started)
            return;
        minigameState = MinigameState.Finished;
        StartRoutine(EndGame());
    }

    private IEnumerator<Wait> EndGame()
    {
        // Nothing is awarded before the server has confirmed it.
        while (minigameResponse == null)
            yield return Wait.NextFrame;

        bool isWheel = minigameType == MinigameType.Prize;
        // The reply's amounts are not yet doubled: 500 cents won in a free spin pays 1000.
        long factor = isFreeSpin ? FreeSpinFactor : 1;
        wheelPanel.Node.Active = false;
        Audio?.Stop(isWheel ? "PrizeWheelBg" : "MoneyBagBg");
        // Free games come with a credit win of one total bet, or two in a free spin, and no win
        // popup. The state therefore returns to None, as there is nothing to dismiss.
        if (isWheel && Outcome!.freespin)
        {
            Events.FreeSpins.AwardFreeSpins.Dispatch(prizeFreeGames);
            minigameState = MinigameState.None;
            Events.Credits.AwardMiniGameWinnings.Dispatch(slotManager.GetTotalBet(false) * factor);
            yield return Wait.Seconds(FreeGamesDelay);
        }
        else
        {
            long win = (isWheel ? Outcome!.value : Outcome!.credit_to_reveal) * factor;
            Audio?.Play(isWheel ? "PrizeWheelResult" : "MoneyBagResult");
            WinPopup.SetValue(win);
            WinPopup.SetLabel(isFreeSpin ? "DOUBLED IN FREE GAMES" : isWheel ? "ON THE PRIZE WHEEL" : "FROM THE MONEY BAG");
            WinPopup.ActivatePopup();
            // Set before the wait, so that a take or a new spin can close the popup while the
            // result is still showing.
            minigameState = MinigameState.Finished;
            Events.Credits.AwardMiniGameWinnings.Dispatch(win);
            yield return Wait.Seconds(resultDelay);
        }
        var wallet = minigameResponse.data!;
        // The wallet arrives in currency units and is passed on in cents: 12.34 becomes 1234.
        // Decimal arithmetic keeps the cast from losing a cent to rounding.
        Events.Credits.UpdateUserWallet.Dispatch((long)(wallet.amount * CentsPerUnit), wallet.redeemed_amount);
        EndMiniGame(0);
    }

    private void OnTakeClick() => CloseResult();

    private void OnSpinRequestSent() => CloseResult();

    /// <summary>
    /// Taking the win and sending the next spin both dismiss the result; in any other state they
    /// leave the bonus alone.
    /// </summary>
    private void CloseResult()
    {
        if (minigameState != MinigameState.Finished)
            return;
        WinPopup.DeactivatePopup();
        minigameState = MinigameState.None;
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        Events.UI.Popup.OnPopupJobDone.AddListener(OnPopupJobDone);
        Events.UI.OnSpinClick.AddListener(OnSpinClick);
        Events.UI.OnTakeClick.AddListener(OnTakeClick);
        Events.API.Request.OnSpinRequestSent.AddListener(OnSpinRequestSent);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        Events.UI.Popup.OnPopupJobDone.RemoveListener(OnPopupJobDone);
        Events.UI.OnSpinClick.RemoveListener(OnSpinClick);
        Events.UI.OnTakeClick.RemoveListener(OnTakeClick);
        Events.API.Request.OnSpinRequestSent.RemoveListener(OnSpinRequestSent);
    }
}
