using Lumenfall.Tables.Slots;

namespace Lumenfall.Practice.Slots;

/// <summary>The scatter is also wild during free spins.</summary>
public sealed class QuillomereRules(SlotTitle title) : SlotRules(title)
{
    private const int Scatter = 9;

    protected override void SetTerms(SlotPlay play)
    {
        base.SetTerms(play);
        play.Terms.Wilds |= play.InFreeSpins ? Bits.Of(Scatter) : 0;
    }
}
