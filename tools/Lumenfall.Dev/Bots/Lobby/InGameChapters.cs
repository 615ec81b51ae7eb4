/*
 * Takes the player into games and checks what passes between lobby and game: the remembered page,
 * the jackpot bar, the jackpot and bonus popups, bought time and waiting free spins. Chapters get
 * a seat from LobbyTour.SeatAt and play through Spin, or through PlayFreeSpins when the server
 * already holds spins for the account. Outcomes are arranged on the server before the play or
 * login that is to meet them. CheckBalance then compares the game's figures with the wallet. A
 * chapter may end inside a game, because LobbyTour.ReturnToLobby finds the way out before the next
 * one.
 */
using Lumenfall.Practice;
using Lumenfall.Practice.Slots;
using Lumenfall.Tables;
using Lumenfall.Tables.Slots;

namespace Lumenfall.Dev;

/// <summary>The lobby bot's trips into slot games, for what the lobby starts there or brings along.</summary>
public sealed class InGameChapters(LobbyTour tour)
{
    /// <summary>A plain title with free spins.</summary>
    private const string Title = "Tolvaris";
    /// <summary>
    /// Serves both as the control that joins or leaves the jackpot and as the root of the paths to
    /// its timer, rows and Join sign.
    /// </summary>
    private const string Bar = "JackpotToggle";
    /// <summary>
    /// The part of the bet that goes with the jackpot, in the unit of the screen's Bet: a bet of 25
    /// must fall to 20 on leaving.
    /// </summary>
    private const int JackpotShare = 5;
    private const double Loading = 30;

    private readonly Player player = tour.Player;

    private JackpotModule Jackpots => player.Server.Module<JackpotModule>();

    /// <summary>
    /// Asked of the server at each use, so the spin counts are those of the moment.
    /// </summary>
    private PendingGame Pending => player.Server.Module<AccountModule>().PendingGameOf(player.Account);

    /// <summary>
    /// A null equals no number, so a wait for 0 goes on while there is nothing to read.
    /// </summary>
    private decimal? SecondsLeft => player.ReadNumber($"{Bar}/Timer/Seconds");

    public void PageIsRemembered()
    {
        // The condition acts as well as asks: TurnTo is called until it reports the tile, and the
        // page it stopped at is the one to come back to.
        player.Expect(() => player.TurnTo(Title), "the tile");
        string page = GridChapters.InView(player);
        tour.SeatAt(Title).GoHome();
        tour.Agree("the page after a game", () => GridChapters.InView(player), page);
    }

    public void PopularAndHot()
    {
        var offer = player.Server.Module<GameListModule>();
        // Needs the server to have both a popular and a hot game, as the loop uses each without a
        // null check.
        foreach (var game in (GameInfo?[])[offer.Popular, offer.Hot])
        {
            player.Check("the picture on the tile of the popular or hot game", GridChapters.TilePicture(player, $"Popular Game - {game!.Name}"), game.Name);
            player.Press($"Popular Game - {game.Name}");
            player.Expect(() => Stage.SceneName == game.Name, $"{game.Name} to open", Loading);
            // Only a slot can be left through a SlotSeat; from another kind of game the way out is
            // a restart of the app.
            if (game.Kind == GameKind.Slot)
                tour.SeatAt(game.Name).GoHome();
            else
                player.Restart();

            // Closes what lies over the lobby and logs in again if needed, so that the next tile
            // can be pressed.
            tour.ReturnToLobby();
        }

        // Comes after the loop, when the lobby has been left for a game and built again.
        new PanelChapters(tour).CheckAfterGame();
    }

