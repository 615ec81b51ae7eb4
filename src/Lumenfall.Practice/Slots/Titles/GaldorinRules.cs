using Lumenfall.Tables.Slots;
using Newtonsoft.Json.Linq;

namespace Lumenfall.Practice.Slots;

/// <summary>
/// Free spins pay Galdorin by the total bet and a series at most its cap; a starfish win in them tops the series up to the cap in
/// place of the spin's wins. Five Galdorins start the mini slot, whose matrices the server plays out row by row; three or more
/// ships, one a reel at most, start the pick of the fleet. Neither starts in free spins.
/// </summary>
public sealed class GaldorinRules : SlotRules
{
    /// <summary>What the last mini slot or pick of the fleet paid.</summary>
    public const string MiniWin = "miniWin";

    /// <summary>The multiplier that the last mini slot ended on.</summary>
    public const string DiveMultiplier = "diveMultiplier";

    /// <summary>How many ships the last fleet held; each one's multiplier is noted under <see cref="ShipCarried"/> and its place.</summary>
    public const string Fleet = "fleet";

    public const string ShipCarried = "shipCarried";

    /// <summary>
    /// How many rows the last mini slot spun. For each row, by its number from 0, the matrices' cells that it left lit before
    /// and after its full matrices went dark, one bit a cell (matrix times three plus reel), under these names and the number.
    /// </summary>
    public const string DiveRows = "diveRows";

    public const string DiveRowLit = "diveRowLit";
    public const string DiveRowKept = "diveRowKept";

    /// <summary>The matrix of the symbol that a row of the last mini slot landed on a reel, by the row's number from 0.</summary>
    public static string DiveRowSymbol(int row, int reel) => $"{DiveRowSymbolPrefix}{row}.{reel}";

    private const string DiveRowSymbolPrefix = "diveRowSymbol";

    private const string MiniSlot = "galdorin-bonus";
    private const string ShipPick = "ship-pick";
    private const string StarJackpot = "star-jackpot";
    private const string Series = "series";
    private const int Reels = 3;
    private const int FillerSymbol = 9;

    private readonly GaldorinTables tables;
    private readonly WeightedChoice miniSymbols;
    private readonly int galdorin;
    private readonly int starfish;
    private readonly int ship;

    public GaldorinRules(SlotTitle title) : base(title)
    {
        tables = title.ExtraAs<GaldorinTables>();
        miniSymbols = new WeightedChoice(tables.Matrices.Select(matrix => matrix.Weight));
        galdorin = title.IndexOf("Galdorin");
        starfish = title.IndexOf("Starfish");
        ship = title.IndexOf("Ship");
    }

    /// <summary>A resumed client counts the series from what it has paid so far.</summary>
    public override void Resume(TitleState state)
    {
        base.Resume(state);
        state.Notes[Series] = (int)Math.Min(int.MaxValue, state.RoundWin);
    }

    public override int Price(SlotPlay play, Win win) =>
        play.InFreeSpins && win.Set.Symbols.Contains(galdorin) && win.Set.Pays[win.Matches - 1] > 0
            ? win.Set.Pays[win.Matches - 1] * play.State.Stake
            : base.Price(play, win);

    protected override IEnumerable<SlotFeature> ListFeatures() =>
        [.. base.ListFeatures(), new(MiniSlot), new(ShipPick), InFreeSpins(StarJackpot)];

    /// <summary>At most one ship a reel, so that the fleet never outnumbers the reels.</summary>
    protected override void DealExtras(SlotPlay play)
    {
        base.DealExtras(play);
        for (int reel = 0; reel < Title.Reels; reel++)
        {
            ulong ships = play.Grid.CellsHolding(Bits.Of(ship)) & play.Grid.CellsOf(reel);
            ulong extra = ships & (ships - 1);
            if (extra != 0)
            {
                play.Grid.Write(extra, FillerSymbol);
                play.Landed.Write(extra, FillerSymbol);
            }
        }
    }

    protected override void PayWins(SlotPlay play)
    {
        if (!play.InFreeSpins)
        {
            base.PayWins(play);
            return;
        }

        int total = play.Evaluator.Evaluate();
        int paid = play.State.Note(Series);
        int room = Math.Max(0, tables.Cap * play.State.Stake - paid);
        bool jackpot = play.Wins.Exists(win => win.Set.Symbols.FirstOrDefault() == starfish);
        int pay = jackpot ? room : Math.Min(total, room);
        if (jackpot)
            play.Saw(StarJackpot);
        play.State.Notes[Series] = paid + pay;
        Bank(play, pay);
    }

