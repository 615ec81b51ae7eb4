using System.Globalization;
using System.Text.RegularExpressions;
using Lumenfall.Practice;
using Lumenfall.Practice.Slots;
using Lumenfall.Tables;

namespace Lumenfall.Dev;

/// <summary>
/// The TIMBER banner's multiplier, as it comes up over a spin, against the full reels that the server counted on it; a spin of
/// full reels shows it before the next spin is asked for.
/// </summary>
public sealed partial class LemburneTactics : SlotTactics
{
    private const string Banner = "Timber Banner";

    [GeneratedRegex(@"ALL WINS x(\d+)$")]
    private static partial Regex Multiplier();

    /// <summary>The multiplier of the server's last play: one less than its full reels, or none.</summary>
    private int? due;

    private string? shownLast;

    /// <summary>The screen that the server's last play of full reels was answered to, until the next spin; null when none is due.</summary>
    private SlotScreen? dueOn;

    private bool isDueShown;

    protected override void OnRoundPlayed(Round play)
    {
        if (play.Game != Seat.Title.Name)
            return;

        int full = Enumerable.Range(LemburneRules.MinimumReels, Seat.Title.Reels - LemburneRules.MinimumReels + 1)
            .LastOrDefault(count => play.Features.Contains(LemburneRules.FullReels(count)));
        due = full > 0 ? full - 1 : null;
        (dueOn, isDueShown) = (due == null ? null : Seat.Screen, false);
    }

    protected override void OnRequestSent(HttpRequest request)
    {
        if (!request.Url.EndsWith(ApiPaths.Spin, StringComparison.Ordinal) || dueOn == null)
            return;

        if (dueOn == Seat.Screen && !Seat.Screen.IsGone && !Seat.IsApart && !isDueShown)
            Player.Mismatch($"the TIMBER banner shows nothing over a spin of {due + 1} full reels, but should show ALL WINS x{due}");
        dueOn = null;
    }

    public override bool Advance()
    {
        string shown = Seat.Screen.IsGone || Seat.IsApart ? "" : Player.Read(Banner);
        isDueShown |= shown.Length > 0;
        if (shown.Length > 0 && shown != shownLast)
        {
            int? times = Multiplier().Match(shown) is { Success: true } match ? int.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture) : null;
            Player.Check("the TIMBER banner's multiplier", times, due);
        }

        shownLast = shown;
        return false;
    }
}
