/*
 * Takes a bonus from its trigger to its payout, for two kinds of game. After a delay,
 * OnStartMinigame starts either the scatter wheels, from the spin reply already at hand, or the
 * ultra wheel, which needs two more replies: a custom spin, then the minigame request. When the
 * wheels end, a popup shows the result, the winnings are dispatched and MinigameFinish ends the
 * game. The popup stays up until CloseResult hides it and resets minigameType and minigameState.
 */
using System.Globalization;

namespace Lumenfall.Kestolane;

/// <summary>Chooses between the scatter wheels and the ultra wheel, asks the server for the latter, and awards both.</summary>
public sealed class Kestolane_MinigameHandler : BaseMinigameHandler
{
    public enum MinigameType { None, ScatterWheel, UltraWheel }

    public enum MinigameState { None, Started, InProgress, Finished }

    private const string UltraSpinType = "UltraWheel";
    private const float ScatterResultSeconds = 2;
    private const float UltraResultSeconds = 1;

    /// <summary>
    /// A trigger with this symbol index starts the scatter wheels and any other index the ultra
    /// wheel; the same number picks the scatter win out of the line wins.
    /// </summary>
    public int scatterWheelIndex = 9;
    public float startDelay = 2;
    public Node? centerText;
    public UltraWheelMinigameHandler ultraWheelMinigameHandler = null!;
    public ScatterWheelMinigameHandler scatterWheelMinigameHandler = null!;
    public BasePopup WinPopup = null!;
    public UltraWheelMinigamePopup UltraWinPopup = null!;

    private readonly Subscriptions subscriptions = new();
    private List<AbstractWinData> lineWinData = [];
    private int currentSpinWin;
    private MinigameType minigameType;
    private MinigameState minigameState;
    private SpinResponse_Kestolane ResponseData = new();
    private SlotMiniGameResponse? SlotMiniGameData;
    private SlotUltraWheelGameResponse? SlotUltraWheelGameData;

    public void OnScatterWheelEnd()
    {
        minigameState = MinigameState.InProgress;
        WinPopup.SetValue(ResponseData.data.scatterWheelResult);
        WinPopup.ActivatePopup();
        Events.Credits.AwardMiniGameWinnings.Dispatch(ResponseData.data.scatterWheelResult);
        this.DelayCall(ScatterResultSeconds, MinigameFinish);
    }

    public void OnUltraWheelEnd()
    {
        // No winnings are awarded here: that waits for the popup's onUltraWinPopup signal, which
        // OnUltraWinPopupShown handles.
        if (SlotUltraWheelGameData?.data is { miniGameData: var wheels } result)
            UltraWinPopup.ShowUltraWheelResult(wheels.wheelArrayResult, wheels.ultraWheelMultiplier, result.win_amount);
    }

    protected override void OnStartMinigame(int symbolIndex, int symbolCount) =>
        this.DelayCall(startDelay, symbolIndex == scatterWheelIndex ? StartScatterWheel : StartUltraWheel);

    protected override void OnSpinResultReceived(WebResponse response)
    {
        base.OnSpinResultReceived(response);
        // When Read gives null the previous reply stays in place, so the field is never null.
        ResponseData = SlotReply.Read<SpinResponse_Kestolane>(response) ?? ResponseData;
    }

    protected override void OnPlayMiniGameResponse(WebResponse response)
    {
        base.OnPlayMiniGameResponse(response);
        SlotUltraWheelGameData = SlotReply.Read<SlotUltraWheelGameResponse>(response);
        // A reply without data ends the bonus as an error before the wheels or the wallet are
        // given anything.
        if (SlotUltraWheelGameData?.data is not { } result)
        {
            Fail(BaseAPIClient.APIType.Minigame, WebResponse.Code.Unknown);
            return;
        }

        ultraWheelMinigameHandler.OnResponseReceivedUltraWheel(SlotUltraWheelGameData);
        Events.Credits.UpdateUserWallet.Dispatch(result.amount, result.redeemed_amount);
    }

    protected override void CloseMiniGame()
    {
        ultraWheelMinigameHandler.Abort();
        // CloseResult hides the popups only in the Finished state, so this has to be set before
        // the call.
        minigameState = MinigameState.Finished;
        CloseResult();
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        subscriptions.Add(Events.Compute.OnWinsComputed, OnWinsComputed);
        subscriptions.Add(UltraWheelMinigamePopup.onUltraWinPopup, OnUltraWinPopupShown);
        subscriptions.Add(Events.UI.OnTakeClick, CloseResult);

        // Free spins offer no take button, so whatever comes next in them closes the result as well.
        subscriptions.Add(Events.API.Request.OnSpinRequestSent, CloseResult);
        subscriptions.Add(Events.FreeSpins.OnFreeSpinPopupShow, CloseResult);
        subscriptions.Add(Events.FreeSpins.OnAdditionalFreeSpinPopupShow, CloseResult);
        subscriptions.Add(Events.FreeSpins.OnResultPopupShow, CloseResult);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        subscriptions.Clear();
    }

