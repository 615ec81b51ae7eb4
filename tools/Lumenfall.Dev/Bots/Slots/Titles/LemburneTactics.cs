using System.Globalization;
using System.Text.RegularExpressions;
using Lumenfall.Practice;
using Lumenfall.Practice.Slots;

namespace Lumenfall.Dev;

/// <summary>The TIMBER banner's multiplier, as it comes up over a spin, against the full reels that the server counted on it.</summary>
public sealed partial class LemburneTactics : SlotTactics
{
    private const string Banner = "Timber Banner";

    [GeneratedRegex(@"ALL WINS x(\d+)$")]
    private static partial Regex Multiplier();

    /// <summary>The multiplier of the server's last play: one less than its full reels, or none.</summary>
    private int? due;

    private string? shownLast;

    protected override void OnRoundPlayed(Round play)
    {
        int full = Enumerable.Range(LemburneRules.MinimumReels, Seat.Title.Reels - LemburneRules.MinimumReels + 1)
            .LastOrDefault(count => play.Features.Contains(LemburneRules.FullReels(count)));
        due = full > 0 ? full - 1 : null;
    }

    public override bool Advance()
    {
        string shown = Seat.Screen.IsGone || Seat.IsApart ? "" : Player.Read(Banner);
        if (shown.Length > 0 && shown != shownLast)
        {
            int? times = Multiplier().Match(shown) is { Success: true } match ? int.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture) : null;
            Player.Check("the TIMBER banner's multiplier", times, due);
        }

        shownLast = shown;
        return false;
    }
}
