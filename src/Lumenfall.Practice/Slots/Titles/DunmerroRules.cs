using Lumenfall.Tables.Slots;
using Newtonsoft.Json.Linq;

namespace Lumenfall.Practice.Slots;

/// <summary>
/// Planets along the middle row, or on every cell, start the ring. Its reply lists one position, five for a whole screen, and three
/// more for every position 0; each pays its prize times the bet level's multiplier.
/// </summary>
public sealed class DunmerroRules : SlotRules
{
    private const string FullScreen = "ring-full-screen";
    private const string MoreSpins = "ring-more-spins";
    private const string Spins = "ringSpins";

    /// <summary>How many spins the last ring played; where each stopped is noted under <see cref="RingStop"/> and its number.</summary>
    public const string RingSpins = "ringSpinsPlayed";

    public const string RingStop = "ringStop";

    /// <summary>The bet level's multiplier that the last ring paid by.</summary>
    public const string RingMultiplier = "ringMultiplier";

    private readonly int bonus;
    private readonly DunmerroTables tables;
    private readonly WeightedChoice positions;

    public DunmerroRules(SlotTitle title) : base(title)
    {
        bonus = title.IndexOf("Bonus");
        tables = title.ExtraAs<DunmerroTables>();
        positions = new WeightedChoice(tables.Weights);
    }

    protected override IEnumerable<SlotFeature> ListFeatures() =>
        [.. base.ListFeatures(), new(FullScreen), new(MoreSpins, PlayKind.MiniGame, SlotFeature.MiniGame)];

    protected override void CheckMiniGame(SlotPlay play)
    {
        var grid = play.Grid;
        bool full = grid.Count(bonus) == grid.Cells.Length;
        bool middle = Enumerable.Range(0, grid.Reels).All(reel => grid[reel, 1] == bonus);
        if (!full && !middle)
            return;

        play.Saw(SlotFeature.MiniGame);
        if (full)
            play.Saw(FullScreen);
        play.State.Notes[Spins] = full ? DunmerroTables.FullScreenSpins : DunmerroTables.MiddleRowSpins;
        StartMiniGame(play, bonus);
    }

    protected override void MiniGame(SlotPlay play, int symbol)
    {
        int level = Math.Max(0, Array.IndexOf(Title.Bets, play.State.Bet));
        int[] ring = tables.RingAt(level);
        int multiplier = tables.Multipliers[Math.Min(level, tables.Multipliers.Length - 1)];
        var landed = new List<int>();
        for (int left = Math.Max(1, play.State.Note(Spins)); left > 0 && landed.Count < tables.MostSpins; left--)
        {
            int position = positions.Pick(play.Random);
            landed.Add(position);
            if (position != 0)
                continue;

            left += DunmerroTables.MoreSpins;
            play.Saw(MoreSpins);
        }

        play.State.Notes.Remove(Spins);
        play.State.Notes[RingSpins] = landed.Count;
        play.State.Notes[RingMultiplier] = multiplier;
        foreach (var (spin, position) in landed.Index())
            play.State.Notes[RingStop + spin] = position;
        int win = landed.Sum(position => ring[position] * multiplier);
        play.Award(win);
        play.Reply?["minigame_index"] = new JArray(landed);
        play.Reply?["win_amount"] = win;
    }
}
