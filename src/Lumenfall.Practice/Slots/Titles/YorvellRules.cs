/*
 * Runs a wheel game whose trigger is a row check of its own. CheckMiniGame compares the row with
 * the title's trigger symbols and passes the match to StartMiniGame; MiniGame then draws the light
 * and awards the prize. The chip only names the feature that is recorded, as the prize depends on
 * the light and the bet level alone.
 */
using Lumenfall.Tables.Slots;
using Newtonsoft.Json.Linq;

namespace Lumenfall.Practice.Slots;

/// <summary>A middle row of one chip opens the wheel, which stops on one light and pays its prize times the bet level's multiplier.</summary>
public sealed class YorvellRules : SlotRules
{
    /// <summary>The light that the last chase stopped on.</summary>
    public const string StopLight = "stopLight";

    private readonly YorvellTables tables;
    private readonly WeightedChoice lights;
    private readonly int[] chips;

    public YorvellRules(SlotTitle title) : base(title)
    {
        tables = title.ExtraAs<YorvellTables>();
        lights = new WeightedChoice(tables.Weights);
        chips = title.IndexesOf(title.MiniGames.Select(trigger => trigger.Symbol));
    }

    protected override IEnumerable<SlotFeature> ListFeatures() => [.. base.ListFeatures(), .. chips.Select(chip => new SlotFeature(Chip(chip)))];

    protected override void CheckMiniGame(SlotPlay play)
    {
        var grid = play.Grid;
        foreach (int chip in chips)
        {
            // Row 1 must hold this very chip on every reel; a wild there does not stand in for it.
            if (!Enumerable.Range(0, grid.Reels).All(reel => grid[reel, 1] == chip))
                continue;

            play.Saw(SlotFeature.MiniGame);
            play.Saw(Chip(chip));
            StartMiniGame(play, chip);
            return;
        }
    }

    protected override void MiniGame(SlotPlay play, int symbol)
    {
        // A bet that is not in Title.Bets gives -1, which is raised to level 0.
        int level = Math.Max(0, Array.IndexOf(Title.Bets, play.State.Bet));
        int light = lights.Pick(play.Random);
        // Levels beyond the table use its last multiplier: with three multipliers, level 5 reads
        // index 2.
        int win = tables.Prizes[light] * tables.Multipliers[Math.Min(level, tables.Multipliers.Length - 1)];
        play.Award(win);
        play.State.Notes[StopLight] = light;
        play.Reply?["minigame_index"] = new JArray(light);
        play.Reply?["win_amount"] = win;
    }

    /// <summary>
    /// Only the symbol name's first word counts, so "Red Chip" would become "chip-red".
    /// </summary>
    private string Chip(int chip) => $"chip-{Title.Symbols[chip].Name.Split(' ')[0].ToLowerInvariant()}";
}
