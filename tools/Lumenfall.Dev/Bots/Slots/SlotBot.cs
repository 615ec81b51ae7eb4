using Lumenfall.Practice.Slots;

namespace Lumenfall.Dev;

/// <summary>Plays any slot title: ordinary rounds, every control, every feature that the server can deal, and the way home.</summary>
public sealed class SlotBot : Bot
{
    private const int DealAttempts = 15;
    private const int RoundsForADeal = 40;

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

        tour.TryEverything();
        foreach (string feature in player.Server.Control.FeaturesOf(player.Game))
            PlayFeature(seat, feature);

        ResumeAfterRestart(seat, SlotFeature.FreeSpins);
        ResumeAfterRestart(seat, SlotFeature.GambleWin);
        seat.GoHome();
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
