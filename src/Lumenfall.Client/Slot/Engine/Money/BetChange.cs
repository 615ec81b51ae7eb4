/*
 * Keeps the current and previous bet and cost together, so that listeners to OnBetUpdated can
 * compare them.
 */
namespace Lumenfall;

/// <summary>A bet before and after its last change.</summary>
public abstract class BetChange : IBetData
{
    public float currentBet;
    public float previousBet;
    public float currentBetValue = 1;
    public float previousBetValue;
    public BetUpdateStatus updateStatus;

    public float GetCurrentBet() => currentBet;

    public float GetPreviousBet() => previousBet;

    public float GetCurrentBetValue() => currentBetValue;

    public float GetPreviousBetValue() => previousBetValue;

    public BetUpdateStatus GetBetUpdateStatus() => updateStatus;

    /// <summary>
    /// Shifts the old values before dispatching. Set updateStatus beforehand, because listeners
    /// receive this same object during the call.
    /// </summary>
    protected void Announce(float bet, float cost)
    {
        (previousBet, currentBet) = (currentBet, bet);
        (previousBetValue, currentBetValue) = (currentBetValue, cost);
        Events.Bets.OnBetUpdated.Dispatch(this);
    }
}
