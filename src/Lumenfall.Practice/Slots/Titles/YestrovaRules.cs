using Lumenfall.Tables.Slots;
using Newtonsoft.Json.Linq;

namespace Lumenfall.Practice.Slots;

/// <summary>
/// A cheese match that wins free spins: the reply names the winning cheese by the one list of three, and the client scripts
/// the picks to it. Free spins double every win, and the wild doubles its lines on top.
/// </summary>
public sealed class YestrovaRules(SlotTitle title) : SlotRules(title)
{
    public const string CheeseMatch = "cheese-match";
    public const string PantryInFreeSpins = "pantry-in-free-spins";
    public const string FourTimesWild = "four-times-wild";

    /// <summary>The cheese that the last match found three times.</summary>
    public const string WinningCheese = "winningCheese";

    private readonly YestrovaTables tables = title.ExtraAs<YestrovaTables>();
    private readonly int wild = title.IndexOf("Wild");

    protected override IEnumerable<SlotFeature> ListFeatures() =>
    [
        .. base.ListFeatures(),
        new(CheeseMatch, PlayKind.MiniGame, SlotFeature.MiniGame),
        new(SlotFeature.FreeSpins, PlayKind.MiniGame, SlotFeature.MiniGame),
        InFreeSpins(PantryInFreeSpins),
        InFreeSpins(FourTimesWild),
    ];

    protected override void AfterWins(SlotPlay play)
    {
        if (play.InFreeSpins && play.Wins.Exists(win => (play.Grid.CellsHolding(1UL << wild) & win.Cells) != 0))
            play.Saw(FourTimesWild);
    }

    protected override void StartMiniGame(SlotPlay play, int symbol)
    {
        base.StartMiniGame(play, symbol);
        if (play.InFreeSpins)
            play.Saw(PantryInFreeSpins);
    }

    protected override void MiniGame(SlotPlay play, int symbol)
    {
        int winner = play.Random.Next(YestrovaTables.Cheeses);
        int spins = tables.Spins[play.Random.Next(tables.Spins.Length)];
        int[] tiles = [.. Enumerable.Range(0, YestrovaTables.Tiles)];
        play.Random.Shuffle(tiles);
        var lists = new JArray();
        int used = 0;
        for (int cheese = 0; cheese < YestrovaTables.Cheeses; cheese++)
        {
            int count = cheese == winner ? YestrovaTables.Triple : play.Random.Next(YestrovaTables.Triple);
            lists.Add(new JArray(tiles.Skip(used).Take(count)));
            used += count;
        }

        play.Saw(CheeseMatch);
        play.State.Notes[WinningCheese] = winner;
        AwardFreeSpins(play, spins);
        play.Reply?["miniGameData"] = new JObject { ["freeSpinCount"] = spins, ["index"] = winner, ["normalArray"] = lists };
        play.Reply?["win_amount"] = 0;
        play.Reply?["minigame_index"] = new JArray(winner);
    }
}
