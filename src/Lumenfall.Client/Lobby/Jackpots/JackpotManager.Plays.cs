/*
 * Follows the slot, keno or Plinko game being played, so that the jackpot knows when the player
 * may change the choice, which bet counts and when a play is to be added. Games report context and
 * state through events, and the latest report replaces that of the other kind. A request first
 * records its bet, and a separate event for the play then calls JackpotTimerAdd, both only while
 * the jackpot is Enabled. Free spins disable the jackpot, and their end may enable it again.
 * ListenToPlays and StopListeningToPlays must stay mirror images.
 */
using Lumenfall.Keno;
using Lumenfall.Plinko;

namespace Lumenfall;

public partial class JackpotManager
{
    /// <summary>
    /// Must equal the tile's GameTitle exactly, as Plinko is recognised by its title alone.
    /// </summary>
    private const string PlinkoTitle = "Plinko";

    /// <summary>A keno stake is always played on this many lines.</summary>
    private const int KenoLines = 10;

    // At most one of each pair is set: the last that any game reported.
    private Context? slotContext;
    private KenoContext? kenoContext;
    private SlotState? slotState;
    private KenoState? kenoState;

    /// <summary>In cents; compared with each jackpot's minimum bet.</summary>
    private int lastBetAmount;
    private string? currentGameName;
    private bool currentGameAutoMode;

    private bool TakesPart => jackpotState == JackpotState.Enabled;

    /// <summary>The choice may only change between plays.</summary>
    public bool IsJackpotClickable()
    {
        // The "or" belongs to the pattern, so Main is required in both cases. In Main, a missing
        // state or ReadyToSpin allows the change, and any other state forbids it; a state is
        // missing until the game first reports one.
        if (slotContext != null)
            return slotContext == Context.Main && slotState is null or SlotState.ReadyToSpin;

        if (kenoContext != null)
            return kenoContext == KenoContext.Main && kenoState is null or KenoState.Ready;

        // Reached when neither slot nor keno has reported a context since the last tile was
        // clicked. Plinko is judged by its auto mode; with any other title the answer is no.
        return currentGameName == PlinkoTitle && !currentGameAutoMode;
    }

    /// <summary>
    /// Drops the keno state in the same step, which keeps at most one of the two set. An override
    /// that does not call this leaves IsJackpotClickable with old data.
    /// </summary>
    protected virtual void OnSlotStateUpdated(SlotState state) => (slotState, kenoState) = (state, null);

    protected virtual void OnContextUpdated(Context context) => (slotContext, kenoContext) = (context, null);

    private void OnKenoStateUpdated(KenoState state) => (slotState, kenoState) = (null, state);

    private void OnKenoContextUpdated(KenoContext context) => (slotContext, kenoContext) = (null, context);

    private void OnTogglePlinkoAutoMode(bool on) => currentGameAutoMode = on;

    private void OnGameIconClicked(GameIcon tile)
    {
        // What the last game reported must not decide for this one.
        currentGameName = tile.GameTitle;
        currentGameAutoMode = false;
        (slotContext, kenoContext, slotState, kenoState) = (null, null, null, null);
    }

    private void OnSetCustomRequest(SpinRequestData request)
    {
        // A spin outside Main does not set the bet, so the last one from Main stays in force.
        if (slotContext == Context.Main)
            RecordBet(request.Bet_amount);
    }

    /// <summary>
    /// A bet of 25 cents per line is recorded as 25 * 10 = 250.
    /// </summary>
    private void OnSetCustomKenoRequest(RequestData_Keno request) => RecordBet(request.betPerLine * KenoLines);

    private void RecordBet(int bet)
    {
        // While the jackpot is not Enabled, the earlier bet is kept and not cleared.
        if (TakesPart)
            lastBetAmount = bet;
    }

    private void OnSpinRequestSent()
    {
        // TakesPart applies to both contexts, and a context that is still null matches neither, so
        // such a spin is not counted.
        if (TakesPart && slotContext is Context.Main or Context.FreeSpin)
            JackpotTimerAdd();
    }

    private void OnPlayKenoAPI(RequestData_Keno request)
    {
        if (TakesPart && kenoContext is KenoContext.Main or KenoContext.FreeSpin)
            JackpotTimerAdd();
    }

