using Lumenfall.Dev;

namespace Lumenfall.Tests.Client;

/// <summary>A session that ends inside a game leaves nothing behind for the next player.</summary>
public sealed class AccountSwitchTests
{
    [Theory]
    [InlineData("Rendowar")]
    [InlineData("ClassicKeno")]
    [InlineData("Coralmere")]
    [InlineData("Plinko")]
    [InlineData("Marquessol")]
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
        int lobbySockets = player.Network.OpenSockets;

        player.OpenGame();
        player.Wait(5);
        var first = player.Account;
        string oldBearer = Assert.Single(bearers.Distinct());
        player.Server.Control.LogInElsewhere(first);
        player.Expect(player.IsLoggedOut, "the logout", 30);

        player.Account = player.Server.Accounts.Sweepstakes;
        player.Account.Wallet.Set(123_400, 0);
        int rounds = player.Server.Control.RoundCount;
        bearers.Clear();
        player.LogIn();
        player.Wait(30);

        Assert.NotEmpty(bearers);
        Assert.DoesNotContain(oldBearer, bearers);
        Assert.Equal(lobbySockets, player.Network.OpenSockets);
        Assert.Equal(player.Account.Wallet.Credits, player.ReadNumber("Bar/Credits/Value"));
        Assert.DoesNotContain(player.Server.Control.RoundsSince(rounds + 1), round => round.Account == first);
        Assert.Empty(player.Report.Problems);
    }
}
