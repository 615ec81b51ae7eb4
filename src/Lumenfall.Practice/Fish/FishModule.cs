/*
 * Opens a socket namespace for the lobby and one for each fish table, and drives the tables from
 * shared timers. Admit ties a peer to a logged-in account or refuses it; the lobby then lists
 * tables and suggests seats, while a peer at a table gets a TableGuest. The tables reach the
 * clock, dice, ids, deals and round records through the internal members here.
 */
using Lumenfall.Tables;
using Lumenfall.Tables.Fish;

namespace Lumenfall.Practice.Fish;

/// <summary>The fish server: the lobby namespace, and the tables of every fish game.</summary>
public sealed class FishModule : ServerModule
{
    private const double TickSeconds = 1.0 / 15;
    private const double SecondsBetweenComings = 6;

    private readonly List<FishTable> tables = [];
    private SocketSpace lobby = null!;
    private DateTimeOffset started;
    /// <summary>
    /// Null until the first peer connects to a table. Later connections find it set, so the tables
    /// are not ticked twice.
    /// </summary>
    private ServerTimer? ticker;
    private int lastId;

    public IReadOnlyList<FishTable> Tables => tables;

    /// <summary>Seconds since the server started.</summary>
    public double Time => (Now - started).TotalSeconds;

    internal Random Dice => Random;

    /// <summary>Where an account sits, if anywhere.</summary>
    public FishSeat? SeatOf(Account account) =>
        tables.SelectMany(table => table.Players).FirstOrDefault(seat => seat.Account == account);

    /// <summary>
    /// The first id is 1. The counter belongs to the module, so two tables that draw from it do not
    /// share an id.
    /// </summary>
    internal int NextId() => ++lastId;

    /// <summary>
    /// Only looks, so that a table can find out whether it can serve the request before it calls
    /// Take.
    /// </summary>
    internal string? Wanted(string game) => PeekDeal(game);

    internal bool Take(string game, string feature) => TakeDeal(game, feature);

    internal void Note(Round round) => Record(round);

    /// <summary>
    /// The room is the title's name, which matches the game that ServeLobby adds each lobby peer
    /// to.
    /// </summary>
    internal void AnnounceSeat(FishTable table, int seat, bool isJoin) =>
        lobby.EmitTo(table.Title.Name, "RoomUpdate", ServerJson.Write(new { @namespace = table.Namespace, seat, isJoin }));

    protected internal override IEnumerable<string> Features(string game) =>
        GameCatalog.Find(game)?.Kind == GameKind.Fish ? FishFeatures.All(FishTitle.Get(game)) : [];

    protected internal override void Start()
    {
        started = Now;
        lobby = Space(ApiPaths.FishSocket, "/lobby");
        lobby.Admit = peer => Admit(peer, game: null);
        lobby.Connected += ServeLobby;
        Space(ApiPaths.FishSocket);

        foreach (var title in GameCatalog.OfKind(GameKind.Fish).Select(game => FishTitle.Get(game.Name)))
        {
            // The index counts from 0, so a title's second table gets a namespace that ends in
            // "-2".
            foreach (var (index, name) in title.Tables.Index())
                Open(new FishTable(this, title, name, $"{title.Name.ToLowerInvariant()}-{index + 1}"));
        }
        Every(SecondsBetweenComings, LetSomebodyComeOrGo);
    }

    private void Open(FishTable table)
    {
        tables.Add(table);
        var space = Space(ApiPaths.FishSocket, $"/{table.Namespace}");
        space.Admit = peer => Admit(peer, table.Title.Name);
        space.Connected += peer =>
        {
            new TableGuest(this, table, peer).Listen();
            ticker ??= Every(TickSeconds, Tick);
        };
    }

    // The handshake carries no token, so this is all that can be checked.
    private void Admit(Peer peer, string? game)
    {
        peer.Account = Server.Accounts.ById(peer.Query("playerId"));
        Refusal.Unless(peer.Account is { Status: AccountStatus.Active, Session: not null }, "No such player is logged in.");
        // The lobby passes null, which makes the second comparison true and leaves only the need
        // for a table of that game. A table passes its title, so a peer that asked for another
        // game is refused.
        Refusal.Unless(TablesFor(peer).Any() && (game ?? peer.Query("game")) == peer.Query("game"), "No such game.");
    }

    private IEnumerable<FishTable> TablesFor(Peer peer) => tables.Where(table => table.Title.Name == peer.Query("game"));

    private void ServeLobby(Peer peer)
    {
        peer.Rooms.Add(peer.Query("game"));
        peer.On("LobbyRooms", message => message.Ack(ServerJson.Write(
            TablesFor(peer).Select(table => new { name = table.Name, @namespace = table.Namespace, freeseats = table.FreeSeats }))));
        peer.On("QuickPlay", message =>
        {
            // People before simulated players, company before solitude, and a seat at the bottom of the screen if there is one.
            var table = TablesFor(peer).Where(table => table.FreeSeats.Any())
                .OrderByDescending(table => (table.Players.Count(seat => seat.Peer != null), table.Players.Any()))
                .ThenBy(table => table.FreeSeats.All(FishField.IsTopSeat))
                .FirstOrDefault();
            Refusal.Unless(table != null, "Every table is full.");
            // False sorts before true, so MinBy prefers a bottom seat and takes a top one only
            // when nothing else is free. The answer names a seat without occupying it.
            message.Ack(ServerJson.Write(new { nameSpace = table.Namespace, seat = table.FreeSeats.MinBy(FishField.IsTopSeat) }));
        });
    }

    private void Tick()
    {
        foreach (var table in tables)
            table.Tick(TickSeconds);
    }

    private void LetSomebodyComeOrGo()
    {
        // A lobby peer has passed Admit, which needs a table of its game, so the list has an entry
        // to pick.
        if (lobby.Peers.Count > 0)
            tables[Random.Next(tables.Count)].ChangeCompany();
    }
}
