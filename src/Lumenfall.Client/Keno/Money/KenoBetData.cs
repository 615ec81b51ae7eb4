namespace Lumenfall.Keno;

/// <summary>Keno's bet: the level, and what a round costs with it.</summary>
public class KenoBetData : BetChange
{
    public void UpdateBet(float bet, float betValue, int extraBet) => Announce(bet, betValue + extraBet);
}
