using Lumenfall.Tables.Slots;

namespace Lumenfall.Practice.Slots;

/// <summary>Leading reels full of the first reel's top symbol multiply the whole spin by one less than their number.</summary>
public sealed class LemburneRules(SlotTitle title) : SlotRules(title)
{
    public const int MinimumReels = 3;

    public static string FullReels(int count) => $"full-reels-{count}";

    /// <summary>The leading reels whose every cell holds the top symbol of the first reel.</summary>
    public static int CountFullReels(SlotGrid grid)
    {
        int top = grid[0, 0];
        int count = 0;
        while (count < grid.Reels && !grid.Column(count).ContainsAnyExcept(top))
            count++;
        return count;
    }

    protected override IEnumerable<SlotFeature> ListFeatures() =>
        [.. base.ListFeatures(), .. Enumerable.Range(MinimumReels, Title.Reels - MinimumReels + 1).Select(count => new SlotFeature(FullReels(count)))];

    protected override void SetTerms(SlotPlay play)
    {
        base.SetTerms(play);
        int count = CountFullReels(play.Grid);
        if (count < MinimumReels)
            return;

        play.Saw(FullReels(count));
        play.Terms.Multiplier *= count - 1;
    }
}
