/*
 * Makes one paid play in the open game and returns once the server has recorded it: fish and
 * pusher games finish inside the first switch, while a crash game only bets there and joins the
 * rest in the closing wait.
 */
using Lumenfall.Tables;

namespace Lumenfall.Dev;

/// <summary>One paid play of the open game, of any kind, as its own bot would make it.</summary>
public static class RoundSteps
{
    private const double Patience = 120;

    /// <summary>Plays until the server has recorded a round of the player's account in the game.</summary>
    public static void PlayRound(this Player player)
    {
        // Taken before any press, so a round recorded at once still counts as new.
        int before = player.Server.Control.RoundCount;
        bool Played() => player.Server.Control.RoundsSince(before).Any(round => round.Account == player.Account);

        switch (GameCatalog.Get(player.Game).Kind)
        {
            case GameKind.Fish:
                var angler = new Angler(player);
                angler.Visit(showsLobby: false);
                // The false keeps a shot from ending the wait: only a recorded round does.
                player.Expect(() => Played() || (angler.FireAt(angler.AnyFish()) && false), "a shot to be paid", Patience);
                return;
            case GameKind.Pusher:
                var seat = new PusherSeat(player);
                player.Expect(() => seat.Sit(0, 0), "a seat at the coin pusher", Patience);
                player.Expect(() => Played() || (seat.DropSomewhere() && Played()), "a coin to be paid", Patience);
                return;
            case GameKind.Crash:
                new CrashTable(player).Sit();
                player.Expect(() => player.TryPress("Panel1/Buttons/ButtonBet"), "a bet on the flight", Patience);
                break;
        }

        string[] presses = GameCatalog.Get(player.Game).Kind switch
        {
            GameKind.Slot => ["SpinButton"],
            GameKind.Keno => ["ButtonQuickPick", "ButtonPlay"],
            GameKind.Plinko => ["ButtonPlay"],
            _ => [],
        };
        // ToList has each button tried; a lazy Contains would stop at the first success, so keno
        // would pick numbers and not play. Crash has no presses here and only polls.
        player.Expect(() => Played() || (presses.Select(player.TryPress).ToList().Contains(true) && player.WaitFor(Played, 3)), "a round", Patience);
    }
}
