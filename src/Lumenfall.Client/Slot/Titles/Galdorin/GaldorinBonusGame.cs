/*
 * Runs the dive as a state machine from None through Trigger and Playing to End, and back to None.
 * The trigger event stores the reply and hands its rows to the mini slot; one spin click opens the
 * deep and the next starts the reels. From there the loop feeds itself: SpinMiniReels dispatches
 * SpinReels, the slot answers with OnSpinFinished, and SpinFinished lights the matrices, then
 * spins again or starts DeactivateGaldorinGame. The meters follow multiplierTotal, while the
 * result popup reads its amount from the stored reply.
 */
namespace Lumenfall.Galdorin;

/// <summary>
/// Galdorin's deep: the camera goes down to a mini slot and its matrices. Each landed symbol lights its matrix's cell for that
/// reel; a full matrix adds its multiplier, the jackpot matrix pays the jackpot and the game-over matrix ends the dive. The mini
/// slot spins by itself until then. The amount paid is the server's; the matrices replay it.
/// </summary>
public sealed class GaldorinBonusGame : GaldorinFeatureGame
{
    public const string Pull = "GaldorinPull";
    /// <summary>
    /// Counted in total bets. It sets the figure on the jackpot meter and also ends the dive once
    /// the multipliers add up to it.
    /// </summary>
    private const int JackpotBets = 500;

    public GaldorinBonusSlot galdorinBonusSlot = null!;
    public List<GaldorinMatrix> matrix = [];
    /// <summary>Pixels: how far below the screen the deep waits, and so how far the view travels.</summary>
    public float bgHeight = 1080;
    public float cameraTweenTime = 2;
    public float nextSpinWait = 1.5f;
    public float matrixSymbolWait = 0.3f;
    public float jackpotShowTime = 2;
    public Animator? galdorin;
    /// <summary>The deep, which rises into view as if the camera went down to it.</summary>
    public Node cameraNode = null!;
    public Node bubbles = null!;
    public float bubblesTime = 2;
    public Label level = null!;
    public Label multiplier = null!;
    public Label winnings = null!;
    public Label jackpotText = null!;
    public GaldorinPopup galdorinBonusPopUp = null!;
    public GaldorinResultPopup galdorinResultPopUp = null!;
    public BasePopup jackpotPopup = null!;
    public Color disabledSymbolColor = new(0.3f, 0.35f, 0.45f, 0.55f);
    public List<Node> SeaBubbles = [];
    public GaldorinMinigameResponse? response;
    public int multiplierTotal;
    /// <summary>
    /// The figure on the screen, which trails behind bet times multiplierTotal while countUp runs.
    /// </summary>
    public int winningsTotal;

    /// <summary>
    /// True from the arrival in the deep until the first click. Later clicks during Playing are
    /// ignored because of it; otherwise they would zero the totals and start a second spin routine
    /// beside the running one.
    /// </summary>
    private bool awaitingFirstSpin;
    private Tween? countUp;

    protected override MiniGameType Type => MiniGameType.GaldorinBonus;

    protected override GaldorinPopup IntroPopup => galdorinBonusPopUp;

    protected override GaldorinResultPopup ResultPopup => galdorinResultPopUp;

    public override void Initialize(IManager<SlotManager> manager, IContext<Context> context, IState<SlotState> state)
    {
        base.Initialize(manager, context, state);
        galdorinBonusSlot.Initialize(manager, context, state);
        jackpotPopup.InitializePopup(manager, context, state);
        matrix.ForEach(each => each.Initialize(manager, context, state));
        bonusState = BonusState.None;
    }

    public void OnGaldorinBonusTriggered(GaldorinMinigameResponse reply)
    {
        bonusState = BonusState.Trigger;
        response = reply;
        // A reply without this bonus gives an empty list, and the reels then land random symbols.
        galdorinBonusSlot.SetSuppliedResult(reply.data.miniGameData.galdorinBonus?.spinResults ?? []);
        this.DelayCall(1, GaldorinMiniGameEvents.EnableSpinButton.Dispatch);
    }

    public void OnGaldorinBonusRevealPressed()
    {
        int totalBet = slotManager.GetTotalBet(false);
        level.Text = $"{totalBet}";
        jackpotText.Text = $"{totalBet * JackpotBets}";
        multiplier.Text = "0x";
        winnings.Text = "0";
        matrix.ForEach(each => each.ResetMatrixSymbols(disabledSymbolColor));
        bubbles.Active = true;
        galdorinBonusPopUp.DeactivatePopup();
        StartRoutine(ActivateGaldorinGame());
    }

