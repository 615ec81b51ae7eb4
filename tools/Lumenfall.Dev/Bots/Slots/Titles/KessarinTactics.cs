using Lumenfall.Practice;
using Lumenfall.Practice.Slots;
using Lumenfall.Tables;

namespace Lumenfall.Dev;

/// <summary>
/// The full-screen popup's multiplier, while it is up, and the neon over the reels, which stays lit until the next spin, against
/// what the server multiplied the last spin by. A spin that the server doubled shows the popup before the next spin is asked for.
/// </summary>
public sealed class KessarinTactics : SlotTactics
{
    private const string Popup = "Two X Popup";
    private const string Neon = "Double Neon";
    private const int Undoubled = 1;

    private bool popupChecked;

    /// <summary>The screen that the server's last doubled spin was answered to, until the next spin; null when none is due.</summary>
    private SlotScreen? popupDue;

    private bool isDueShown;

    protected override void OnRoundPlayed(Round play)
    {
        if (play.Game == Seat.Title.Name)
            (popupDue, isDueShown) = (play.Features.Contains(KessarinRules.FullScreen) ? Seat.Screen : null, false);
    }

    protected override void OnRequestSent(HttpRequest request)
    {
        if (request.Url.EndsWith(ApiPaths.Spin, StringComparison.Ordinal))
            RequirePopup("over the next spin");
    }

    public override bool Advance()
    {
        if (Seat.Screen.IsGone || Seat.IsApart)
        {
            popupChecked = false;
            return false;
        }

        var shown = Player.ReadNumber(Popup);
        if (shown is { } multiplier && !popupChecked)
            Player.Check("the full-screen popup's multiplier", (long)multiplier, (long)Seat.State.Note(KessarinRules.ScreenMultiplier));
        popupChecked = shown != null;
        isDueShown |= shown != null;
        return false;
    }

    public override void CompareAtRest(string moment)
    {
        RequirePopup(moment);
        long lit = (long)(Player.ReadNumber(Neon) ?? Undoubled);
        Player.Check($"the neon's multiplier {moment}", lit, (long)Seat.State.Note(KessarinRules.ScreenMultiplier));
    }

    /// <summary>A doubled spin's popup comes and goes before the round can rest, and before the next spin is asked for.</summary>
    private void RequirePopup(string moment)
    {
        if (popupDue == null)
            return;

        if (popupDue == Seat.Screen && !Seat.Screen.IsGone && !Seat.IsApart && !isDueShown)
            Player.Mismatch($"the full-screen popup shows nothing {moment} after a doubled spin, but should show 2X");
        popupDue = null;
    }
}
