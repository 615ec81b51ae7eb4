/*
 * Adds four animal symbols to the wild mask in free spins, after the base has set the terms, so
 * its own wilds stay.
 */
using Lumenfall.Tables.Slots;

namespace Lumenfall.Practice.Slots;

/// <summary>The four animals are wild in free spins.</summary>
public sealed class PembroskRules(SlotTitle title) : SlotRules(title)
{
    private readonly ulong animals = Bits.Of(title.IndexesOf(["Tiger", "Monkey", "Parrot", "Frog"]));

    protected override void SetTerms(SlotPlay play)
    {
        base.SetTerms(play);
        if (play.InFreeSpins)
            play.Terms.Wilds |= animals;
    }
}
