using Lumenfall.Practice.Keno;
using Lumenfall.Tables;

namespace Lumenfall.Dev;

/// <summary>Plays any keno title: rounds with picks of every size, every control, every feature, and the way home.</summary>
public sealed class KenoBot : Bot
{
    /// <summary>A faulty network may spoil a round that was meant to show something.</summary>
    private const int Attempts = 25;

    public override string Kind => "keno";

    public override void Play(Player player)
    {
        var seat = new KenoSeat(player);
        seat.Restart();
        player.Wait(0.5);
        player.Shot("rest");

        while (player.Report.Rounds < player.Options.Rounds)
        {
            Fidget(seat);
            new KenoRound(seat) { StopAfter = player.Random.Next(3) == 0 ? player.Random.NextDouble() * 1.5 : null }.Play();
        }

        PriceEveryRow(seat);
        foreach (string feature in player.Server.Control.FeaturesOf(player.Game))
            PlayUntilSeen(seat, feature, feature, () => new KenoRound(seat));

        PlayUntilSeen(seat, "stop", KenoModule.Win, () => new KenoRound(seat) { StopAfter = 0 });
        PlayUntilSeen(seat, "auto", KenoModule.Loss, () => new KenoRound(seat) { AutoRounds = 3 });
        PlayUntilSeen(seat, "resume", KenoModule.FreePicks, () => new KenoRound(seat) { Restarts = true });
        new KenoControlsTour(seat).TryEverything();
        seat.GoHome();
    }

    /// <summary>
    /// Deals each number of hits that pays, for every number of picks, so that even a short run sees the client price every row
    /// of the table once. The rest come by chance.
    /// </summary>
    private static void PriceEveryRow(KenoSeat seat)
    {
        var player = seat.Player;
        for (int picks = KenoTitle.MinimumPicks; picks <= KenoTitle.MaximumPicks; picks++)
        {
            int[] pays = seat.Title.Wins[picks - 1];
            foreach (int hits in Enumerable.Range(1, picks).Where(hits => pays[hits - 1] > 0))
            {
                for (int attempt = 0; !seat.Priced.Contains((picks, hits)); attempt++)
                {
                    if (attempt == Attempts)
                        throw new StallException($"no draw of {hits} hits on {picks} picks was priced in {Attempts} rounds");

                    if (seat.Picks != picks)
                        seat.Pick(picks);
                    player.Server.Control.DealHits(player.Game, hits);
                    new KenoRound(seat).Play();
                    player.Server.Control.CancelDeals();
                }
            }
        }
    }

    private static void PlayUntilSeen(KenoSeat seat, string feature, string deal, Func<KenoRound> round)
    {
        var player = seat.Player;
        int seen = player.Report.Features.GetValueOrDefault(feature);
        for (int attempt = 0; player.Report.Features.GetValueOrDefault(feature) == seen; attempt++)
        {
            if (attempt == Attempts)
                throw new StallException($"'{feature}' was not seen in {Attempts} rounds");

            seat.Press(KenoSeat.QuickPick);
            player.Server.Control.Deal(player.Game, deal);
            round().Play();
            player.Server.Control.CancelDeals();
        }
    }

    /// <summary>Often leaves the card as it is, since a second draw on the same picks takes other paths than the first.</summary>
    private static void Fidget(KenoSeat seat)
    {
        var random = seat.Player.Random;
        int whim = random.Next(6);
        if (whim == 0)
            seat.Pick(random.Next(KenoTitle.MinimumPicks, KenoTitle.MaximumPicks + 1));
        else if (whim == 1 || seat.Picks < KenoTitle.MinimumPicks)
            seat.Press(KenoSeat.QuickPick);
        else if (whim == 2)
            seat.Press(random.Next(2) == 0 ? "ButtonLevelUp" : "ButtonLevelDown");
    }
}
