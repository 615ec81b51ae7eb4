using Lumenfall.Tables.Slots;

namespace Lumenfall.Practice.Slots;

/// <summary>Tops a series of free spins up to ten total bets as it ends, the spin that won it included.</summary>
public sealed class WendrossaRules(SlotTitle title) : SlotRules(title)
{
    public const string Guarantee = "guarantee";
    public const int GuaranteedBets = 10;

    /// <summary>The note of the last top-up, in cents, for those who compare what the guarantee's popup shows.</summary>
    public const string TopUpNote = "top-up";

    protected override IEnumerable<SlotFeature> ListFeatures() => [.. base.ListFeatures(), InFreeSpins(Guarantee)];

    protected override void Settle(SlotPlay play)
    {
        var state = play.State;
        bool ends = state.InFreeSpins() && state.FreeSpinsLeft() <= 0 && play.Awarded == 0 && play.Kind == PlayKind.Free;
        long missing = (long)GuaranteedBets * state.Stake - state.RoundWin;
        if (ends && missing > 0)
        {
            play.Saw(Guarantee);
            play.Award((int)missing);
            state.Notes[TopUpNote] = (int)missing;
        }

        base.Settle(play);
    }
}
