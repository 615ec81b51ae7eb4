namespace Lumenfall.Dev;

/// <summary>
/// The reels that light in turn while the respin spins are those that the server did not hold for it, as dealt on this screen.
/// The lighting may go on into the next round, so the reels held are taken as the first lights up, and a lighting that was not
/// watched throughout is left alone.
/// </summary>
public sealed class InglestonTactics : RespinTactics
{
    private const string Light = "Bell Anticipation";

    /// <summary>The reels that have lit since the first of them did, the reels then held, and the screen that they lit on.</summary>
    private (SortedSet<int> Lit, ulong Held, SlotScreen On)? lighting;

    /// <summary>
    /// Whether the last look, watched and in step, found every reel dark. The lights pass from reel to reel in one frame, so only
    /// a light that follows such a look is the first of its walk; one found after a gap may be a later one.
    /// </summary>
    private bool sawDark;

    public override bool Advance()
    {
        base.Advance();
        if (!IsInStep || WasUnwatched || (lighting is { } seen && seen.On != Seat.Screen))
        {
            lighting = null;
            sawDark = false;
            return false;
        }

        var lit = Enumerable.Range(0, Seat.Title.Reels).Where(reel => Player.Shows($"{Light} {reel}")).ToList();
        bool wasDark = sawDark;
        sawDark = lit.Count == 0;
        if (lit.Count > 0)
        {
            if (lighting == null && wasDark && LastDealt is { } dealt && dealt.On == Seat.Screen)
                lighting = ([], dealt.Held, Seat.Screen);
            lighting?.Lit.UnionWith(lit);
            return false;
        }
        if (lighting is not { } done)
            return false;

        lighting = null;
        Player.Check("the reels that light for the respin", Listed(done.Lit),
            Listed(Enumerable.Range(0, Seat.Title.Reels).Except(ReelsIn(done.Held))));
        return false;
    }
}
