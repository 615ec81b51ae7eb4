using Lumenfall.Tables;

namespace Lumenfall.Dev;

/// <summary>
/// A figure of a bonus that counts up as it opens and holds what it settled on until it goes, as a result popup does. What it
/// showed last is compared, once it has gone, with what the server had decided before the next spin was asked for: a press of
/// spin may close it as that spin begins, free or paid, and the server's record of the title moves on while it fades. One that
/// is still up well after that spin stands over a play that is not its own.
/// </summary>
public sealed class SettlingFigure(SlotTactics tactics, string what)
{
    /// <summary>Game seconds that a popup closed by the press of spin may take to fade while the next spin plays.</summary>
    private const double Fading = 1;

    private Sighting? seen;

    /// <summary>How many spins the app has asked the server for, once the figure has first been looked for.</summary>
    private int spinsAsked;

    private bool isListening;

    private Player Player => tactics.Player;

    /// <param name="shown">What the figure shows now, or null while it is not shown.</param>
    /// <param name="expected">What the server has decided so far, read until the next spin is asked for.</param>
    public void Look(decimal? shown, Func<long> expected)
    {
        if (!isListening)
        {
            Player.Network.RequestSent += OnRequest;
            isListening = true;
        }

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

        var sighting = seen ??= new Sighting(spinsAsked);
        sighting.Shown = (long)now;
        sighting.NextSince ??= spinsAsked > sighting.SpinsBefore ? Player.Time : null;
        if (sighting.NextSince is not { } since)
        {
            sighting.Expected = expected();
        }
        else if (!sighting.Lingered && Player.Time - since > Fading)
        {
            Player.Mismatch($"{what} shows {sighting.Shown} over the next spin, but should be gone");
            sighting.Lingered = true;
        }
    }

    /// <summary>Lets go of the showing in sight, as when something covers the figure while it may still change.</summary>
    public void Forget() => seen = null;

    private void OnRequest(HttpRequest request)
    {
        if (request.Url.EndsWith(ApiPaths.Spin, StringComparison.Ordinal))
            spinsAsked++;
    }

    private sealed class Sighting(int spinsBefore)
    {
        /// <summary>The spins asked for before the figure first showed.</summary>
        public int SpinsBefore { get; } = spinsBefore;

        public long Shown { get; set; }

        public long Expected { get; set; }

        /// <summary>When the bot first saw that a spin had been asked for since the figure showed.</summary>
        public double? NextSince { get; set; }

        public bool Lingered { get; set; }
    }
}