    /// <summary>
    /// Goes through the bar's states in order: idle, left, joined again, timer running, timer run
    /// out. It then leaves once more, to see that a new visit starts with the jackpot on.
    /// </summary>
    public void JackpotBar()
    {
        var seat = tour.SeatAt(Title);
        player.Check("the timer before a play", SecondsLeft, 0);
        player.Check("the rows before a play", player.Shows($"{Bar}/Red/Shadow"), true);
        foreach (var tier in JackpotTier.All)
            tour.AgreeOnJackpot($"the {tier.Title} jackpot in the game", $"{Bar}/{tier.Title}/Value", tier);
        tour.Admire("jackpot-bar-idle");

        // Read while the player still takes part, so it is the measure for the bet after leaving
        // and for the next visit.
        long betWithShare = seat.Screen.Bet;
        player.Press(Bar);
        tour.Agree("the bet without the jackpot", () => seat.Screen.Bet, betWithShare - JackpotShare);
        tour.Admire("jackpot-bar-off");
        var unshared = Spin(seat);
        player.Check("taking part after leaving", unshared.IsJackpotActive, false);

        player.Press(Bar);
        // Neither the spin without the jackpot nor joining again may add time, so the timer must
        // still stand at 0.
        player.Check("the timer after a play without the jackpot", SecondsLeft, 0);
        // Runs at least once, then until the player's count of rounds, which Spin raises, reaches
        // the number asked for.
        do
        {
            decimal? before = SecondsLeft;
            var shared = Spin(seat, () =>
            {
                // A play adds 10 seconds up to a limit of 30, and one second may tick away before
                // the reading. From 15 the timer may show 25 or 24, from 27 it may show 30 or 29.
                // If it cannot be read afterwards, the check fails.
                player.Check("the time that a play adds", Math.Min(30, before + 10 ?? 0) - SecondsLeft is 0 or 1, true);
                // The press is meant to change nothing in mid-spin, hence TryPress; a Join sign
                // afterwards would mean that the player had left.
                player.TryPress(Bar);
                player.Check("leaving in mid-spin", player.Shows($"{Bar}/Join"), false);
            });
            player.Check("taking part after joining", shared.IsJackpotActive, true);
        }
        while (player.Report.Rounds < player.Options.Rounds);

        tour.Agree("the Red row's cover while the timer runs", () => player.Shows($"{Bar}/Red/Shadow"), false);
        tour.Admire("jackpot-bar", 0);
        // The timer holds 30 seconds at most, so 32 is enough for it to empty and for the cover to
        // come back over the Red row.
        player.Expect(() => SecondsLeft == 0 && player.Shows($"{Bar}/Red/Shadow"), "the timer to run out", 32);

        // The choice belongs to one visit.
        player.Press(Bar);
        seat.GoHome();
        player.Check("the bar in the lobby", player.Shows(Bar), false);
        seat = tour.SeatAt(Title);
        tour.Agree("the bet of the next visit", () => seat.Screen.Bet, betWithShare);
    }

    /// <summary>
    /// Spin deals a losing round, so the jackpot is the only prize in the change of the total win.
    /// </summary>
    public void JackpotWin()
    {
        const string Popup = PopupSteps.JackpotWin + "/Panel";
        var seat = tour.SeatAt(Title);
        long before = tour.Wallet.TotalWinCents;
        Jackpots.Deal(JackpotTier.Gold);
        // Kept outside the callback, because the amount must be read before OK closes the popup
        // and compared after the spin has ended.
        decimal? shown = null;
        var round = Spin(seat, () =>
        {
            player.Expect(() => player.Shows($"{Popup}/Amount"), "the jackpot popup", 5);
            player.Check("the jackpot won", TierShown(Popup), JackpotTier.Gold.Title);
            // OK must be blocked at first; the 1.6 seconds of the picture below pass before it is
            // pressed.
            player.Check("OK at first", player.CanPress($"{Popup}/ButtonOk"), false);
            tour.Admire("jackpot-win", 1.6);
            shown = player.ReadNumber($"{Popup}/Amount") * 100;
            player.Press($"{Popup}/ButtonOk");
        });
        // In classic mode the bet less its bonus also comes off the total win, so it is added
        // back. If the total win goes from 1000 to 5975 on a bet of 25 without bonus, the jackpot
        // paid is 4975 + 25 = 5000.
        long paid = tour.Wallet.TotalWinCents - before + (tour.IsClassic ? round.Bet - round.Bonus : 0);
        player.Check("the jackpot", shown, paid);
        CheckBalance(seat);
    }