    public override void OnSpinClick()
    {
        switch (bonusState)
        {
            case BonusState.Trigger when galdorinBonusPopUp.popupState == BasePopup.PopupState.Activated:
                GaldorinMiniGameEvents.DisableSpinButton.Dispatch();
                OnGaldorinBonusRevealPressed();
                break;
            case BonusState.Playing when awaitingFirstSpin:
                awaitingFirstSpin = false;
                GaldorinMiniGameEvents.DisableSpinButton.Dispatch();
                StartGaldorinMiniGame();
                break;
            case BonusState.End when galdorinResultPopUp.popupState == BasePopup.PopupState.Activated:
                CloseResult();
                break;
        }
    }

    public void StartGaldorinMiniGame()
    {
        multiplierTotal = 0;
        winningsTotal = 0;
        StartRoutine(SpinMiniReels());
    }

    public void MiniGameOver(bool isJackpot) => StartRoutine(DeactivateGaldorinGame(isJackpot));

    public void OnMiniSpinFinished(List<int> result) => StartRoutine(SpinFinished(result));

    /// <summary>
    /// An index that no matrix carries falls back to the first matrix, so the list must hold at
    /// least one.
    /// </summary>
    public GaldorinMatrix GetMatrix(int index) => matrix.Find(each => each.index == index) ?? matrix[0];

    /// <summary>
    /// Adds to the multiplier and counts the winnings up from the figure now shown. With a bet of
    /// 20 and a total of 3 the target is 60; if 5 more arrive while the label reads 45, the old
    /// tween is killed and the new one runs from 45 to 160. Without the kill, two tweens would
    /// write to the same label.
    /// </summary>
    public void UpdateWinnings(int mul)
    {
        multiplierTotal += mul;
        multiplier.Text = $"{multiplierTotal}x";
        int target = slotManager.GetTotalBet(false) * multiplierTotal;
        countUp?.Kill();
        countUp = this.TweenValue(winningsTotal, target, 1, value =>
        {
            winningsTotal = value;
            winnings.Text = $"{value}";
        }).OnComplete(() => winningsTotal = target);
    }

    /// <summary>After a failed request: the camera back up and everything off the screen at once.</summary>
    public void Close()
    {
        // The routines and the count stop before anything is hidden, since a running one could
        // still move the camera, open a popup or write to the meters afterwards.
        StopAllRoutines();
        countUp?.Kill();
        galdorinBonusPopUp.Deactivate();
        galdorinResultPopUp.Deactivate();
        jackpotPopup.Deactivate();
        cameraNode.KillTweens();
        cameraNode.Y = -bgHeight;
        cameraNode.Active = false;
        SeaBubbles.ForEach(node => node.Active = false);
        bubbles.Active = false;
        bonusState = BonusState.None;
    }

    private IEnumerator<Wait> ActivateGaldorinGame()
    {
        SeaBubbles.ForEach(node => node.Active = true);
        yield return Wait.Seconds(1);
        playCue("GaldorinBonusOpenClose");
        cameraNode.Active = true;
        cameraNode.Y = -bgHeight;
        cameraNode.MoveYTo(0, cameraTweenTime).Eased(Ease.InOutQuad);
        yield return Wait.Seconds(cameraTweenTime + 1);
        // The state stays Trigger until the camera has arrived and one more second has passed, so
        // a click on the way down can't start the reels.
        bonusState = BonusState.Playing;
        awaitingFirstSpin = true;
        this.DelayCall(bubblesTime, () => bubbles.Active = false);
        GaldorinMiniGameEvents.EnableSpinButton.Dispatch();
    }

    private IEnumerator<Wait> SpinMiniReels()
    {
        galdorin?.Play(Pull);
        playCue("GaldorinPullRope");
        yield return Wait.Seconds(0.5f);
        GaldorinMiniGameEvents.SpinReels.Dispatch();
    }

