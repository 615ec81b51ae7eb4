using Lumenfall.Tables;

namespace Lumenfall.Practice;

/// <summary>
/// The coin pusher's rooms: one seat each, grouped by bet level. The player's physics reports what fell; this checks each
/// claim against the objects it made, pays each object once, and keeps the table for the player's return.
/// </summary>
public sealed partial class PusherModule : ServerModule
{
    public const string Game = PusherTables.Game;
    public const string FullMeter = "full-meter";
    public const string ReelsMatch = "reels-match";
    public const string WagerBonus = "wager-bonus";

    /// <summary>The next prizes land near the front edge, where a few pushes take them off.</summary>
    public const string PrizeAtEdge = "prize-at-edge";

    private const int RoomsPerLevel = 3;
    private const int BetsPerBonus = 25, BonusPercentage = 1;
    private const float Lost = -0.5f;

    private static readonly string[] RoomNames = ["lighthouse", "carousel", "boardwalk"];

    private readonly List<PusherTable> tables = [];
    private SocketSpace lobby = null!;
    private int nextId;

    public IReadOnlyList<PusherTable> Tables => tables;

    protected internal override IEnumerable<string> Features(string game) => game == Game ? [FullMeter, ReelsMatch, WagerBonus, PrizeAtEdge] : [];

    protected internal override void Start()
    {
        var root = Space(ApiPaths.PusherSocket);
        root.Admit = peer => Refusal.Unless(peer.Query("game") == Game && peer.Header("token") == PusherTables.Token, "This is not a coin-pusher client.");
        root.Connected += Greet;

        lobby = Space(ApiPaths.PusherSocket, PusherTables.LobbyNamespace);
        lobby.Admit = peer => peer.Account = Identify(peer);
        lobby.Connected += OpenLobby;

        foreach (int bet in PusherTables.Bets)
        {
            foreach (string room in RoomNames.Take(RoomsPerLevel))
            {
                var table = new PusherTable($"{room}_{bet}", bet);
                tables.Add(table);
                var space = Space(ApiPaths.PusherSocket, "/" + table.Name);
                space.Admit = peer => peer.Account = Identify(peer);
                space.Connected += peer => Enter(table, peer);
            }
        }
    }

    /// <summary>The player named in the handshake, who must have logged in.</summary>
    private Account Identify(Peer peer)
    {
        Refusal.Unless(peer.Query("game") == Game && peer.Header("token") == PusherTables.Token, "This is not a coin-pusher client.");
        var account = Server.Accounts.ById(peer.Query("playerId"));
        Refusal.Unless(account is { Session: not null }, "Please log in again.");
        return account;
    }

    private void Greet(Peer peer)
    {
        try
        {
            peer.Account = Identify(peer);
        }
        catch (Refusal refusal)
        {
            // The client shows this and goes home by itself.
            peer.Emit("autherror", refusal.Message);
            return;
        }
        SendBalance(peer, peer.Account);
    }

    private void OpenLobby(Peer peer)
    {
        peer.On("bets", message => message.Ack((object)PusherTables.Bets.Select((bet, i) => new
        {
            status = "open",
            id = i + 1,
            bet,
            rooms = tables.Where(table => table.BetCents == bet)
                .Select(table => new { status = table.Seated == null ? "free" : "taken", gameNamespace = table.Name, isAvailableForSeat = table.Seated == null })
                .ToArray(),
        }).ToArray()));
        SendBalance(peer, peer.Account!);
    }

    private static void SendBalance(Peer? peer, Account account)
    {
        // The wager bonus is a part of the credits, which the client adds back.
        var wallet = account.Wallet;
        peer?.Emit("balance", new
        {
            amount = (wallet.Credits - wallet.WagerBonus) / 100m,
            redeemed_amount = wallet.TotalWinCents / 100m,
            wager_bonus_amount = wallet.WagerBonus / 100m,
            bonus = wallet.WagerBonus / 100m,
        });
    }

    private int NewId() => ++nextId;

    private long PayWagerBonus(Account account, PusherTable table)
    {
        var book = account.State<BonusBook>(Game);
        book.Turnover += table.BetCents;
        if (++book.Bets < BetsPerBonus && !TakeDeal(Game, WagerBonus))
            return 0;
        long bonus = Math.Max(1, book.Turnover * BonusPercentage / 100);
        (book.Bets, book.Turnover) = (0, 0);
        account.Wallet.AddBonus(bonus);
        return bonus;
    }

    private sealed class BonusBook
    {
        public int Bets { get; set; }

        public long Turnover { get; set; }
    }
}
