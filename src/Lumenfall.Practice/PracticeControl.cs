using Lumenfall.Tables;

namespace Lumenfall.Practice;

/// <summary>The levers of bots and tests: they stand in for the operator, for bad luck and for good luck.</summary>
public sealed class PracticeControl
{
    private const int RoundsKept = 2048;

    private readonly PracticeServer server;
    private readonly List<(string Game, string Feature)> deals = [];
    private readonly List<(string Game, int Hits)> hitDeals = [];
    private readonly Queue<Round> rounds = new();
    private readonly List<(string Game, int[] Cells)> grids = [];
    private readonly Dictionary<string, IReadOnlyList<Slots.PayRow>> dealtPays = [];

    internal PracticeControl(PracticeServer server) => this.server = server;

    /// <summary>The build that the server asks for. An older client shows its update screen.</summary>
    public int Version { get; set; } = 9;

    /// <summary>Whether the list of games names the titles that the lobby keeps to itself too, so that a test title gets a tile.</summary>
    public bool ListsUnlisted { get; set; }

    /// <summary>How many rounds have been played, which is also the <see cref="Round.Number"/> of the next.</summary>
    public int RoundCount { get; private set; }

    public event Action<Round>? RoundPlayed;

    /// <summary>The rounds from a <see cref="RoundCount"/> noted earlier until now, as far as they are still kept.</summary>
    public IReadOnlyList<Round> RoundsSince(int number) => [.. rounds.Where(round => round.Number >= number)];

    public IReadOnlyList<string> FeaturesOf(string game) => [.. server.Modules.SelectMany(module => module.Features(game))];

    /// <summary>Asks a game to deal one of its <see cref="FeaturesOf"/> as soon as it can.</summary>
    public void Deal(string game, string feature)
    {
        if (!FeaturesOf(game).Contains(feature))
            throw new ArgumentException($"{game} has no feature {feature}.", nameof(feature));
        deals.Add((game, feature));
    }

    /// <summary>Asks a keno game to draw exactly this many of the picks in its next paid draw, one that wins no free picks.</summary>
    public void DealHits(string game, int hits)
    {
        if (GameCatalog.Find(game)?.Kind != GameKind.Keno)
            throw new ArgumentException($"{game} is no keno game.", nameof(game));
        ArgumentOutOfRangeException.ThrowIfNegative(hits);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(hits, KenoTitle.MaximumPicks);
        hitDeals.Add((game, hits));
    }

    /// <summary>Whether the game has yet to deal something that it was asked for.</summary>
    public bool IsDealWaiting(string game) => deals.Exists(deal => deal.Game == game) || hitDeals.Exists(deal => deal.Game == game);

    public void CancelDeals()
    {
        deals.Clear();
        hitDeals.Clear();
        grids.Clear();
    }

    /// <summary>Lands the next paid spin of a slot title on these cells, which <see cref="Slots.PayHunt"/> finds.</summary>
    public void DealGrid(string game, int[] cells) => grids.Add((game, cells));

    public bool IsGridWaiting(string game) => grids.Exists(grid => grid.Game == game);

    /// <summary>The pays that the server found on the latest dealt grid of a slot title; empty before one was spun.</summary>
    public IReadOnlyList<Slots.PayRow> PaysOfDealtGrid(string game) => dealtPays.GetValueOrDefault(game) ?? [];

    internal int[]? TakeGrid(string game)
    {
        int index = grids.FindIndex(grid => grid.Game == game);
        if (index < 0)
            return null;

        int[] cells = grids[index].Cells;
        grids.RemoveAt(index);
        return cells;
    }

    internal void NoteDealtPays(string game, IReadOnlyList<Slots.PayRow> pays) => dealtPays[game] = pays;

    /// <summary>The session goes on, but its next request is refused as unauthorised.</summary>
    public void ExpireToken(Account account) => account.Session = account.Session is { } session ? session with { TokenHash = "" } : null;

    public void Lock(Account account) => account.Status = AccountStatus.Lock;

    public void Unlock(Account account) => account.Status = AccountStatus.Active;

    /// <summary>Replaces the account's session, as a login on another device does.</summary>
    public void LogInElsewhere(Account account) => server.Accounts.OpenSession(account);

    /// <summary>The players that the open socket connections speak for, once a game has checked who they are: one entry for each connection.</summary>
    public IReadOnlyList<string> ConnectedPlayers() => server.Sockets.ConnectedPlayers();

    /// <summary>Cuts every socket and forgets whatever is not saved. The server stays away until <see cref="Start"/>.</summary>
    public void Stop() => server.Stop();

    public void Start() => server.Start();

    /// <summary>Accounts and wallets stay the same objects; modules and their saved state are made anew.</summary>
    public void Restart()
    {
        Stop();
        Start();
    }

    internal string? PeekDeal(string game) => deals.Find(deal => deal.Game == game).Feature;

    internal int? TakeHits(string game)
    {
        int at = hitDeals.FindIndex(deal => deal.Game == game);
        if (at < 0)
            return null;

        int hits = hitDeals[at].Hits;
        hitDeals.RemoveAt(at);
        return hits;
    }

    internal string? TakeDeal(string game, string? feature)
    {
        for (int i = 0; i < deals.Count; i++)
        {
            var deal = deals[i];
            if (deal.Game != game || (feature != null && deal.Feature != feature))
                continue;

            deals.RemoveAt(i);
            return deal.Feature;
        }

        return null;
    }

    internal void Record(Round round)
    {
        round.Number = RoundCount++;
        rounds.Enqueue(round);
        if (rounds.Count > RoundsKept)
            rounds.Dequeue();
        RoundPlayed?.Invoke(round);
    }
}
