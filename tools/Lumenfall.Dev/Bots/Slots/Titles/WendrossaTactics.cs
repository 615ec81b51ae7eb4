using Lumenfall.Practice;
using Lumenfall.Practice.Slots;
using Lumenfall.Tables;

namespace Lumenfall.Dev;

/// <summary>
/// The guarantee's popup, as it opens at the end of a series that won too little, against the server's top-up; a series that the
/// server topped up shows it before the next spin is asked for.
/// </summary>
public sealed class WendrossaTactics : SlotTactics
{
    private const string Popup = "Guarantee Popup/Panel";

    private bool isUp;

    /// <summary>The screen that the server's last top-up was answered to, until the next spin; null when none is due.</summary>
    private SlotScreen? dueOn;

    private bool isDueShown;

    public override bool Advance()
    {
        bool wasUp = isUp;
        isUp = !Seat.Screen.IsGone && !Seat.IsApart && Player.Shows(Popup);
        isDueShown |= isUp;
        if (isUp && !wasUp)
            Player.Check("the guarantee's top-up", Player.ReadNumber($"{Popup}/Value"), Seat.State.Note(WendrossaRules.TopUpNote));
        return false;
    }

    protected override void OnRoundPlayed(Round play)
    {
        if (play.Game == Seat.Title.Name)
            (dueOn, isDueShown) = (play.Features.Contains(WendrossaRules.Guarantee) ? Seat.Screen : null, false);
    }

    protected override void OnRequestSent(HttpRequest request)
    {
        if (!request.Url.EndsWith(ApiPaths.Spin, StringComparison.Ordinal) || dueOn == null)
            return;

        if (dueOn == Seat.Screen && !Seat.Screen.IsGone && !Seat.IsApart && !isDueShown)
            Player.Mismatch($"the guarantee's popup shows nothing after the series, but should show +{Seat.State.Note(WendrossaRules.TopUpNote)}");
        dueOn = null;
    }
}
