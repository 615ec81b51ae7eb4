/*
 * Prices a spin: 5 cents on 20 lines, doubled, plus 5 extra costs 205.
 */
namespace Lumenfall;

/// <summary>The slot's bet.</summary>
public class BetData : BetChange
{
    public float extraBetValue;

    public void UpdateBet(float bet, int linesPlayed, int extraBet, int multiplier)
    {
        extraBetValue = extraBet;
        Announce(bet, linesPlayed * bet * multiplier + extraBet);
    }
}