    private IEnumerator<Wait> SpinFinished(List<int> result)
    {
        // Matrices filled by this row. A full matrix stays lit until the loop ends, so a later
        // position can find it full again: with two cells lit beforehand, a row of three equal
        // symbols may fill it at the first position, and this list keeps the other two from paying
        // it again.
        List<GaldorinMatrix> completed = [];
        bool gameOver = false;
        int totalBet = slotManager.GetTotalBet(false);
        for (int position = 0; position < result.Count; position++)
        {
            var found = GetMatrix(result[position]);
            if (found.ActivateSymbol(position, Color.White))
                playCue(found.isGameOverSymbol ? "BlueStarReveal" : "GaldorinIconMatch");

            if (found.GetActiveSymbols().Count == 3 && !completed.Contains(found))
            {
                completed.Add(found);
                found.onComplete(found);
                if (found.isGameOverSymbol)
                {
                    // Only noted here, because the rest of the row still counts: a multiplier
                    // matrix that fills at a later position is added before the dive ends.
                    gameOver = true;
                }
                else if (found.isJackpotSymbol)
                {
                    // Brings the total to exactly the jackpot's multiplier instead of adding to
                    // it: with 30 collected and a jackpot of 500, it adds 470. The break then
                    // skips the end-of-row check, which could start a second ending or another
                    // spin.
                    UpdateWinnings(found.multiplier - multiplierTotal);
                    StartRoutine(DeactivateGaldorinGame(true));
                    break;
                }
                else
                {
                    UpdateWinnings(found.multiplier);
                }
            }

            // The last position decides how the dive goes on. It ends on a full game-over matrix
            // or once the total reaches JackpotBets, and then without the jackpot popup; otherwise
            // the next spin follows after nextSpinWait. The products are taken as long so that a
            // large bet can't overflow the comparison.
            if (position == result.Count - 1)
            {
                // The figure may still be counting, so the test reads where it is going.
                if (gameOver || (long)totalBet * multiplierTotal >= (long)totalBet * JackpotBets)
                    StartRoutine(DeactivateGaldorinGame(false));
                else
                    this.DelayCall(nextSpinWait, () => StartRoutine(SpinMiniReels()));
            }

            yield return Wait.Seconds(matrixSymbolWait);
        }

        // Only full matrices are cleared, so they can be filled anew; the others keep their lit
        // cells from spin to spin.
        completed.ForEach(each => each.ResetMatrixSymbols(disabledSymbolColor));
    }

    private IEnumerator<Wait> DeactivateGaldorinGame(bool isJackpot)
    {
        // Set before the first wait, so that spin clicks no longer reach the Playing case while
        // the ending runs.
        bonusState = BonusState.End;
        yield return Wait.Seconds(1);
        if (isJackpot)
            yield return Wait.For(ShowJackpot());

        bubbles.Active = true;
        SeaBubbles.ForEach(node => node.Active = false);
        yield return Wait.Seconds(0.5f);
        playCue("GaldorinBonusOpenClose");
        cameraNode.MoveYTo(-bgHeight, cameraTweenTime).Eased(Ease.InOutQuad).OnComplete(() => cameraNode.Active = false);
        // The popup opens halfway through the camera's move and EndMiniGame follows one second
        // after the move is done: with a cameraTweenTime of 2, that is 1 and 3 seconds after the
        // move begins.
        yield return Wait.Seconds(cameraTweenTime * 0.5f);
        // The amount has to be set before ActivatePopup, which picks the win or no-win texts by
        // it. It is the win gathered so far plus the reply's own, or plus 0 without a reply.
        galdorinResultPopUp.SetWinAmount(slotManager.GetAccumulativeWin() + (response?.data.win_amount ?? 0));
        galdorinResultPopUp.ActivatePopup();
        yield return Wait.Seconds(cameraTweenTime * 0.5f + 1);
        GaldorinMiniGameEvents.EndMiniGame.Dispatch();
        this.DelayCall(bubblesTime, () => bubbles.Active = false);
    }

    private IEnumerator<Wait> ShowJackpot()
    {
        jackpotPopup.ActivatePopup();
        playCue("Jackpot");
        yield return Wait.Seconds(jackpotShowTime);
        jackpotPopup.DeactivatePopup();
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        GaldorinMiniGameEvents.StartGaldorinBonusGame.AddListener(OnGaldorinBonusTriggered);
        GaldorinMiniGameEvents.OnSpinFinished.AddListener(OnMiniSpinFinished);
    }

    /// <summary>
    /// The event hub is static and outlives this game, so each listener added above needs its
    /// removal here, or the hub would go on calling a game that is gone.
    /// </summary>
    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        GaldorinMiniGameEvents.StartGaldorinBonusGame.RemoveListener(OnGaldorinBonusTriggered);
        GaldorinMiniGameEvents.OnSpinFinished.RemoveListener(OnMiniSpinFinished);
    }
}
