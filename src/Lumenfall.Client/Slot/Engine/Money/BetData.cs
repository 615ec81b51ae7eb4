namespace Lumenfall;

/// <summary>The slot's bet before and after its last change.</summary>
public class BetData : IBetData
{
    public float currentBet;
    public float previousBet;
    public float currentBetValue = 1;
    public float previousBetValue;
    public float extraBetValue;
    public BetUpdateStatus updateStatus;

    public void UpdateBet(float bet, int linesPlayed, int extraBet, int multiplier)
    {
        previousBet = currentBet;
        previousBetValue = currentBetValue;
        currentBet = bet;
        extraBetValue = extraBet;
        currentBetValue = linesPlayed * bet * multiplier + extraBet;
        Events.Bets.OnBetUpdated.Dispatch(this);
    }

    public float GetCurrentBet() => currentBet;

    public float GetPreviousBet() => previousBet;

    public float GetCurrentBetValue() => currentBetValue;

    public float GetPreviousBetValue() => previousBetValue;

    public BetUpdateStatus GetBetUpdateStatus() => updateStatus;
}
