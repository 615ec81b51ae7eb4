/*
 * Keeps the chosen level as an index into bets and derives the cost of a round from it. The level
 * buttons and MaxBet go through ChangeLevel, which checks that the bet may change, while a resumed
 * series sets the index directly. UpdateBetData then passes the level and its cost to mBetData,
 * and GetTotalBet reads the cost back from there. A change to the level, the jackpot state or the
 * extra bet therefore reaches the cost only once UpdateBetData runs.
 */
using Lumenfall.Tables;

namespace Lumenfall.Keno;

/// <summary>The bet level and the cost of a round. It steps the bet down when the credits do not cover it.</summary>
public class KenoBetManager : KenoManagerComponent
{
    /// <summary>Cents for each unit of the level.</summary>
    public int baseBet = KenoTitle.BaseBet;
    public List<int> bets = [];
    public KenoBetData mBetData = new();
    public int currentBetIndex;
    public int jackpotBet = KenoTitle.JackpotBet;

    /// <summary>Cents added to every round. It is not on the wire, so the server must know of it.</summary>
    public int extraBet;

    /// <summary>
    /// Starts as enabled, so the jackpot share is part of the cost until an update says otherwise.
    /// </summary>
    private JackpotManager.JackpotState jackpotState = JackpotManager.JackpotState.Enabled;

    public bool IsJackpotActive => jackpotState == JackpotManager.JackpotState.Enabled;

    private int JackpotShare => IsJackpotActive ? jackpotBet : 0;

    public override void Initialize(IManager<KenoManager> manager, IContext<KenoContext> context, IState<KenoState> state)
    {
        base.Initialize(manager, context, state);
        UpdateTotalBet();
    }

    public bool CanChangeBet() => IsReadyInMain && HasValidBets();

    public bool HasValidBets() => bets.Count > 0;

    /// <summary>
    /// The stored cost already includes the jackpot share, so leaving the jackpot out means
    /// subtracting it. The value is rounded to whole cents before the cast, which would otherwise
    /// cut off a fraction.
    /// </summary>
    public int GetTotalBet(bool includeJackpot) => (int)MathF.Round(mBetData.currentBetValue) - (includeJackpot ? 0 : JackpotShare);

    public int GetCurrentBet() => GetBetValue(currentBetIndex);

    public int GetCurrentBetIndex() => currentBetIndex;

    public int GetBetCount() => bets.Count;

    /// <summary>
    /// An index outside the list gives 0 instead of throwing, which also covers an empty list.
    /// </summary>
    public int GetBetValue(int index) => index >= 0 && index < bets.Count ? bets[index] : 0;

    public void OnLevelUpClick() => ChangeLevel(currentBetIndex + 1, BetUpdateStatus.Increased);

    public void OnLevelDownClick() => ChangeLevel(currentBetIndex - 1, BetUpdateStatus.Decreased);

    public void MaxBet() => ChangeLevel(bets.Count - 1, BetUpdateStatus.Increased);

    public virtual void UpdateTotalBet() => UpdateBetData();

    protected override void AddListeners()
    {
        base.AddListeners();
        Listen(Events.Keno.UI.OnMaxBetClick, MaxBet);
        Listen(Events.Keno.UI.OnLevelUpClick, OnLevelUpClick);
        Listen(Events.Keno.UI.OnLevelDownClick, OnLevelDownClick);
        Listen(Events.Game.OnGameStart, OnGameStart);
        Listen(Events.Jackpot.OnJackpotStateUpdate, OnJackpotStateUpdate);
        Listen(Events.Keno.Credits.OnInSufficientFunds, OnInSufficientFunds);
    }

    private void ChangeLevel(int index, BetUpdateStatus direction)
    {
        if (!CanChangeBet())
            return;

        // Wraps at both ends: with 5 levels, going down from 0 gives (-1 + 5) % 5 = 4, and going
        // up from 4 gives 0. CanChangeBet has ruled out an empty list, which would make this
        // divide by zero.
        currentBetIndex = (index + bets.Count) % bets.Count;
        mBetData.updateStatus = direction;
        UpdateBetData();
    }

    private void UpdateBetData()
    {
        // While bets is empty nothing is announced, so Initialize can run before the levels are
        // filled in. With a level of 2, a baseBet of 40, a jackpot share of 25 and no extra bet,
        // the cost is 2 * 40 + 25 = 105.
        if (currentBetIndex < bets.Count)
            mBetData.UpdateBet(GetCurrentBet(), GetCurrentBet() * baseBet, extraBet + JackpotShare);
    }

    private void OnJackpotStateUpdate(JackpotManager.JackpotState state)
    {
        jackpotState = state;
        UpdateTotalBet();
    }

    private void OnGameStart()
    {
        if (manager.GetPendingSeries() is not { } series)
            return;

        int index = bets.FindIndex(level => level == series.betPerLines);
        // A level that is not in the list leaves the current one in place.
        if (index >= 0)
            currentBetIndex = index;

        UpdateBetData();
    }

    private void OnInSufficientFunds(AutoMode mode)
    {
        // The step count starts at the current index, so from level 3 there are at most three
        // steps and the bet stops at 0 instead of wrapping up to the highest level. The credits
        // are checked again after each step, since the step changes the cost.
        for (int steps = currentBetIndex; steps > 0 && !manager.HasSufficientCredits(); steps--)
            OnLevelDownClick();

        if (manager.HasSufficientCredits())
            return;

        Events.Bets.OnOutOfCash.Dispatch(manager.GetAutoMode());
        Events.Status.SetStatusMessage.Dispatch(PlayButton.InsufficientFunds);
    }
}