    protected override void AwardFreeSpins(SlotPlay play, int count)
    {
        if (count > 0 && !play.State.InFreeSpins())
            play.State.Notes[Series] = 0;
        base.AwardFreeSpins(play, count);
    }

    protected override void CheckMiniGame(SlotPlay play)
    {
        if (!play.InFreeSpins)
            base.CheckMiniGame(play);
    }

    protected override void StartMiniGame(SlotPlay play, int symbol)
    {
        base.StartMiniGame(play, symbol);
        play.Saw(symbol == galdorin ? MiniSlot : ShipPick);
    }

    protected override void MiniGame(SlotPlay play, int symbol)
    {
        int stake = play.State.Stake;
        if (symbol == galdorin)
        {
            var (rows, multiplier) = DiveDown(play.Random, play.State.Notes);
            play.State.Notes[DiveMultiplier] = multiplier;
            play.Award(play.State.Notes[MiniWin] = stake * multiplier);
            play.Reply?["win_amount"] = stake * multiplier;
            play.Reply?["miniGameData"] = new JObject
            {
                ["galdorinBonus"] = new JObject
                {
                    ["spinResults"] = new JArray(rows.Select(row => new JObject { ["row"] = new JArray(row) })),
                    ["pay"] = stake * multiplier,
                    ["multiplier"] = multiplier,
                    ["bet"] = stake,
                },
            };
            return;
        }

        int ships = Math.Max(1, play.Grid.Count(ship));
        int[] carried = [.. Enumerable.Range(0, ships).Select(_ => tables.ShipMultipliers[play.Random.Next(tables.ShipMultipliers.Length)])];
        int picked = carried[play.Random.Next(ships)];
        play.State.Notes[Fleet] = ships;
        foreach (var (place, each) in carried.Index())
            play.State.Notes[ShipCarried + place] = each;
        play.Award(play.State.Notes[MiniWin] = stake * picked);
        play.Reply?["win_amount"] = stake * picked;
        play.Reply?["miniGameData"] = new JObject
        {
            ["shipBonus"] = new JObject
            {
                ["shipBonusMultiplierValue"] = picked,
                ["shipBonusMultiplierPay"] = stake * picked,
                ["shipBonusMultipliersArray"] = new JArray(carried),
            },
        };
    }

    /// <summary>Plays the mini slot as the client will replay it: rows until the storm, the trident or the cap ends it.</summary>
    private (List<int[]> Rows, int Multiplier) DiveDown(Random random, Dictionary<string, int> notes)
    {
        const int MostSpins = 200;
        List<int[]> rows = [];
        var lit = tables.Matrices.Select(_ => new bool[Reels]).ToArray();
        int multiplier = 0;
        foreach (string key in notes.Keys.Where(key => key.StartsWith(DiveRowLit) || key.StartsWith(DiveRowKept) || key.StartsWith(DiveRowSymbolPrefix)).ToList())
            notes.Remove(key);

        void Note(List<int> completed)
        {
            int row = rows.Count - 1;
            notes[DiveRows] = rows.Count;
            notes[DiveRowLit + row] = Cells(lit);
            foreach (var (reel, symbol) in rows[row].Index())
                notes[DiveRowSymbol(row, reel)] = symbol;
            completed.ForEach(index => Array.Clear(lit[index]));
            notes[DiveRowKept + row] = Cells(lit);
        }

        while (rows.Count < MostSpins)
        {
            int[] row = [.. Enumerable.Range(0, Reels).Select(_ => miniSymbols.Pick(random))];
            rows.Add(row);
            List<int> completed = [];
            bool over = false;
            for (int reel = 0; reel < Reels; reel++)
            {
                var matrix = tables.Matrices[row[reel]];
                lit[row[reel]][reel] = true;
                if (!lit[row[reel]].All(cell => cell) || completed.Contains(row[reel]))
                    continue;

                completed.Add(row[reel]);
                if (matrix.GameOver)
                {
                    over = true;
                }
                else if (matrix.Jackpot)
                {
                    Note(completed);
                    return (rows, matrix.Multiplier);
                }
                else
                {
                    multiplier += matrix.Multiplier;
                }
            }

            Note(completed);
            if (over || multiplier >= tables.Cap)
                break;
        }

        return (rows, multiplier);
    }

    private static int Cells(bool[][] lit) =>
        lit.SelectMany(cells => cells).Select((isLit, cell) => isLit ? 1 << cell : 0).Sum();
}
