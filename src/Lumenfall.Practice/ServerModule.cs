using Newtonsoft.Json.Linq;

namespace Lumenfall.Practice;

/// <summary>A game or a promotion. The server makes one of every subclass, so there is no list to add to.</summary>
public abstract class ServerModule
{
    protected PracticeServer Server { get; private set; } = null!;

    /// <summary>This module's own seeded stream, which no other module disturbs.</summary>
    protected Random Random { get; private set; } = null!;

    protected DateTimeOffset Now => Server.Now;

    /// <summary>The features of a game that this module can be asked to deal. See <see cref="TakeDeal(string)"/>.</summary>
    protected internal virtual IEnumerable<string> Features(string game) => [];

    /// <summary>Declares routes, sockets and timers. Every other module exists by now, though it may not have started.</summary>
    protected internal abstract void Start();

    /// <summary>The server is going down and its sockets have closed: the last chance to settle what is not saved.</summary>
    protected internal virtual void Stop()
    {
    }

    /// <summary>What the player left unfinished in this module's games, worked out from its saved state.</summary>
    protected internal virtual IEnumerable<PendingGame> Pending(Account account) => [];

    /// <summary>A player logged in. Add to the reply's user record, or change it.</summary>
    protected internal virtual void OnLogin(Account account, JObject user)
    {
    }

    /// <summary>The lobby socket confirms a login. The jackpots go in <c>reply["details"]["jackpot"]</c>.</summary>
    protected internal virtual void OnSocketLogin(Account account, JObject reply)
    {
    }

    /// <summary>A player asked for their status. The wallet's figures are filled in afterwards.</summary>
    protected internal virtual void OnStatus(Account account, JObject reply)
    {
    }

    /// <summary>Some game played a round, and has not answered yet.</summary>
    protected internal virtual void OnRound(Round round)
    {
    }

    /// <summary>The handler returns the reply's <c>data</c>, or throws a <see cref="Refusal"/>.</summary>
    protected void Post(string path, Func<ApiCall, object?> handler, Access access = Access.Player) =>
        Server.Routes.Add("POST", path, access, handler);

    /// <summary>A path that ends in a slash also serves everything below it: see <see cref="ApiCall.Suffix"/>.</summary>
    protected void Get(string path, Func<ApiCall, object?> handler, Access access = Access.Player) =>
        Server.Routes.Add("GET", path, access, handler);

    protected void Delete(string path, Func<ApiCall, object?> handler, Access access = Access.Player) =>
        Server.Routes.Add("DELETE", path, access, handler);

    /// <summary>A Socket.IO namespace on the endpoint at <paramref name="path"/>, made when first asked for.</summary>
    protected SocketSpace Space(string path, string name = "/") => Server.Sockets.Space(path, name);

    protected ServerTimer After(double seconds, Action action) => Server.Timers.Add(seconds, repeats: false, action);

    protected ServerTimer Every(double seconds, Action action) => Server.Timers.Add(seconds, repeats: true, action);

    /// <summary>Tells promotions and bots of a round. Call it after moving the money and before reading the wallet for the reply.</summary>
    protected Round Record(Round round)
    {
        round.Account.LastGame = round.Game;
        Server.Control.Record(round);
        foreach (var module in Server.Modules)
            module.OnRound(round);
        return round;
    }

    /// <summary>The feature that a bot asked this game to deal next, if any. It is handed out once.</summary>
    protected string? TakeDeal(string game) => Server.Control.TakeDeal(game, null);

    /// <summary>The same feature, left waiting: for one that takes several plays to reach.</summary>
    protected string? PeekDeal(string game) => Server.Control.PeekDeal(game);

    /// <summary>Whether a bot asked this game for this feature. True once for each time it asked.</summary>
    protected bool TakeDeal(string game, string feature) => Server.Control.TakeDeal(game, feature) != null;

    internal void Attach(PracticeServer server, int seed)
    {
        Server = server;

        // A string's own hash code differs from one process to the next.
        Random = new Random(GetType().FullName!.Aggregate(seed, (hash, letter) => unchecked(hash * 31 + letter)));
    }
}
