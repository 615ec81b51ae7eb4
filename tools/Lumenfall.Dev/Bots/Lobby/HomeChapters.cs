/*
 * Checks the lobby's header, login panel, jackpot labels and bonus slide against the server's
 * wallet and jackpot pools. LobbyBot hands each public method to LobbyTour.Visit, which first
 * brings the lobby to the state the chapter needs and runs it again if a network fault cut it
 * short. Figures that reach the screen with a delay go through the tour's Agree methods, which
 * wait for them, while player.Check compares a value read once. LoggedOut and WrongPin need a
 * logged-out lobby.
 */
using Lumenfall.Practice;

namespace Lumenfall.Dev;

/// <summary>The lobby bot's look at the header, the jackpot values and the slides.</summary>
public sealed class HomeChapters(LobbyTour tour)
{
    /// <summary>Seconds for the ticker to show every value once.</summary>
    private const double TickerRound = 12;

    /// <summary>The ticker's pictures of the tiers are named after them.</summary>
    private const string TierPicture = "ticker-";

    private readonly Player player = tour.Player;

    public void LoggedOut()
    {
        tour.Admire("logged-out", 1);
        player.Check("the credits", player.Read("Bar/Credits/Value"), "0");
        player.Check("the total win", player.Read("Bar/TotalWin/Value"), "00.00");
        player.Check("the currency", player.Read("Bar/TotalWin/Currency"), AccountModule.PlayMoney);
        // Both logout buttons must be hidden here, whatever the account's mode; Header later
        // expects the one named after that mode.
        foreach (string members in (string[])["HelpButton", "JackpotPanel", "ButtonLogoutClassic", "ButtonLogoutSweepstakes"])
            player.Check($"{members} while logged out", player.Shows(members), false);

        player.Check("the daily wheel while logged out", player.CanPress("DailyEntryButton"), false);
    }

    public void WrongPin()
    {
        player.Press("ButtonLogin");
        tour.Admire("login");
        player.Check("the games behind the login panel", player.Shows("Grid"), false);
        player.EnterPin("000000000000");
        // Taken before KeyOK, because that press brings the refusal, and held until the method
        // ends.
        using var refusal = player.Allow("No active account has that PIN.");
        player.Press("KeyOK");
        player.Expect(() => player.Sees("AUTHORIZE FAILED"), "the PIN to be refused", 10);
        player.Press("ButtonBackLogin");
        player.Check("the games after the login panel", player.Shows("Grid"), true);
        // The help button is hidden while nobody is logged in, so this shows that the refused PIN
        // opened no session.
        player.Check("the help button after a wrong PIN", player.Shows("HelpButton"), false);
    }

    public void Header()
    {
        tour.CheckFunds();
        tour.Admire("home", 4);
        player.Check("the caption", player.Read("Bar/Credits/Caption"), tour.IsClassic ? "CREDITS" : "ENTRIES");
        player.Check("the logout button", player.CanPress($"ButtonLogout{player.Account.Mode}"), true);
        // The win goes straight into the wallet with no play on screen, so the second CheckFunds
        // passes only once the header has followed the server.
        tour.Wallet.Win(1234);
        tour.CheckFunds();
    }

    public void JackpotValues()
    {
        // At a cent every two seconds the pools grow by about five cents meanwhile, more than the
        // two that AgreeOnJackpot tolerates, so a label that stood still would be noticed.
        player.Wait(10);
        foreach (var tier in JackpotTier.All)
            tour.AgreeOnJackpot($"the {tier.Title} jackpot", $"{tier.Title}/Jackpot{tier.Title}", tier);
    }

    /// <summary>
    /// Each value as it rises on the ticker, and the picture that names its tier beside it: the two change in the same frame.
    /// </summary>
    public void Ticker()
    {
        foreach (var tier in JackpotTier.All)
        {
            string value = $"Ticker/Values/Jackpot{tier.Title}";
            tour.AgreeOnJackpot($"the {tier.Title} jackpot on the ticker", value, tier, TickerRound);
            // An agreeing number alone does not say that the label is on view. The picture is read
            // right after this wait, while it still belongs to this tier.
            player.Expect(() => player.Shows(value), $"the {tier.Title} jackpot on the ticker", TickerRound);
            player.Check($"the tier beside the {tier.Title} jackpot on the ticker", TickerTier(), tier.Title);
        }
    }

    public void BonusSlide()
    {
        const string Slide = "Notifications/Shown/Panel/BonusInfo";
        // The bonus has to come first, since it is what brings up the slide.
        tour.Wallet.AddBonus(250);
        player.Expect(() => player.Shows(Slide), "the bonus slide", 12);
        tour.Agree("the slide's total", () => player.ReadNumber($"{Slide}/Total"), () => tour.Wallet.Credits);
        tour.Agree("the slide's bonus", () => player.ReadNumber($"{Slide}/To wager"), () => tour.Wallet.WagerBonus);
        // The rest is what the credits hold beyond the bonus still to be wagered: 1000 credits
        // with 250 to wager leave 750.
        tour.Agree(
            "the slide's rest", () => player.ReadNumber($"{Slide}/Chargeable"), () => tour.Wallet.Credits - tour.Wallet.WagerBonus);
        tour.Admire("bonus-slide", 0);
        // Opens the settings and leaves them open; the next ReturnToLobby closes them.
        player.Press("SettingsButton");
        player.Check("the slide over another panel", player.Shows(Slide), false);
    }

    /// <summary>The tier that the ticker's picture names.</summary>
    private string? TickerTier() => player.Find("Ticker/Slide")?.Get<Image>()?.Sprite?.Name.Split(TierPicture)[^1];
}
