using Lumenfall.Practice;
using Lumenfall.Practice.Slots;
using Lumenfall.Tables;

namespace Lumenfall.Dev;

/// <summary>
/// The reels that light in turn while the respin spins are those that the server did not hold for it, as dealt on this screen.
/// The lighting may go on into the next round, so the reels held are taken as the first lights up, and a lighting that was not
/// watched throughout is left alone. A respin asked for on the screen that it was dealt to lights its first reel at once.
/// </summary>
public sealed class InglestonTactics : RespinTactics
{
    private const string Light = "Bell Anticipation";

    /// <summary>Game seconds for which each reel stays lit; the first lights as the respin is asked for.</summary>
    private const double LitFor = 1.5;

    /// <summary>The reels that have lit since the first of them did, the reels then held, and the screen that they lit on.</summary>
    private (SortedSet<int> Lit, ulong Held, SlotScreen On)? lighting;

    /// <summary>
    /// Whether the last look, watched and in step, found every reel dark. The lights pass from reel to reel in one frame, so only
    /// a light that follows such a look is the first of its walk; one found after a gap may be a later one.
    /// </summary>
    private bool sawDark;

    /// <summary>The screen that the server's last play dealt a respin to, until the next spin is asked for.</summary>
    private SlotScreen? respinDealtOn;

    /// <summary>The respin asked for on the screen that it was dealt to, whose lights have not yet shown: the reels held, and when.</summary>
    private (ulong Held, SlotScreen On, double Since)? lightsDue;

    protected override void OnRoundPlayed(Round play)
    {
        base.OnRoundPlayed(play);
        if (play.Game == Seat.Title.Name)
            respinDealtOn = Seat.State.RespinsLeft > 0 ? Seat.Screen : null;
    }

    /// <summary>
    /// Only the first spin asked for after the dealing is the respin that the screen lights: where a faulty network refused that
    /// request, the screen plays the next spin as an ordinary one.
    /// </summary>
    protected override void OnRequestSent(HttpRequest request)
    {
        if (!request.Url.EndsWith(ApiPaths.Spin, StringComparison.Ordinal))
            return;

        if (respinDealtOn == Seat.Screen && IsInStep && LastDealt is { } dealt && dealt.On == Seat.Screen)
            lightsDue = (dealt.Held, dealt.On, Player.Time);
        respinDealtOn = null;
    }

    public override bool Advance()
    {
        base.Advance();
        if (!IsInStep || WasUnwatched || (lighting is { } seen && seen.On != Seat.Screen))
        {
            lighting = null;
            sawDark = false;
            lightsDue = null;
            return false;
        }

        var lit = Enumerable.Range(0, Seat.Title.Reels).Where(reel => Player.Shows($"{Light} {reel}")).ToList();
        RequireLights(lit.Count > 0);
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

    /// <summary>A respin whose reels stay dark, watched throughout, for as long as its first light lasts lights none.</summary>
    private void RequireLights(bool anyLit)
    {
        if (lightsDue is not { } due)
            return;

        if (anyLit || due.On != Seat.Screen)
        {
            lightsDue = null;
        }
        else if (Player.Time - due.Since > LitFor)
        {
            lightsDue = null;
            Player.Check("the reels that light for the respin", Listed([]), Listed(Enumerable.Range(0, Seat.Title.Reels).Except(ReelsIn(due.Held))));
        }
    }
}
