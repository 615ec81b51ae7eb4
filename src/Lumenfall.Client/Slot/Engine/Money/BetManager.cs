/*
 * Keeps the index of the chosen bet step together with the lines, multiplier, extra bet and
 * jackpot state that make up the price of a spin. Events change one of these inputs, and the
 * handler then recomputes the price through UpdateBetData, which stores it in mBetData and
 * announces it. GetTotalBet reads that stored price instead of computing it anew, so a changed
 * input counts only after such an update. Player changes pass through ChangeBet, which refuses
 * them outside the permitted states.
 */
using System.Globalization;

namespace Lumenfall;

/// <summary>Holds the bet steps and turns the current one into the price of a spin.</summary>
public class BetManager : ManagerComponent
{
    public int betMultiplier = 1;
    public bool multipliedByLines = true;
    public List<Bet> bets = [];
    public int extraBet;
    public int currentBetIndex;

    /// <summary>Cents added to every spin while the player takes part in the jackpot.</summary>
    public int jackpotBet = 5;

    protected readonly BetData mBetData = new();
    protected int linesPlayed = 1;
    protected JackpotManager.JackpotState jackpotState;

    public bool IsJackpotActive => jackpotState == JackpotManager.JackpotState.Enabled;

    private int JackpotPart => IsJackpotActive ? jackpotBet : 0;

    public override void Initialize(IManager<SlotManager> manager, IContext<Context> context, IState<SlotState> state)
    {
        base.Initialize(manager, context, state);
        UpdateTotalBet();
    }

    /// <summary>
    /// The point for a subclass to add to the update. Line, jackpot and multiplier changes come
    /// through here, whereas ChangeBet, OnGameStart and OnSetExtraBet call UpdateBetData directly.
    /// </summary>
    public virtual void UpdateTotalBet() => UpdateBetData();

    public void UpdateBetData() =>
        mBetData.UpdateBet(GetCurrentBet(), GetCurrentLinesPlayed(), extraBet + JackpotPart, betMultiplier);

    /// <summary>
    /// When lines do not multiply the bet, the price counts as one line, whatever linesPlayed
    /// holds.
    /// </summary>
    public virtual int GetCurrentLinesPlayed() => multipliedByLines ? linesPlayed : 1;

    /// <summary>
    /// The stored price already contains the jackpot part, so it is subtracted on request: 20 lines
    /// at 5 cents with a jackpot bet of 5 give 105, or 100 without it. Rounding turns the float
    /// into whole cents.
    /// </summary>
    public int GetTotalBet(bool includeJackpot)
    {
        int total = (int)Math.Round((double)mBetData.currentBetValue, MidpointRounding.ToEven);
        return includeJackpot ? total : total - JackpotPart;
    }

    /// <summary>
    /// The bet may change in the settings at any slot state, but in the main game only between
    /// spins.
    /// </summary>
    public bool CanChangeBet() =>
        HasValidBets() && (context == Context.SettingsUI || (context == Context.Main && slotState == SlotState.ReadyToSpin));

    public void IncrementBet() => ChangeBet(currentBetIndex + 1, BetUpdateStatus.Increased);

    public void DecrementBet() => ChangeBet(currentBetIndex - 1, BetUpdateStatus.Decreased);

    public void MaxBet() => ChangeBet(bets.Count - 1, BetUpdateStatus.Increased);

    public int GetBetCount() => bets.Count;

    /// <summary>
    /// An index outside the list, or an empty list, gives 0 instead of throwing.
    /// </summary>
    public float GetBetValue(int index) => bets.ElementAtOrDefault(index)?.bet ?? 0;

    public float GetCurrentBet() => GetBetValue(currentBetIndex);

    public int GetCurrentBetIndex() => currentBetIndex;

    public bool HasValidBets() => bets.Count > 0;

    public bool IsMultipliedByLines() => multipliedByLines;

    public int GetBetMultiplier() => betMultiplier;

    /// <summary>
    /// The invariant culture keeps the decimal point from becoming a comma, which separates the
    /// steps here. Steps 1 and 2.5 give "1,2.5," with a trailing comma.
    /// </summary>
    public string GetBetArray() => string.Concat(bets.Select(step => step.bet.ToString(CultureInfo.InvariantCulture) + ","));

