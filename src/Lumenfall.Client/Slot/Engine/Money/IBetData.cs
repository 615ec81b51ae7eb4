namespace Lumenfall;

/// <summary>A bet as the controls show it: the step, and what a round costs with it, both in cents.</summary>
public interface IBetData
{
    float GetCurrentBet();

    float GetPreviousBet();

    float GetCurrentBetValue();

    float GetPreviousBetValue();

    BetUpdateStatus GetBetUpdateStatus();
}
