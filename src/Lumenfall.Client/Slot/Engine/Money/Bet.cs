namespace Lumenfall;

/// <summary>One bet step: the bet on a line, in cents.</summary>
public class Bet(float bet)
{
    public float bet = bet;

    public float GetBet() => bet;
}
