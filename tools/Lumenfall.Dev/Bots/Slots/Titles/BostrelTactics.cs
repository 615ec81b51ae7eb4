using Lumenfall.Practice;
using Lumenfall.Practice.Slots;
using Lumenfall.Tables;

namespace Lumenfall.Dev;

/// <summary>
/// The offer that each free game waits for, kick-off for the first and extra time for each one that more strikers won, and the
/// full-time popup, which shows what the last free game paid.
/// </summary>
public sealed class BostrelTactics : SlotTactics
{
    private const string Result = "Full Time Popup/Panel/Full Time Win";
    private const string KickOff = "Kick Off Popup";
    private const string ExtraTime = "Extra Time Popup";
    private const string NoOffer = "no offer";

    private readonly SettlingFigure popup;


    /// <summary>The offer shown since the server's last play, which the next free game answers.</summary>
    private string? offerShown;

    /// <summary>The screen that saw the server's last play: one opened since then resumes the free game without an offer.</summary>
    private SlotScreen? playedOn;

    public BostrelTactics() => popup = new SettlingFigure(this, "the full-time popup");

    protected override void OnRoundPlayed(Round play) => (offerShown, playedOn) = (null, Seat.Screen);

    public override bool Advance()
    {
        // The amount counts up while the popup opens, so the one that it showed last is the one it settled on.
        popup.Look(Player.ReadNumber(Result), () => Seat.State.Note(BostrelRules.FreeGameWin));
        if (Seat.Screen.IsGone || Seat.IsApart)
            return false;

        foreach (string offer in (string[])[KickOff, ExtraTime])
        {
            if (Player.Shows(offer))
                offerShown = offer;
        }

        return false;
    }

    /// <summary>As a free game is asked for, the offer that it answered against the free games that the server has awarded.</summary>
    protected override void OnRequestSent(HttpRequest request)
    {
        var state = Seat.State;
        if (!request.Url.EndsWith(ApiPaths.Spin, StringComparison.Ordinal) || Seat.Screen.IsGone || Seat.IsApart
            || state.RespinsLeft == 0 || playedOn != Seat.Screen)
        {
            return;
        }

        string expected = state.Note(BostrelRules.FreeGamesWon) > 1 ? ExtraTime : KickOff;
        Player.Check($"the offer of free game {state.Note(BostrelRules.FreeGamesWon)}", offerShown ?? NoOffer, expected);
    }
}