    public void PortraitBar()
    {
        // Throws if no listed slot is a portrait one.
        var game = GameCatalog.Listed.First(game => game.Kind == GameKind.Slot && SlotTitles.Get(game.Name).Portrait);
        var seat = tour.SeatAt(game.Name);
        Spin(seat);
        tour.Admire("jackpot-bar-portrait", 2);
        var bar = player.Control(Bar)?.Node.ScreenRect ?? throw new StallException("the bar cannot be pressed");
        // The intersection equals the bar only if no part of it is off screen: a bar 400 wide that
        // sticks out by 10 is cut to 390 and differs.
        player.Check("the bar lying within the screen", bar.Width > bar.Height && Screen.Rect.Intersect(bar) == bar, true);
    }

    public void ClassicBonus()
    {
        const string Popup = PopupSteps.ClassicBonus + "/Panel";
        var seat = tour.SeatAt(Title);
        // Made due before the spin, since the bonus comes with the next play.
        ClassicBonusModule.MakeDue(player.Account);
        // Not played out, because that wait goes through DismissPopups, and the bonus popup must
        // stay for the checks below.
        var round = Spin(seat, () => player.Check("the bonus in mid-spin", player.Shows(Popup), false), playOut: false);
        player.Expect(() => player.Shows(Popup), "the bonus popup", 15);

        // The same play can win a jackpot, the account's sure one among them, and its popup comes over the bonus: a player
        // takes that first.
        player.Expect(() => !player.DismissJackpotWin() && player.CanPress($"{Popup}/ButtonCollect"), "the bonus popup in front", 15);
        tour.Admire("classic-bonus", 1);
        player.Check("the bonus", player.ReadNumber($"{Popup}/Amount"), round.Bonus);
        player.Press($"{Popup}/ButtonCollect");
        player.Expect(() => !player.Shows(Popup), "the bonus popup to close", 2);
        CheckBalance(seat);
    }

    public void BuyTime()
    {
        var seat = tour.SeatAt(Title);
        if (!player.BuyTime(() => player.TryPress("BuyTimeButton"), "buy-time-in-game"))
            throw new StallException("the purchase did not reach the server");

        CheckBalance(seat);
        // The game must still be playable after the purchase.
        Spin(seat);
    }

    /// <summary>Starts logged out.</summary>
    public void PendingGame()
    {
        const int Spins = 3;
        // Given while logged out, so that the login finds the spins and opens the title without a
        // tile being pressed.
        player.Server.Module<SlotModule>().GiveFreeSpins(player.Account, Title, Spins);
        player.LogIn();
        player.Expect(() => Stage.SceneName == Title, "the unfinished game to open by itself", Loading);
        PlayFreeSpins(Title, Spins);
    }

    /// <summary>Starts logged out.</summary>
    public void GiftedSpins(GameInfo game)
    {
        const string Offer = LobbySteps.Gift + "/Panel";
        const string Count = "Notifications/Shown/Panel/FreeSpinCount";
        // Given without delay and before the login, so that the offer is there when the lobby
        // opens.
        player.Server.Module<GiftedSpinsModule>().GiveIn(player.Account, TimeSpan.Zero);
        player.LogIn();
        player.Expect(() => player.CanPress($"Gift{game.Name}"), "the gift", LobbyTour.StatusPatience);
        tour.Admire("gift");
        player.Check("the gifted spins", player.ReadNumber($"{Offer}/Count"), Pending.GiftedFreeSpins);
        if (tour.IsBrimquist)
        {
            // Clears the offer away first, so that the slide is what brings the gift back.
            player.ClearLobby();
            player.Expect(() => player.CanPress("ButtonClaim"), "the slide that offers the gift again", 15);
            tour.Admire("gift-slide", 0.4);
            player.Press("ButtonClaim");
        }

        player.Press($"Gift{game.Name}");
        // A second press right after the first must not disturb the opening; TryPress allows for
        // the button being gone already.
        player.TryPress($"Gift{game.Name}");
        player.Expect(() => Stage.SceneName == game.Name, "the gifted game to open", Loading);
        player.Expect(() => player.Shows($"{Count}/Played") && player.Shows($"{Count}/Max"), "the slide that counts the spins", 15);
        tour.Agree("the gifted spins on the counting slide", () => player.ReadNumber($"{Count}/Max"), Pending.TotalSpins);
        // Spins played are the total less those left: with 10 in all and 7 left, the slide must
        // show 3.
        player.Check("the gifted spins played", player.ReadNumber($"{Count}/Played"), Pending.TotalSpins - Pending.FreeSpinsLeft);
        tour.Admire("gift-count", 0.4);

        // The slide counts a spin as it is asked for, so by the time the server has played it the slide shows it played.
        int faults = player.Network.Faults.RequestsHit, spun = Pending.TotalSpins - Pending.FreeSpinsLeft;
        void OnRound(Round round)
        {
            // Only this player's free spins in this game count; a bet of 0 marks a free spin.
            if (round.Account != player.Account || round.Game != game.Name || round.Bet != 0)
                return;

            // Counted even when the check below is skipped, so that the number stays right for
            // later spins.
            spun++;
            // Once a request has been hit by a fault, the slide and the server may count
            // differently, so the comparison stops for the rest of the chapter.
            if (player.Network.Faults.RequestsHit == faults && player.ReadNumber($"{Count}/Played") is { } played)
                player.Check("the gifted spins played, as each is played", played, spun);
        }

        player.Server.Control.RoundPlayed += OnRound;
        try
        {
            PlayFreeSpins(game.Name, GiftedSpinsModule.Spins);
        }
        finally
        {
            // Runs on a stall too; otherwise the handler of an abandoned attempt would go on
            // comparing with its old count during the next one.
            player.Server.Control.RoundPlayed -= OnRound;
        }
        player.Check("the counting slide after the spins", player.Shows(Count), false);
    }

