using Newtonsoft.Json.Linq;

namespace Lumenfall.Practice;

/// <summary>Each shop's four progressive jackpots: feeds them from plays, pushes their values and pays their wins.</summary>
public sealed class JackpotModule : ServerModule
{
    private const string EventPrefix = "RESPONSE_JACKPOT_";
    private const double PushSeconds = 2;
    private const double CentsPerUnit = 100;

    /// <summary>So that every player gets to see a win: the play of an account on which Red is sure to fall.</summary>
    private const int LuckyPlay = 150;

    /// <summary>Stands in for the shop's other players: a pool gains a cent this often, until that has doubled its seed.</summary>
    private const double SecondsPerCent = 2;

    private JackpotTier? nextWin;

    /// <summary>For bots and tests: the operator's switch for every shop.</summary>
    public bool IsEnabled { get; set; } = true;

    /// <summary>For bots and tests: the next play that takes part wins this jackpot, whatever its bet.</summary>
    public void Deal(JackpotTier tier) => nextWin = tier;

    /// <summary>In cents.</summary>
    public long ValueOf(string shopId, JackpotTier tier)
    {
        var pool = PoolOf(shopId, tier);
        long drift = (long)((Now - pool.Since).TotalSeconds / SecondsPerCent);
        return tier.Seed + pool.Fed + Math.Clamp(drift, 0, tier.Seed);
    }

    protected internal override void Start() => Every(PushSeconds, () =>
    {
        foreach (var mode in Enum.GetValues<ShopMode>())
        {
            string shopId = Account.ShopIdOf(mode);
            Server.Module<LobbySocketModule>().PushToShop(shopId, EventPrefix, Payload(Values(shopId)));
        }
    });

    protected internal override void OnLogin(Account account, JObject user) => user["is_jackpot_enabled"] = IsEnabled;

    protected internal override void OnSocketLogin(Account account, JObject reply) =>
        reply["details"]!["jackpot"] = Values(account.ShopId);

    protected internal override void OnStatus(Account account, JObject reply) => reply["is_jackpot_enabled"] = IsEnabled;

    protected internal override void OnRound(Round round)
    {
        if (!IsEnabled || !round.IsJackpotActive || round.Bet <= 0)
            return;

        foreach (var tier in JackpotTier.All)
            PoolOf(round.Account.ShopId, tier).Fed += tier.Share;

        bool isLucky = ++round.Account.State<JackpotPlays>().Count == LuckyPlay;
        var won = nextWin
            ?? JackpotTier.All.LastOrDefault(tier => round.Bet >= tier.MinBet && Random.Next(tier.Odds) == 0)
            ?? (isLucky ? JackpotTier.Red : null);
        nextWin = null;
        if (won != null)
            Pay(round.Account, won);
    }

    /// <summary>A wallet figure above zero would overwrite the client's, and the shop's push has no wallet to tell of.</summary>
    private static object Payload(JArray jackpot) => new { jackpot, credit = 0, total_win = 0 };

    private static JObject Entry(JackpotTier tier, long cents, Account? winner = null) => new()
    {
        ["title"] = tier.Title,
        ["wining_amount"] = cents / CentsPerUnit,
        ["min_bet_amount"] = tier.MinBet,
        ["is_wining"] = winner != null,
        ["user_id"] = winner?.Id ?? "",
    };

    private JArray Values(string shopId) => [.. JackpotTier.All.Select(tier => Entry(tier, ValueOf(shopId, tier)))];

    private void Pay(Account winner, JackpotTier tier)
    {
        long cents = ValueOf(winner.ShopId, tier);
        var pool = PoolOf(winner.ShopId, tier);
        (pool.Fed, pool.Since) = (0, Now);
        winner.Wallet.Win(cents);
        Server.Module<LobbySocketModule>().PushToPlayer(winner, EventPrefix, Payload([Entry(tier, cents, winner)]));
    }

    private JackpotPool PoolOf(string shopId, JackpotTier tier)
    {
        var pool = Server.State<JackpotPool>($"{shopId}/{tier.Title}");
        if (pool.Since == default)
            pool.Since = Now;

        return pool;
    }

    private sealed class JackpotPool
    {
        public long Fed { get; set; }

        public DateTimeOffset Since { get; set; }
    }

    private sealed class JackpotPlays
    {
        public int Count { get; set; }
    }
}
