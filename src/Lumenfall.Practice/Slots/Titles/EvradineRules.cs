using Lumenfall.Tables.Slots;
using Newtonsoft.Json.Linq;

namespace Lumenfall.Practice.Slots;

/// <summary>
/// Coins that gild the symbols they land on before the grid is paid, and the lotus pick: the spin that lands it names the
/// picks, and the mini game deals them among five animals, each paid by its ladder.
/// </summary>
public sealed class EvradineRules : SlotRules
{
    public const string CoinFall = "coin-fall";
    public const string GoldenFish = "golden-fish";
    public const string GoldCat = "gold-cat";
    public const string DragonCoin = "dragon-coin";
    public const string LotusPick = "lotus-pick";
    private const string Picks = "picks";

    /// <summary>How many lotuses the last lotus pick opened.</summary>
    public const string PicksDealt = "picksDealt";

    /// <summary>How often the last lotus pick found each animal, noted under this and the animal's number.</summary>
    public const string AnimalFound = "animalFound";

    /// <summary>What the last lotus pick paid.</summary>
    public const string LotusWin = "lotusWin";
    private const decimal CentsPerUnit = 100;

    private readonly EvradineTables tables;
    private readonly int lotus;
    private readonly int yinYang;
    private readonly int fortuneCat;
    private readonly int goldenCoin;
    private readonly Dictionary<int, int?> gildings;

    public EvradineRules(SlotTitle title) : base(title)
    {
        tables = title.ExtraAs<EvradineTables>();
        (lotus, yinYang, fortuneCat, goldenCoin) =
            (title.IndexOf("Lotus"), title.IndexOf("Yin Yang"), title.IndexOf("Fortune Cat"), title.IndexOf(EvradineTables.GoldenCoin));
        gildings = EvradineTables.Gildings.ToDictionary(pair => title.IndexOf(pair.From), pair => pair.To is { } to ? title.IndexOf(to) : (int?)null);
    }

    public override void WriteWallet(JObject reply, Wallet wallet)
    {
        base.WriteWallet(reply, wallet);
        reply["amount"] = wallet.Credits / CentsPerUnit;
    }

    protected override IEnumerable<SlotFeature> ListFeatures() =>
    [
        .. base.ListFeatures(), new(CoinFall), new(GoldenFish), new(GoldCat), new(DragonCoin),
        new(LotusPick, PlayKind.MiniGame, SlotFeature.MiniGame), InFreeSpins(CoinFall + "-in-free-spins"),
    ];

    /// <summary>Drops the coins, which the reply lists row by row, and gilds the grid as the client will before it counts.</summary>
    protected override void DealExtras(SlotPlay play)
    {
        base.DealExtras(play);
        var grid = play.Grid;
        if (play.Random.NextDouble() >= (play.InFreeSpins ? tables.FreeCoinChance : tables.CoinChance))
            return;

        // A coin never takes a trigger away.
        bool Keeps(int symbol) => symbol == lotus
            || (symbol == yinYang && grid.Count(yinYang) >= 3) || (symbol == fortuneCat && grid.Count(fortuneCat) >= 3);
        List<(int Reel, int Row)> cells = [];
        for (int row = 0; row < Title.ReelHeights[0]; row++)
        {
            for (int reel = 0; reel < Title.Reels; reel++)
            {
                if (!Keeps(grid[reel, row]))
                    cells.Add((reel, row));
            }
        }

        int coins = Math.Min(cells.Count, 1 + play.Random.Next(tables.MostCoins));
        var chosen = cells.OrderBy(_ => play.Random.Next()).Take(coins).ToList();
        if (chosen.Count == 0)
            return;

        play.Saw(play.InFreeSpins ? CoinFall + "-in-free-spins" : CoinFall);
        foreach (var (reel, row) in chosen)
        {
            int symbol = grid[reel, row];
            if (!gildings.TryGetValue(symbol, out int? to))
                to = goldenCoin;
            play.Saw(symbol == yinYang ? GoldenFish : symbol == fortuneCat ? GoldCat : to == null ? DragonCoin : CoinFall);
            if (to is { } gilded)
                grid[reel, row] = gilded;
        }

        play.Reply?["coinAppearArray"] = new JArray(chosen.Select(cell => cell.Row * Title.Reels + cell.Reel));
    }

    protected override void StartMiniGame(SlotPlay play, int symbol)
    {
        base.StartMiniGame(play, symbol);
        int picks = Math.Min(tables.Picks[play.Random.Next(tables.Picks.Length)], tables.Lotuses);
        play.State.Notes[Picks] = play.State.Notes[PicksDealt] = picks;
        play.Reply?["bonusGameMultiplier"] = picks;
    }

    protected override void MiniGame(SlotPlay play, int symbol)
    {
        int[] counts = new int[EvradineTables.Animals];
        for (int pick = 0; pick < Math.Max(play.State.Note(Picks), 1); pick++)
            counts[play.Random.Next(counts.Length)]++;

        int bets = counts.Select(tables.Prize).Sum();
        int win = bets * play.State.Stake;
        play.Saw(LotusPick);
        foreach (var (animal, count) in counts.Index())
            play.State.Notes[AnimalFound + animal] = count;
        play.Award(play.State.Notes[LotusWin] = win);
        play.State.Notes.Remove(Picks);
        play.Reply?["minigame_index"] = new JArray(counts);
        play.Reply?["win_amount"] = win;
    }
}