    private void ChangeBet(int index, BetUpdateStatus status)
    {
        if (!CanChangeBet())
            return;

        // Wraps at both ends: with four steps, index 4 becomes 0 and -1 becomes 3. CanChangeBet
        // has already ruled out an empty list, which would divide by zero.
        currentBetIndex = (index + bets.Count) % bets.Count;
        // Set before the update, because UpdateBetData dispatches the event that carries this
        // status.
        mBetData.updateStatus = status;
        UpdateBetData();
    }

    /// <summary>
    /// Lowers the bet one step at a time until the credits suffice. The loop ends at the first
    /// step, so DecrementBet cannot wrap round to the highest one. From index 2 it tries 1 and then
    /// 0; if neither is affordable, the player is told.
    /// </summary>
    protected void OnInSufficientFunds(AutoMode autoMode)
    {
        for (int step = currentBetIndex; step > 0; step--)
        {
            DecrementBet();
            if (slotManager.HasSufficientCredits())
                return;
        }

        Events.Bets.OnOutOfCash.Dispatch(slotManager.GetAutoMode());
        Events.Status.SetStatusMessage.Dispatch("INSUFFICIENT FUNDS");
    }

    /// <summary>A resumed round plays at the bet with which it was won.</summary>
    protected void OnGameStart()
    {
        if (!context.IsFreeRound())
            return;

        float resumed = slotManager.GetPendingGame().betPerLines;
        // FindIndex gives -1 when no step equals the resumed bet, and Max turns that into the
        // first step.
        currentBetIndex = Math.Max(0, bets.FindIndex(step => step.bet == resumed));
        UpdateBetData();
    }

    protected virtual void OnSetExtraBet(int amount)
    {
        extraBet = amount;
        UpdateBetData();
    }

    private void OnLinesUpdated(int lines, int index)
    {
        linesPlayed = lines;
        UpdateTotalBet();
    }

    private void OnJackpotStateUpdate(JackpotManager.JackpotState state)
    {
        jackpotState = state;
        UpdateTotalBet();
    }

    private void OnSetBetMultiplier(int multiplier)
    {
        betMultiplier = multiplier;
        UpdateTotalBet();
    }

    private void OnToggleBetLineMultiplier(bool on)
    {
        multipliedByLines = on;
        UpdateTotalBet();
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        Events.Paylines.OnLinesUpdated.AddListener(OnLinesUpdated);
        Events.UI.OnMaxBetClick.AddListener(MaxBet);
        Events.UI.OnIncrementBetClick.AddListener(IncrementBet);
        Events.UI.OnDecrementBetClick.AddListener(DecrementBet);
        Events.Jackpot.OnJackpotStateUpdate.AddListener(OnJackpotStateUpdate);
        Events.Bets.SetBetMultiplier.AddListener(OnSetBetMultiplier);
        Events.Bets.SetExtraBet.AddListener(OnSetExtraBet);
        Events.Bets.ToggleBetLineMultiplier.AddListener(OnToggleBetLineMultiplier);
        Events.Game.OnGameStart.AddListener(OnGameStart);
        Events.Credits.OnInSufficientFunds.AddListener(OnInSufficientFunds);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        Events.Paylines.OnLinesUpdated.RemoveListener(OnLinesUpdated);
        Events.UI.OnMaxBetClick.RemoveListener(MaxBet);
        Events.UI.OnIncrementBetClick.RemoveListener(IncrementBet);
        Events.UI.OnDecrementBetClick.RemoveListener(DecrementBet);
        Events.Jackpot.OnJackpotStateUpdate.RemoveListener(OnJackpotStateUpdate);
        Events.Bets.SetBetMultiplier.RemoveListener(OnSetBetMultiplier);
        Events.Bets.SetExtraBet.RemoveListener(OnSetExtraBet);
        Events.Bets.ToggleBetLineMultiplier.RemoveListener(OnToggleBetLineMultiplier);
        Events.Game.OnGameStart.RemoveListener(OnGameStart);
        Events.Credits.OnInSufficientFunds.RemoveListener(OnInSufficientFunds);
    }
}
