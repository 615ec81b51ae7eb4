/*
 * Runs the lotus pick as a chain of popups, each step started by an event of the one before.
 * OnStartMinigame takes the pick count from the spin's reply and opens the announcement; when that
 * closes, PickOne opens, and when its job is done the play request goes out. The response loads
 * the answers into MinigamePopup and closes PickOne, whose closing opens the second board. Once
 * that board is done the win is awarded and shown, and a delayed call ends the round. The popup
 * and click handlers act only while the context is MiniGame.
 */
namespace Lumenfall.Evradine;

/// <summary>
/// The lotus pick: an announcement, a lotus that reveals the picks of the triggering spin, then the animals of the server's
/// counts. The win is the server's, paid into the round win.
/// </summary>
public sealed class Evradine_MinigameHandler : BaseMinigameHandler
{
    private const float EndDelay = 2;
    private const decimal CentsPerUnit = 100;

    public PickBonusPopup? pickBonusObject;
    public PickOne? pickOne;
    public MinigamePopup? minigamePopup;
    public BasePopup? ResultPopup;
    public Node? MinigameBackground;
    public SlotSymbol? pickBonusSymbol;
    public int TotalCount;
    public int winAmount;
    public MinigameResponse? spinReply;
    /// <summary>
    /// Null from the start of a round until its reply is read. OnPopupDeactivated relies on this to
    /// open the second board only when PickOne closes with a reply at hand.
    /// </summary>
    public PlayMinigameResponse? miniGameReply;

    private readonly Subscriptions subscriptions = new();

    public override void Initialize(IManager<SlotManager> manager, IContext<Context> context, IState<SlotState> state)
    {
        base.Initialize(manager, context, state);
        MinigameBackground?.Active = false;
        pickOne?.InitializePopup(manager, context, state);
        pickOne?.Deactivate();
        pickBonusObject?.InitializePopup(manager, context, state);
        pickBonusObject?.DeactivatePopup();
        minigamePopup?.InitializePopup(manager, context, state);
        minigamePopup?.Deactivate();
        ResultPopup?.InitializePopup(manager, context, state);
    }

    /// <summary>The credits of the reply, in cents, rounded rather than cut.</summary>
    public static long CentsOf(decimal amount) => (long)Math.Round(amount * CentsPerUnit, MidpointRounding.AwayFromZero);

    protected override void OnStartMinigame(int symbolIndex, int symbolCount)
    {
        spinReply = spinResponse == null ? null : SlotReply.Read<MinigameResponse>(spinResponse);
        TotalCount = spinReply?.data?.bonusGameMultiplier ?? 0;
        miniGameReply = null;
        // Without a spin response TotalCount is 0. That, another symbol or a missing popup ends
        // the round at once, since no announcement would be there to carry the chain on.
        if (pickBonusSymbol != null && symbolIndex == pickBonusSymbol.SymbolIndex && TotalCount > 0 && pickBonusObject != null)
            pickBonusObject.ActivatePopup();
        else
            EndMiniGame(0);
    }

    protected override void OnPlayMiniGameResponse(WebResponse response)
    {
        base.OnPlayMiniGameResponse(response);
        miniGameReply = SlotReply.Read<PlayMinigameResponse>(response);
        // The reveals must fit the board, because each lotus opens once and MinigamePopup finishes
        // only when its queue is empty. Counts of 2, 0, 1 need at least three lotuses; a larger
        // sum, a negative entry, an empty list or an absent body aborts the round.
        if (miniGameReply?.data is not { minigame_index: { Count: > 0 } counts } body || minigamePopup == null
            || counts.Sum() > minigamePopup.lotusOptions.Count || counts.Any(count => count < 0))
        {
            AbortMiniGame();
            return;
        }

        winAmount = (int)body.win_amount;
        // The balance arrives in currency units and is converted, 12.345 becoming 1235, whereas
        // the win is already in cents and merely loses its fraction in the cast above.
        Events.Credits.UpdateUserWallet.Dispatch(CentsOf(body.amount), body.redeemed_amount);
        // The answers go in before PickOne is told to close, as its closing is what opens the
        // board that uses them.
        minigamePopup.SetAnswers(MinigamePopup.RevealsOf(counts));
        pickOne?.DeactivatePopup();
    }

    protected override void CloseMiniGame()
    {
        pickBonusObject?.Deactivate();
        pickOne?.Deactivate();
        minigamePopup?.Deactivate();
        MinigameBackground?.Active = false;
        ResultPopup?.Deactivate();
    }

    protected override void OnGameStateUpdated()
    {
        base.OnGameStateUpdated();

        // The win stays on show until the next spin can start, in the base game and in free spins alike.
        if (ResultPopup is { popupState: BasePopup.PopupState.Activated } && context is Context.Main or Context.FreeSpin
            && slotState == SlotState.ReadyToSpin)
            ResultPopup.DeactivatePopup();
    }

    /// <summary>
    /// Spin and take clicks both land here: they dismiss the announcement or the result, whichever
    /// is activated, and do nothing during the two lotus stages.
    /// </summary>
    private void OnSpinClick()
    {
        if (context != Context.MiniGame)
            return;

        if (pickBonusObject is { popupState: BasePopup.PopupState.Activated })
            pickBonusObject.DeactivatePopup();
        else if (ResultPopup is { popupState: BasePopup.PopupState.Activated })
            ResultPopup.DeactivatePopup();
    }

    private void OnPopupDeactivated(BasePopup popup)
    {
        if (context != Context.MiniGame)
            return;

        if (popup == pickBonusObject && pickOne != null)
        {
            MinigameBackground?.Active = true;
            pickOne.PicksValue = TotalCount;
            pickOne.ActivatePopup();
            // The counter starts from the spin's pick count; from the first reveal on,
            // MinigamePopup overwrites it with the length of its answer queue.
            minigamePopup?.remainingPicks?.SetValue(TotalCount);
            minigamePopup?.picksPlayed?.SetValue(0);
        }
        else if (popup == pickOne && miniGameReply != null)
        {
            minigamePopup?.ActivatePopup();
        }
    }

    private void OnPopupJobDone(BasePopup popup)
    {
        if (context != Context.MiniGame)
            return;

        if (popup == pickOne)
        {
            SendPlayMinigameRequest();
        }
        else if (popup == minigamePopup)
        {
            Events.Credits.AwardMiniGameWinnings.Dispatch(winAmount);
            minigamePopup.DeactivatePopup();
            ResultPopup?.SetValue(winAmount);
            MinigameBackground?.Active = false;
            ResultPopup?.ActivatePopup();
            // The round ends on this delay whether or not a click has already dismissed the
            // result.
            this.DelayCall(EndDelay, () => EndMiniGame(0));
        }
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        subscriptions.Add(Events.UI.OnSpinClick, OnSpinClick);
        subscriptions.Add(Events.UI.OnTakeClick, OnSpinClick);
        subscriptions.Add(Events.UI.Popup.OnPopupDeactivated, OnPopupDeactivated);
        subscriptions.Add(Events.UI.Popup.OnPopupJobDone, OnPopupJobDone);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        subscriptions.Clear();
    }
}
