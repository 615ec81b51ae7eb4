using Lumenfall.Tables.Slots;
using Newtonsoft.Json.Linq;

namespace Lumenfall.Practice.Slots;

/// <summary>
/// Four single reels and three of four rows. Free spins come from the single reels and the chests on the last three reels,
/// with the single reels held through the series; a pick of jewel boxes can turn the single reels into one jewel first.
/// </summary>
public sealed class Yallomir2Rules(SlotTitle title) : SlotRules(title)
{
    public enum Method { None, FourAndChests, Chests, FourAlike, MoreChests }

    public const int Wild = 0;
    public const int Elephant = 1;
    public const int Scatter = 12;
    public const int SingleReels = 4;
    public const int Filler = 5;
    public const string Pickem = SlotFeature.MiniGame;

    /// <summary>The jewel of the pick takes over the single reels, or leaves four alike that pay more.</summary>
    public const string JewelTaken = "jewel-taken";

    public const string JewelRefused = "jewel-refused";

    /// <summary>The jewels that the boxes hold, by symbol.</summary>
    public static readonly int[] Jewels = [2, 3, 4, 5, 6];

    /// <summary>The places of the server's grid of twenty that hold no cell.</summary>
    private static readonly int[] Unused = [0, 3, 4, 7];

    /// <summary>The jewel that the last spin's boxes hold.</summary>
    public const string JewelNote = "jewel";
    private const string MethodNote = "method";
    private const string FirstNote = "first";

    public static string NameOf(Method method) => method switch
    {
        Method.FourAndChests => "four-alike-chests",
        Method.Chests => "chests",
        Method.FourAlike => "four-alike",
        _ => "more-chests",
    };

    /// <summary>The first symbol of the single reels that is not wild; 0 when all four are.</summary>
    public static int FirstSymbol(SlotGrid grid)
    {
        for (int reel = 0; reel < SingleReels; reel++)
        {
            if (grid[reel, 0] != Wild)
                return grid[reel, 0];
        }

        return Wild;
    }

    public static (Method Method, int Spins, bool Pickem) Decide(SlotGrid grid, bool inFreeSpins)
    {
        int first = FirstSymbol(grid);
        bool fourAlike = Enumerable.Range(0, SingleReels).All(reel => grid[reel, 0] == first || grid[reel, 0] == Wild);
        bool chests = Enumerable.Range(SingleReels, grid.Reels - SingleReels).All(reel => grid.CountOn(reel, Scatter) > 0);
        return (inFreeSpins, fourAlike, chests) switch
        {
            (true, _, true) => (Method.MoreChests, 5, false),
            (true, _, false) => (Method.None, 0, false),
            (false, true, true) => (Method.FourAndChests, 20, first > Elephant),
            (false, false, true) => (Method.Chests, 5, true),
            (false, true, false) => (Method.FourAlike, 5, false),
            _ => (Method.None, 0, false),
        };
    }

    /// <summary>The twenty values of the server's grid: the sixteen cells with a filler in the four places that hold none.</summary>
    public static int[] ToServerGrid(IReadOnlyList<int> cells)
    {
        List<int> values = [.. cells];
        foreach (int place in Unused)
            values.Insert(place, Filler);
        return [.. values];
    }

    /// <summary>Whether the jewel takes over the single reels: not when four alike already pay at least as much for three.</summary>
    public bool Replaces(Method method, int first, int jewel) =>
        method != Method.FourAndChests || Title.Sets[first].Pays[2] < Title.Sets[jewel].Pays[2];

    public override PendingGame? Pending(TitleState state) =>
        base.Pending(state) is { } pending ? pending with { PreviousSpinResult = ToServerGrid(state.Grid) } : null;

    protected override IEnumerable<int> FeatureSymbols => [Scatter];

    protected override IEnumerable<SlotFeature> ListFeatures() =>
    [
        .. base.ListFeatures(),
        new(SlotFeature.FreeSpins),
        .. ((Method[])[Method.FourAndChests, Method.Chests, Method.FourAlike]).Select(method => new SlotFeature(NameOf(method))),
        InFreeSpins(SlotFeature.Retrigger),
        new(Pickem),
        new(JewelTaken),
        new(JewelRefused),
    ];

    protected override void Deal(SlotPlay play)
    {
        base.Deal(play);
        if (!play.InFreeSpins || play.State.Grid.Length != play.Grid.Cells.Length)
            return;

        for (int reel = 0; reel < SingleReels; reel++)
            play.Grid[reel, 0] = play.State.Grid[play.Grid.CellAt(reel, 0)];
    }

    protected override void DealExtras(SlotPlay play)
    {
        base.DealExtras(play);
        int jewel = Jewels[play.Random.Next(Jewels.Length)];
        play.State.Notes[JewelNote] = jewel;
        play.Reply?["extra_variable"] = jewel;
        play.Reply?["spinResult"] = new JArray(ToServerGrid(play.Landed.Cells));
    }

    protected override void CheckMiniGame(SlotPlay play)
    {
        var (method, _, pickem) = Decide(play.Grid, play.InFreeSpins);
        if (!pickem)
            return;

        int first = FirstSymbol(play.Grid);
        play.State.Notes[MethodNote] = (int)method;
        play.State.Notes[FirstNote] = first;
        play.Saw(Pickem);
        play.Saw(Replaces(method, first, play.State.Note(JewelNote)) ? JewelTaken : JewelRefused);
        StartMiniGame(play, Elephant);
    }

    protected override int FreeSpinsWon(SlotPlay play)
    {
        var (method, spins, _) = Decide(play.Grid, play.InFreeSpins);
        if (method is not (Method.None or Method.MoreChests))
            play.Saw(NameOf(method));
        return spins;
    }

    protected override void MiniGame(SlotPlay play, int symbol)
    {
        var state = play.State;
        int jewel = state.Note(JewelNote);
        var method = (Method)state.Note(MethodNote);
        play.Reply?["minigame_index"] = new JArray(jewel);
        play.Reply?["win_amount"] = 0;
        if (!Replaces(method, state.Note(FirstNote), jewel))
            return;

        // The single reels keep the jewel through the series.
        for (int reel = 0; reel < SingleReels; reel++)
        {
            int cell = play.Grid.CellAt(reel, 0);
            if (state.Grid[cell] != Wild)
                state.Grid[cell] = jewel;
        }
    }
}
