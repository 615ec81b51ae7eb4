namespace Lumenfall.Dev;

/// <summary>
/// A figure of a bonus that counts up as it opens and holds what it settled on until it goes, as a result popup does. What it
/// showed last is compared, once it has gone, with what the server had decided for its own round: a press of spin may close it
/// as the next round begins, and the server's record of the title moves on while it fades. One that is still up well after the
/// next paid spin stands over a round that is not its own.
/// </summary>
public sealed class SettlingFigure(SlotTactics tactics, string what)
{
    /// <summary>Game seconds that a popup closed by the press of spin may take to fade while the next round plays.</summary>
    private const double Fading = 1;

    private Sighting? seen;

    private Player Player => tactics.Player;

    /// <param name="shown">What the figure shows now, or null while it is not shown.</param>
    /// <param name="expected">What the server decided for the round that is under way, read until the next one begins.</param>
    public void Look(decimal? shown, Func<long> expected)
    {
        // A figure cut short by a lost session, or shown while the two sides are apart, tells nothing.
        if (tactics.Seat.Screen.IsGone || tactics.Seat.IsApart)
        {
            seen = null;
            return;
        }

        if (shown is not { } now)
        {
            if (seen is { } last)
                Player.Check(what, last.Shown, last.Expected);
            seen = null;
            return;
        }

        var sighting = seen ??= new Sighting(Player.Server.Control.RoundCount);
        sighting.Shown = (long)now;
        sighting.NextSince ??= HasNextBegun(sighting.Round) ? Player.Time : null;
        if (sighting.NextSince is not { } since)
        {
            sighting.Expected = expected();
        }
        else if (!sighting.Lingered && Player.Time - since > Fading)
        {
            Player.Mismatch($"{what} shows {sighting.Shown} over the next round, but should be gone");
            sighting.Lingered = true;
        }
    }

    private bool HasNextBegun(int round) => Player.Server.Control.RoundsSince(round)
        .Any(play => play.Bet > 0 && play.Game == tactics.Seat.Title.Name && play.Account == Player.Account);

    private sealed class Sighting(int round)
    {
        /// <summary>The server's count of rounds when the figure first showed.</summary>
        public int Round { get; } = round;

        public long Shown { get; set; }

        public long Expected { get; set; }

        /// <summary>When the bot first saw that a paid spin had been played since the figure showed.</summary>
        public double? NextSince { get; set; }

        public bool Lingered { get; set; }
    }
}
