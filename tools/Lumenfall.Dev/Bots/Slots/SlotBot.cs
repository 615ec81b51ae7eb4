using Lumenfall.Practice.Slots;

namespace Lumenfall.Dev;

/// <summary>Plays any slot title: ordinary rounds, every control, every feature that the server can deal, and the way home.</summary>
public sealed class SlotBot : Bot
{
    private const int DealAttempts = 15;
    private const int RoundsForADeal = 40;
    private const string SessionEnded = "User Status Changed - ";
    private const string RefusedAsLoggedOut = "\"message\":\"Log in again.\"";

    public override string Kind => "slot";

    public override void Play(Player player)
    {
        var seat = new SlotSeat(player);
        seat.Restart();
        player.Wait(1);
        player.Shot("rest");

        var tour = new SlotControlsTour(seat);
        while (player.Report.Rounds < player.Options.Rounds)
        {
            tour.Fidget();
            new SlotRound(seat).Play();
        }

        DealEveryPay(seat);
        tour.TryEverything();
        foreach (string feature in player.Server.Control.FeaturesOf(player.Game))
            PlayFeature(seat, feature);

        ResumeAfterRestart(seat, SlotFeature.FreeSpins);
        ResumeAfterRestart(seat, SlotFeature.GambleWin);
        RestoreAfterLostSession(seat);
        RequireShown(seat);
        seat.GoHome();
    }

    /// <summary>
    /// A title's plays pass unseen when the comparisons of what they showed never ran: each that the title has must have run at
    /// least once: the gamble's card in a title with a gamble, and its row of previous cards where no fault of the network left
    /// the row behind, the wins' strip in every title, as the watch reads it on the way to the next play or at rest, and the win
    /// amount's box over the reels in every title whose reels show the whole grid.
    /// </summary>
    private static void RequireShown(SlotSeat seat)
    {
        var player = seat.Player;
        var features = player.Server.Control.FeaturesOf(player.Game);
        bool Compared(params string[] names) => names.Any(player.Report.Features.ContainsKey);
        if ((features.Contains(SlotFeature.GambleWin) || features.Contains(SlotFeature.GambleLoss)) && !Compared("gamble-card"))
            player.Error("the gamble's card was never compared with the card that the server drew");
        if ((features.Contains(SlotFeature.GambleWin) || features.Contains(SlotFeature.GambleLoss)) && !player.Options.Faults && !Compared("gamble-row"))
            player.Error("the gamble's row of previous cards was never compared with the cards that the server drew");
        if (!Compared("win-strip"))
            player.Error("the wins' strip was never compared with the server's win lines");
        if (seat.Tactics.ShowsWholeGrid && !Compared("win-boxes"))
            player.Error("the win amount's box over the reels was never compared with the server's win lines");
    }

    /// <summary>
    /// Deals grids that hold every pay of the table between them, at the bet and lines of the last round, so that a short run
    /// tries every price. A grid whose win is shown otherwise than the server paid it is dealt again one pay at a time, which
    /// names the pay that differs.
    /// </summary>
    private static void DealEveryPay(SlotSeat seat)
    {
        var player = seat.Player;
        var rules = SlotRuleBook.For(seat.Title.Name);
        var left = PayHunt.Rows(seat.Title, seat.Tactics.ReelsPlayed).ToList();
        for (int attempt = 0; attempt < DealAttempts && left.Count > 0; attempt++)
        {
            new SlotRound(seat).PlayToRest();
            var state = seat.State;
            var grids = PayHunt.Plan(rules, left, state.Bet, rules.LinesOf(state), player.Random);
            if (grids.Count == 0)
                break;

            foreach (var grid in grids)
            {
                if (DealPays(seat, grid, left) == false && grid.Pays.Count > 1)
                {
                    foreach (var single in grid.Pays.SelectMany(pay => PayHunt.Plan(rules, [pay], state.Bet, rules.LinesOf(state), player.Random)))
                        DealPays(seat, single, left);
                }
            }
        }

        foreach (var row in left)
        {
            if (player.Options.Faults)
                player.Note($"the pay for {row} was never dealt");
            else
                player.Error($"the pay for {row} was never dealt");
        }

        if (left.Count == 0)
            player.Saw("every-pay");
    }

    /// <returns>Whether the win shown agreed with the server's; null when the grid was not spun or the round not checked.</returns>
    private static bool? DealPays(SlotSeat seat, DealtGrid grid, List<PayRow> left)
    {
        var control = seat.Player.Server.Control;
        string title = seat.Title.Name;
        control.DealGrid(title, grid.Cells);
        var round = new SlotRound(seat) { Wanted = SlotFeature.Win, Dealt = grid.Pays };
        round.Play();
        bool wasSpun = !control.IsGridWaiting(title);
        control.CancelDeals();
        if (!wasSpun || round.WinAgreed == null)
            return null;

        var paid = control.PaysOfDealtGrid(title);
        left.RemoveAll(row => paid.Contains(row));
        return round.WinAgreed;
    }

    private static void PlayFeature(SlotSeat seat, string feature)
    {
        // A title may keep a big win quiet when scatters paid it, and a faulty network may lose the dealt spin.
        for (int attempt = 0; attempt < DealAttempts && !seat.Player.Report.Features.ContainsKey(feature); attempt++)
            PlayUntilDealt(seat, feature, restart: false);
    }

    private static void ResumeAfterRestart(SlotSeat seat, string feature)
    {
        var player = seat.Player;
        if (!player.Server.Control.FeaturesOf(player.Game).Contains(feature))
            return;

        for (int attempt = 0; attempt < DealAttempts; attempt++)
        {
            if (PlayUntilDealt(seat, feature, restart: true))
            {
                player.Saw($"{feature}-resumed");
                return;
            }
        }

        player.Error($"'{feature}' was never resumed after a restart");
    }

    /// <summary>A login elsewhere in the middle of free spins ends the session; the next login restores the series.</summary>
    private static void RestoreAfterLostSession(SlotSeat seat)
    {
        var player = seat.Player;
        var control = player.Server.Control;
        if (!control.FeaturesOf(player.Game).Contains(SlotFeature.FreeSpins))
            return;

        for (int attempt = 0; attempt < DealAttempts; attempt++)
        {
            control.Deal(seat.Title.Name, SlotFeature.FreeSpins);
            var round = new SlotRound(seat) { Wanted = SlotFeature.FreeSpins, LosesSession = true };

            // The app logs the end of its session, and the refusal of a spin that was already on its way.
            using (player.Allow(SessionEnded, RefusedAsLoggedOut))
                round.Play();
            control.CancelDeals();
            if (round.WasRestored)
            {
                player.Saw($"{SlotFeature.FreeSpins}-restored");
                return;
            }
        }

        player.Error("free spins were never restored after the session was lost");
    }

    /// <returns>Whether the app was restarted in the feature.</returns>
    private static bool PlayUntilDealt(SlotSeat seat, string feature, bool restart)
    {
        var control = seat.Player.Server.Control;
        bool restarted = false;
        control.Deal(seat.Title.Name, feature);
        for (int rounds = 0; rounds < RoundsForADeal && control.IsDealWaiting(seat.Title.Name); rounds++)
        {
            var round = new SlotRound(seat) { Wanted = feature, Restarts = restart && !restarted };
            round.Play();
            restarted |= round.WasResumed;
        }

        control.CancelDeals();
        return restarted;
    }
}