    /// <summary>
    /// Kept for the bonus that follows: the wins supply the scatter symbols, and the amount is
    /// taken off the ultra wheel's total.
    /// </summary>
    private void OnWinsComputed(int win, List<AbstractWinData> wins) => (currentSpinWin, lineWinData) = (win, wins);

    private void StartBonus(MinigameType type)
    {
        centerText?.Active = false;
        minigameType = type;
        minigameState = MinigameState.Started;
    }

    private void StartScatterWheel()
    {
        StartBonus(MinigameType.ScatterWheel);
        // Picks the first win whose leading symbol is the scatter; if there is none, the wheel
        // handler gets null for the symbols.
        var scatterWin = lineWinData.Find(win => win.GetSymbol(0)?.SymbolIndex == scatterWheelIndex);
        scatterWheelMinigameHandler.StartBonusRound(ResponseData, scatterWin?.winSymbols);
    }

    private void StartUltraWheel()
    {
        StartBonus(MinigameType.UltraWheel);
        // Clears the reply of an earlier bonus, so that OnUltraWheelEnd cannot show an old result.
        SlotUltraWheelGameData = null;
        ultraWheelMinigameHandler.StartBonusRound();
        SendCustomSpin();
    }

    /// <summary>With a callback of its own, the request moves no reel and takes no bet.</summary>
    private void SendCustomSpin()
    {
        var handler = SlotSingleton.Instance.APIManager.getInstance<CustomSpinAPIHandler>();
        handler?.setRequestData(new SpinRequestData
        {
            title = slotManager.GetGameTitle(),
            Bet_amount = slotManager.GetTotalBet(true),
            bet_per_line = slotManager.GetCurrentBet().ToString(CultureInfo.InvariantCulture),
            currentlinePlayed = slotManager.GetCurrentLinesPlayed(),
            type = UltraSpinType,
        });
        handler?.onSendSpinRequest(OnCustomSpinResultReceived);
    }

    private void OnCustomSpinResultReceived(WebResponse response)
    {
        // The reply may arrive after the bonus was aborted; it is then dropped and no second
        // request follows.
        if (!IsRunning)
            return;

        SlotMiniGameData = SlotReply.Read<SlotMiniGameResponse>(response);
        if (SlotMiniGameData == null)
        {
            Fail(BaseAPIClient.APIType.Spin, response.success ? WebResponse.Code.Unknown : response.code);
            return;
        }

        // The wheel handler gets the spin reply before the second request goes out, so it already
        // holds it when the minigame reply arrives.
        ultraWheelMinigameHandler.OnResponseReceivedSlotMiniGame(SlotMiniGameData);
        SendPlayMinigameRequest();
    }

    /// <summary>For the failures that the request layer does not see, and so does not tell the player of.</summary>
    private void Fail(BaseAPIClient.APIType request, WebResponse.Code code)
    {
        Events.Game.OnError.Dispatch(request, code);
        AbortMiniGame();
    }

    /// <summary>
    /// Awards the difference between the ultra wheel's total and the spin's own win: with
    /// win_amount 500 and currentSpinWin 120, that is 380.
    /// </summary>
    private void OnUltraWinPopupShown()
    {
        minigameState = MinigameState.InProgress;
        ultraWheelMinigameHandler.OnUltraWinPopupShown();

        // The win presentation has awarded the spin's own win already.
        Events.Credits.AwardMiniGameWinnings.Dispatch((SlotUltraWheelGameData?.data?.win_amount ?? 0) - currentSpinWin);
        this.DelayCall(UltraResultSeconds, MinigameFinish);
    }

    private void MinigameFinish()
    {
        minigameState = MinigameState.Finished;
        // Both paths that lead here have dispatched AwardMiniGameWinnings already, hence the zero.
        EndMiniGame(0);
    }

    private void CloseResult()
    {
        // Several events can call this for one result; the first call after the end hides the
        // popups and resets the state, so later ones skip this block. The background music is
        // started again only after the ultra wheel.
        if (minigameState == MinigameState.Finished)
        {
            WinPopup.DeactivatePopup();
            UltraWinPopup.HidePopup();
            if (minigameType == MinigameType.UltraWheel)
                slotManager.PlayBGMusic();
        }

        minigameType = MinigameType.None;
        minigameState = MinigameState.None;
    }
}
