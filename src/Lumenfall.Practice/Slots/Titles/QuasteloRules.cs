using Lumenfall.Tables.Slots;
using Newtonsoft.Json.Linq;

namespace Lumenfall.Practice.Slots;

/// <summary>
/// In free spins each smoking wild off the first reel turns the symbols of its row wild on some of the reels to its left, before
/// the spin is priced; a spin that does so has its whole win multiplied.
/// </summary>
public sealed class QuasteloRules : SlotRules
{
    private const string Smoke = "smoke-wilds";
    private const string Ranges = "ranges";

    private readonly int smoker;
    private readonly int vanish;
    private readonly QuasteloTables tables;
    private readonly WeightedChoice multipliers;

    public QuasteloRules(SlotTitle title) : base(title)
    {
        smoker = title.IndexOf("Smoke Wild");
        vanish = title.IndexOf("Vanish Wild");
        tables = title.ExtraAs<QuasteloTables>();
        multipliers = new WeightedChoice(tables.Weights);
    }

    protected override IEnumerable<SlotFeature> ListFeatures() =>
        [.. base.ListFeatures(), InFreeSpins(Smoke), .. tables.Multipliers.Select(multiplier => InFreeSpins(Times(multiplier)))];

    protected override void DealExtras(SlotPlay play)
    {
        base.DealExtras(play);
        play.State.Notes.Remove(Ranges);
        if (!play.InFreeSpins)
            return;

        // Listed from the left, so that no range covers the smoking wild of one listed after it.
        var ranges = new JArray();
        for (int reel = 1; reel < play.Grid.Reels; reel++)
        {
            int row = play.Grid.Column(reel).IndexOf(smoker);
            if (row < 0)
                continue;

            int count = 1 + play.Random.Next(reel);
            for (int left = reel - 1; left >= reel - count; left--)
                play.Grid.Cells[play.Grid.CellAt(left, row)] = vanish;
            int shown = tables.ShownRanges[play.Random.Next(tables.ShownRanges.Length)];
            ranges.Add(new JObject { ["col"] = reel, ["wildReplacementCount"] = count, ["multiplierRange"] = shown });
        }

        if (ranges.Count == 0)
            return;

        int multiplier = tables.Multipliers[multipliers.Pick(play.Random)];
        play.State.Notes[Ranges] = multiplier;
        play.Saw(Smoke);
        play.Saw(Times(multiplier));
        play.Reply?["wildReplacementRange"] = ranges;
        play.Reply?["multiplier"] = multiplier;
    }

    protected override void AfterWins(SlotPlay play)
    {
        base.AfterWins(play);
        if (play.State.Notes.Remove(Ranges, out int multiplier))
            play.Award(play.Pay * (multiplier - 1));
    }

    private static string Times(int multiplier) => $"smoke-x{multiplier}";
}