    /// <summary>
    /// Needs no context check, unlike slots and keno. The bet comes separately, from OnBallSpawn
    /// straight into RecordBet.
    /// </summary>
    private void OnSetCustomRequestPlinko(PlinkoRequestData request)
    {
        if (TakesPart)
            JackpotTimerAdd();
    }

    private void OnFreeSpinsStart(int count) => ChangeJackpotState(JackpotState.Disabled);

    /// <summary>
    /// A resumed round disables the jackpot just as a new one does; the count passed on has no
    /// effect.
    /// </summary>
    private void OnFreeSpinStateResumed(int played, int maximum, long win, int multiplier) => OnFreeSpinsStart(maximum);

    private void OnFreeSpinsEnd(long win)
    {
        bool offered = Session.Data.jackpotShopState == JackpotShopState.Activated;
        // Both the player's button state and the shop must allow it: with the button on but the
        // shop state not Activated, the jackpot stays Disabled after the free spins.
        ChangeJackpotState(JackpotButtonState && offered ? JackpotState.Enabled : JackpotState.Disabled);
    }

    private void ListenToPlays()
    {
        Events.Slot.OnContextUpdated.AddListener(OnContextUpdated);
        Events.Slot.OnSlotStateUpdated.AddListener(OnSlotStateUpdated);
        Events.Keno.OnContextUpdated.AddListener(OnKenoContextUpdated);
        Events.Keno.OnKenoStateUpdated.AddListener(OnKenoStateUpdated);
        Events.API.Request.OnSetCustomRequest.AddListener(OnSetCustomRequest);
        Events.API.Request.OnSpinRequestSent.AddListener(OnSpinRequestSent);
        Events.Keno.OnSetCustomKenoRequest.AddListener(OnSetCustomKenoRequest);
        Events.Keno.API.Request.OnPlayKenoAPI.AddListener(OnPlayKenoAPI);
        Events.PlinkoMechanics.OnBallSpawn.AddListener(RecordBet);
        Events.PlinkoMechanics.OnSetCustomRequest.AddListener(OnSetCustomRequestPlinko);
        Events.PlinkoMechanics.OnTogglePlinkoAutoMode.AddListener(OnTogglePlinkoAutoMode);
        Events.FreeSpins.OnFreeSpinsStart.AddListener(OnFreeSpinsStart);
        Events.FreeSpins.OnFreeSpinStateResumed.AddListener(OnFreeSpinStateResumed);
        Events.FreeSpins.OnFreeSpinsEnd.AddListener(OnFreeSpinsEnd);
        Events.Menu.OnGameIconClicked.AddListener(OnGameIconClicked);
    }

    /// <summary>
    /// A listener added above but not removed here would go on changing this object's bet and state
    /// after it has stopped listening.
    /// </summary>
    private void StopListeningToPlays()
    {
        Events.Slot.OnContextUpdated.RemoveListener(OnContextUpdated);
        Events.Slot.OnSlotStateUpdated.RemoveListener(OnSlotStateUpdated);
        Events.Keno.OnContextUpdated.RemoveListener(OnKenoContextUpdated);
        Events.Keno.OnKenoStateUpdated.RemoveListener(OnKenoStateUpdated);
        Events.API.Request.OnSetCustomRequest.RemoveListener(OnSetCustomRequest);
        Events.API.Request.OnSpinRequestSent.RemoveListener(OnSpinRequestSent);
        Events.Keno.OnSetCustomKenoRequest.RemoveListener(OnSetCustomKenoRequest);
        Events.Keno.API.Request.OnPlayKenoAPI.RemoveListener(OnPlayKenoAPI);
        Events.PlinkoMechanics.OnBallSpawn.RemoveListener(RecordBet);
        Events.PlinkoMechanics.OnSetCustomRequest.RemoveListener(OnSetCustomRequestPlinko);
        Events.PlinkoMechanics.OnTogglePlinkoAutoMode.RemoveListener(OnTogglePlinkoAutoMode);
        Events.FreeSpins.OnFreeSpinsStart.RemoveListener(OnFreeSpinsStart);
        Events.FreeSpins.OnFreeSpinStateResumed.RemoveListener(OnFreeSpinStateResumed);
        Events.FreeSpins.OnFreeSpinsEnd.RemoveListener(OnFreeSpinsEnd);
        Events.Menu.OnGameIconClicked.RemoveListener(OnGameIconClicked);
    }
}
