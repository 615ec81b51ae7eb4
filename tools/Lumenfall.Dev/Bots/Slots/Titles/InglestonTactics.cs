using Lumenfall.Practice.Slots;

namespace Lumenfall.Dev;

/// <summary>The reels that light in turn while the respin spins are those that the server did not hold for it.</summary>
public sealed class InglestonTactics : SlotTactics
{
    /// <summary>The reels that have lit since the first of them did.</summary>
    private readonly SortedSet<int> lit = [];

    /// <summary>The reels that the server held as the first lit: the last can still be lit once the next spin is answered.</summary>
    private ulong held;

    public override bool Advance()
    {
        if (Seat.Screen.IsGone)
        {
            lit.Clear();
            return false;
        }

        var reels = Enumerable.Range(0, Seat.Title.Reels).ToList();
        var lighting = reels.FindAll(reel => Player.Shows($"Bell Anticipation {reel}"));
        if (lighting.Count > 0)
        {
            if (lit.Count == 0)
                held = (ulong)Seat.State.Note(InglestonRules.HeldBells);
            lit.UnionWith(lighting);
            return false;
        }
        if (lit.Count == 0)
            return false;

        Player.Check("the reels that light for the respin", string.Join(", ", lit),
            string.Join(", ", reels.Where(reel => (held & (1UL << reel)) == 0)));
        lit.Clear();
        return false;
    }
}
