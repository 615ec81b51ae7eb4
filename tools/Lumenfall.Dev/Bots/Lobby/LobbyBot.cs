/*
 * Plays the lobby's chapters in a fixed order for one player, choosing some by product and by the
 * account's shop mode. The chapter classes share one LobbyTour, which keeps the slot seats and the
 * fault counts, and its Visit restores the lobby before each chapter. A stall that no network
 * fault explains leaves Visit and ends the run.
 */
using Lumenfall.Practice;
using Lumenfall.Tables;

namespace Lumenfall.Dev;

/// <summary>Goes through whatever the lobby of one product offers to a player of one kind of shop.</summary>
public sealed class LobbyBot : Bot
{
    public override string Kind => "lobby";

    public override void Play(Player player)
    {
        var tour = new LobbyTour(player);
        var home = new HomeChapters(tour);
        var grid = new GridChapters(tour);
        var panels = new PanelChapters(tour);
        var wheels = new WheelChapters(tour);
        var games = new InGameChapters(tour);

        // Comes before the first Visit, which looks for its way back in a running app.
        player.StartToLobby();
        tour.Visit("logged-out", home.LoggedOut, loggedIn: false);
        tour.Visit("wrong-pin", home.WrongPin, loggedIn: false);
        tour.Visit("banner", panels.Banner, loggedIn: false);
        tour.Visit("header", home.Header);
        tour.Visit("jackpot-values", home.JackpotValues);
        tour.Visit("tiles", grid.EveryTile);
        if (tour.IsBrimquist)
        {
            tour.Visit("filters", grid.Filters);
            tour.Visit("ticker", home.Ticker);
        }
        else
        {
            tour.Visit("pages", grid.Pages);
            tour.Visit("page-remembered", games.PageIsRemembered);
        }

        tour.Visit("help", panels.Help);
        tour.Visit("settings", panels.Settings);
        tour.Visit("daily-wheel", wheels.Daily);
        tour.Visit("daily-refused", wheels.DailyRefused);
        tour.Visit("cashback-wheel", wheels.Cashback);
        tour.Visit("popular-and-hot", games.PopularAndHot);
        tour.Visit("jackpot-bar", games.JackpotBar);
        tour.Visit("jackpot-win", games.JackpotWin);
        tour.Visit("portrait-bar", games.PortraitBar);
        // Classic accounts are offered no bought time, as the Settings chapter also checks, and
        // get the bonus chapters instead.
        if (player.Account.Mode == ShopMode.Classic)
        {
            tour.Visit("classic-bonus", games.ClassicBonus);
            if (tour.IsBrimquist)
                tour.Visit("bonus-slide", home.BonusSlide);
        }
        else
        {
            tour.Visit("buy-time-in-lobby", panels.BuyTime);
            tour.Visit("buy-time-in-game", games.BuyTime);
        }

        // Logged out, because the login itself must bring up the waiting spins.
        tour.Visit("pending-game", games.PendingGame, loggedIn: false);
        foreach (var game in GiftedSpins.Offered)
            tour.Visit($"gifted-spins-{game.Name}", () => games.GiftedSpins(game), loggedIn: false);

        // Has to stay last, since it ends with the app wanting to quit.
        tour.Visit("quit", panels.Quit);
    }
}
