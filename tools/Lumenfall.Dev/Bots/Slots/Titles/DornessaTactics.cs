namespace Lumenfall.Dev;

/// <summary>The free games' multiplier, on their popup and on the badge beside the reels, is the one that the bonus drew.</summary>
public sealed class DornessaTactics : SlotTactics
{
    private const string Multiplier = "Multiplier";

    /// <summary>What the multiplier showed last, or null while none was shown.</summary>
    private long? shownLast;

    public override bool Advance()
    {
        if (Seat.Screen.IsGone || Seat.IsApart)
        {
            shownLast = null;
            return false;
        }

        var state = Seat.State;
        long? shown = Player.ReadNumber(Multiplier) is { } number ? (long)number : null;
        if (shown is { } multiplier && shown != shownLast && state.InFreeSpins())
            Player.Check("the free games' multiplier", multiplier, (long)state.Multiplier);
        shownLast = shown;
        return false;
    }
}