    private void PlayFreeSpins(string title, int atLeast)
    {
        var seat = tour.SeatAt(title);
        // Plays whatever the game has open until it rests, without paying for a spin.
        new SlotRound(seat).PlayToRest();
        var rounds = player.Server.Control.RoundsSince(0).Reverse().TakeWhile(round => round.Game == title && round.Bet == 0);
        // The rounds are walked back from the latest while they are free spins of this title, so
        // three free spins after a paid one count as 3. More than asked for is accepted.
        tour.Agree("all the free spins having been played", () => rounds.Count() >= atLeast, true);
        CheckBalance(seat);
    }

    /// <summary>Plays one paid spin that the server makes a losing one.</summary>
    /// <param name="meanwhile">Runs right after the press.</param>
    private Round Spin(SlotSeat seat, Action? meanwhile = null, bool playOut = true)
    {
        var control = player.Server.Control;
        // Marks where the new round will be: with 7 rounds so far, the spin is done when the count
        // passes 7, and RoundsSince(7)[0] is its round.
        int first = control.RoundCount;
        // The outcome must be dealt before the press, or the server could play the spin without
        // it.
        control.Deal(seat.Title.Name, SlotFeature.Loss);
        // If this press is refused, the wait below presses again. Its "&& false" keeps a press
        // from ending the wait, which only a new round on the server may do.
        player.Press(SlotScreen.Spin);
        // Called before any waiting, so the callback sees the game in mid-spin.
        meanwhile?.Invoke();

        // A faulty network can refuse the spin before the server sees it; the reels then come back to rest, and the player spins again.
        player.Expect(
            () => control.RoundCount > first || (!player.DismissPopups() && seat.Screen.IsAtRest && player.TryPress(SlotScreen.Spin) && false),
            "the server to play the spin",
            player.Options.Faults ? 60 : 10);
        if (playOut)
            player.Expect(() => !player.DismissPopups() && seat.Screen.IsAtRest, "the spin to end", 20);

        // Also moves the loop in JackpotBar towards its end.
        player.Report.Rounds++;
        return control.RoundsSince(first)[0];
    }

    /// <summary>The tier whose picture the popup shows.</summary>
    private string TierShown(string popup) =>
        JackpotTier.All.FirstOrDefault(tier => player.Shows($"{popup}/overlay-win-{tier.Title}"))?.Title ?? "none";

    /// <summary>
    /// A screen that is gone gives -1, a figure no wallet should hold, so Agree goes on waiting
    /// instead of reading a closed game.
    /// </summary>
    private void CheckBalance(SlotSeat seat)
    {
        tour.Agree("the game's credits", () => seat.Screen.IsGone ? -1 : seat.Screen.Credits, () => tour.Wallet.Credits);
        tour.Agree("the game's total win", () => seat.Screen.IsGone ? -1 : seat.Screen.TotalWinCents, () => tour.Wallet.TotalWinCents);
    }
}
