/*
 * Plays a round as one account, has the server end that session through a login elsewhere, then
 * logs in as the sweepstakes account and plays again. The sockets, authorization headers, credits,
 * connected players and recorded rounds must then show the second account only.
 */
using Lumenfall.Dev;

namespace Lumenfall.Tests.Client;

/// <summary>A session that ends inside a game leaves nothing behind for the next player.</summary>
public sealed class AccountSwitchTests
{
    /// <summary>Longer than any reconnection's back-off, and than the time the sockets take to settle.</summary>
    private const double Watch = 40;

    [Theory]
    [InlineData("Rendowar")]
    [InlineData("ClassicKeno")]
    [InlineData("Coralmere")]
    [InlineData("Plinko")]
    [InlineData("Marquessol")]
    [InlineData("Brindlow")]
    public void LoggingOutInAGameAndInAsTheOtherAccountCarriesNothingOver(string game)
    {
        using var player = new Player(game, new BotOptions());
        var bearers = new List<string>();
        player.Network.RequestSent += request =>
        {
            if (request.Headers.TryGetValue("Authorization", out string? bearer))
                bearers.Add(bearer);
        };
        player.Restart();
        player.Wait(3);
        // Counted in the lobby before any game opens. A socket that the game left open would make
        // the count after the second login higher.
        int lobbySockets = player.Network.OpenSockets;

        player.OpenGame();
        player.PlayRound();
        var first = player.Account;
        // Requests of the first session must share one token, which is the one that may not appear
        // again.
        string oldBearer = Assert.Single(bearers.Distinct());
        // The login elsewhere provokes this message, which would otherwise count among the
        // problems checked at the end.
        using var provoked = player.Allow("User Status Changed - Active");
        player.Server.Control.LogInElsewhere(first);
        player.Expect(player.IsLoggedOut, "the logout", 30);

        player.Account = player.Server.Accounts.Sweepstakes;
        player.Account.Wallet.Set(123_400, 0);
        // The round count and the cleared list of tokens mark the start of the second session, so
        // that the first one's own traffic is not held against it.
        int rounds = player.Server.Control.RoundCount;
        bearers.Clear();
        player.LogIn();
        player.Wait(5);
        Assert.Equal(lobbySockets, player.Network.OpenSockets);
        Assert.Equal(player.Account.Wallet.Credits, player.ReadNumber("Bar/Credits/Value"));

        player.OpenGame();
        player.PlayRound();
        var heldByFirst = new List<string>();
        // A reconnection that is still backing off would show up only later, so the connections
        // are sampled once a second for 40 seconds rather than once.
        for (double end = player.Time + Watch; player.Time < end; player.Wait(1))
            heldByFirst.AddRange(player.Server.Control.ConnectedPlayers().Where(id => id == first.Id));

        Assert.NotEmpty(bearers);
        Assert.DoesNotContain(oldBearer, bearers);
        Assert.Empty(heldByFirst);
        Assert.Contains(player.Account.Id, player.Server.Control.ConnectedPlayers());
        Assert.True(player.IsInGame(), "the second player was sent out of the game");
        Assert.True(player.WaitFor(() => ShowsBalance(player), 10), "the second player's balance is not shown");
        Assert.DoesNotContain(player.Server.Control.RoundsSince(rounds), round => round.Account == first);
        Assert.Empty(player.Report.Problems);
    }

    /// <summary>Whether some number on screen is the wallet's credits, in cents or in whole units.</summary>
    private static bool ShowsBalance(Player player) => player.Labels()
        .Select(label => Player.NumberIn(label.PlainText))
        .Any(shown => shown == player.Account.Wallet.Credits || shown == player.Account.Wallet.Credits / 100m);
}
