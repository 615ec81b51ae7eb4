namespace Lumenfall.Dev;

/// <summary>
/// Compares what the respin puts over the reels with the reels that the server held for it, as dealt on this screen: the lift-off
/// over the last of them while the respin is announced, the glow round each of them and the word RESPIN over every other reel
/// while the respin spins.
/// </summary>
public sealed class HovarestTactics : RespinTactics
{
    /// <summary>What is over the reels and whether it has been compared, by the name of each reel's node, as "Lift Off 2".</summary>
    private readonly Dictionary<string, bool> compared = [];

    public override bool Advance()
    {
        base.Advance();
        if (!IsInStep || LastDealt is not { } dealt || dealt.On != Seat.Screen)
        {
            compared.Clear();
            return false;
        }

        var held = ReelsIn(dealt.Held).ToList();
        var others = Enumerable.Range(0, Seat.Title.Reels).Except(held.TakeLast(1)).ToList();
        Compare("Lift Off", "the reel under the lift-off", held.TakeLast(1));
        Compare("Held Balloons", "the reels glowing as held", held);
        Compare("Respin Text", "the reels that say RESPIN", others);
        return false;
    }

    /// <summary>Once for each showing, the reels over which a reel's node of that name shows.</summary>
    private void Compare(string name, string what, IEnumerable<int> expected)
    {
        // A big win that the respin pays opens over the reels while the words are still up, and covers some or all of what is
        // over them as it grows: a look through it tells neither which reels that is over nor that its showing has ended.
        var reels = Enumerable.Range(0, Seat.Title.Reels);
        if (reels.Any(reel => Player.IsCovered($"{name} {reel}")))
            return;

        var shown = reels.Where(reel => Player.Shows($"{name} {reel}")).ToList();
        if (shown.Count == 0)
        {
            compared.Remove(name);
            return;
        }
        if (compared.ContainsKey(name))
            return;

        compared[name] = true;
        Player.Check(what, Listed(shown), Listed(expected));
    }
}
