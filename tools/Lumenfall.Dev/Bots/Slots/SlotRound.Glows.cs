using Lumenfall.Practice;
using Lumenfall.Practice.Slots;
using Lumenfall.Tables.Slots;

namespace Lumenfall.Dev;

// The anticipation glows round the reels that still spin, against the server's record that a spin built suspense.
public sealed partial class SlotRound
{
    private const string Glow = "Anticipation ";

    /// <summary>The spin whose reels are watched for glows, from its reply until the next play or rest; null while none is.</summary>
    private Round? glowsOf;

    /// <summary>The reels that glowed while the spin's reels turned.</summary>
    private readonly SortedSet<int> reelsGlowing = [];

    /// <summary>A press since the spin was asked for, which may stop its reels and cut the glows short.</summary>
    private bool pressedInSpin;

    /// <summary>The spin asked for is a respin, whose held reels do not stop and so count towards no suspense on screen.</summary>
    private bool isRespin;

    /// <summary>
    /// Begins to watch the glows of a spin that the screen plays in step with the server, once the last is settled; null
    /// settles the last as the next spin is asked for, from which on the presses count.
    /// </summary>
    private void WatchGlows(Round? spin)
    {
        SettleGlows();
        if (spin == null)
            (pressedInSpin, isRespin) = (false, seat.State is { RespinsLeft: > 0 } or { HeldReels: not 0 });
        glowsOf = spin != null && seat.Tactics.GlowsAsEngine && IsInStep && !hasNudged && !Screen.IsGone ? spin : null;
        reelsGlowing.Clear();
    }

    /// <summary>At each look at the screen: the reels that glow now.</summary>
    private void LookAtGlows(bool pressed)
    {
        pressedInSpin |= pressed;
        if (glowsOf == null)
            return;
        if (!IsInStep || Screen.IsGone)
        {
            glowsOf = null;
            return;
        }

        foreach (var glow in Stage.SceneRoot!.GetAllInChildren<Image>())
        {
            if (glow.Node.Name.StartsWith(Glow, StringComparison.Ordinal) && int.TryParse(glow.Node.Name.AsSpan(Glow.Length), out int reel)
                && Player.IsShown(glow.Node))
            {
                reelsGlowing.Add(reel);
            }
        }
    }

    /// <summary>
    /// A spin that built suspense lights the reel after the one that brought its set within one symbol of the trigger, unless
    /// that was the last reel in view; a press of stop cuts it short, and a respin's held reels count for nothing. A spin that
    /// built none lights no reel.
    /// </summary>
    private void SettleGlows()
    {
        if (glowsOf is not { } spin)
            return;

        glowsOf = null;
        string shown = reelsGlowing.Count > 0 ? $"reels {string.Join(',', reelsGlowing)}" : "none";
        if (!spin.Features.Contains(SlotFeature.Anticipation))
            player.Check("the anticipation glow round the reels of a spin that built no suspense", shown, "none");
        else if (reelsGlowing.Count == 0 && !pressedInSpin && !isRespin && FirstGlowing(seat.State.Grid) is { } reel
            && reel < (seat.Tactics.GridInView(seat.State.Grid)?.Heights.Length ?? 0))
        {
            player.Mismatch($"the anticipation glow round the reels of a spin that built suspense shows none, but should light reel {reel}");
        }
    }

    /// <summary>
    /// The first reel that the client's rule lights over this grid; null where it lights none. As each reel stops, left to
    /// right, each set with suspense counts its first symbol on that reel within its reels: every one where it may lie anywhere,
    /// and one for the reel where it pays in a row. Once a count is one short of the set's trigger, the next reel lights; a set
    /// that pays in a row from the left and misses a reel ends the suspense of the whole spin.
    /// </summary>
    private int? FirstGlowing(int[] grid)
    {
        int[] heights = seat.Title.ReelHeights;
        var sets = seat.Title.Sets.Where(set => set.Anticipation != null).ToList();
        if (grid.Length != heights.Sum() || sets.Count == 0)
            return null;

        int[] counts = new int[sets.Count];
        for (int reel = 0; reel + 1 < heights.Length; reel++)
        {
            bool nears = false;
            for (int i = 0; i < sets.Count; i++)
            {
                var (set, range) = (sets[i], sets[i].Anticipation!);
                if (reel < range.StartReel || reel >= range.EndReel)
                    continue;

                int onReel = grid.Skip(heights.Take(reel).Sum()).Take(heights[reel]).Count(symbol => symbol == set.Symbols[0]);
                if (set.Scatter == ScatterKind.Anywhere || onReel > 0)
                {
                    counts[i] += set.Scatter == ScatterKind.Anywhere ? onReel : 1;
                    nears |= counts[i] >= range.MinMatchCount - 1;
                }
                else if ((set.Counting ?? seat.Title.Counting) == Counting.FromLeft)
                {
                    return null;
                }
            }

            if (nears)
                return reel + 1;
        }
        return null;
    }
}
