using System.Globalization;
using System.Text.RegularExpressions;
using Lumenfall.Practice;
using Lumenfall.Practice.Slots;
using Lumenfall.Tables;

namespace Lumenfall.Dev;

/// <summary>
/// The offer that each free game waits for, kick-off for the first and extra time for each one that more strikers won, and the
/// full-time popup, which shows what the last free game paid. The status line counts the free games with the win so far:
/// "FREE GAME 2 of 3 (so far 450)". That is the total of the last wins that the client priced, and it prices no free game, so
/// through the series it is the paid spin's win.
/// </summary>
public sealed partial class BostrelTactics : SlotTactics
{
    [GeneratedRegex(@"^FREE GAME (\d+) of (\d+) \(so far (\d+)\)$")]
    private static partial Regex FreeGamePattern();

    private const string Status = "StatusTextPanel/Value";

    /// <summary>Game seconds from the play that won a free game until its offer must show: the reels stop and the win is shown first.</summary>
    private const double OfferPatience = 30;

    private const string Result = "Full Time Popup/Panel/Full Time Win";
    private const string KickOff = "Kick Off Popup";
    private const string ExtraTime = "Extra Time Popup";
    private const string NoOffer = "no offer";

    private readonly SettlingFigure popup;


    /// <summary>The offer shown since the server's last play, which the next free game answers.</summary>
    private string? offerShown;

    /// <summary>The screen that saw the server's last play: one opened since then resumes the free game without an offer.</summary>
    private SlotScreen? playedOn;

    /// <summary>The screen that asked for the paid spin of the series: only one that saw it from there counts it whole.</summary>
    private SlotScreen? paidOn;

    /// <summary>The number, the free games awarded and the win so far that the status line should show for the free game asked for.</summary>
    private (int Game, int Of, long SoFar)? freeGameAsked;

    /// <summary>What the server paid for the last paid spin.</summary>
    private long paidSpinWin;

    /// <summary>Since when the server has held a free game that this screen has neither offered nor asked for.</summary>
    private double? unofferedSince;

    private bool offerMissed;

    public BostrelTactics() => popup = new SettlingFigure(this, "the full-time popup");

    protected override void OnRoundPlayed(Round play)
    {
        if (freeGameAsked is { } asked && play.Bet == 0 && !Seat.Screen.IsGone && !Seat.IsApart)
            CompareStatus(asked);

        (offerShown, playedOn, freeGameAsked) = (null, Seat.Screen, null);
        if (play.Bet > 0)
            paidSpinWin = play.Win;
        (unofferedSince, offerMissed) = (Seat.State.RespinsLeft > 0 ? Player.Time : null, false);
    }

    /// <summary>The status line as the server plays the free game that it announced when that was asked for.</summary>
    private void CompareStatus((int Game, int Of, long SoFar) asked)
    {
        string text = Player.Read(Status);
        if (FreeGamePattern().Match(text) is not { Success: true } shown)
        {
            Player.Mismatch($"the status line shows \"{text}\", but should count free game {asked.Game} of {asked.Of}");
            return;
        }

        int Group(int group) => int.Parse(shown.Groups[group].Value, CultureInfo.InvariantCulture);
        Player.Check("the status line's free game", (Group(1), Group(2)), (asked.Game, asked.Of));
        Player.Check($"the status line's win so far in free game {asked.Game}", (long)Group(3), asked.SoFar);
    }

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

        CheckOffered();
        return false;
    }

    /// <summary>A free game that the server awarded is offered by its popup: one that never shows is told by its name.</summary>
    private void CheckOffered()
    {
        if (unofferedSince is not { } since || offerShown != null || offerMissed || playedOn != Seat.Screen
            || Player.Time - since < OfferPatience)
        {
            return;
        }

        int won = Seat.State.Note(BostrelRules.FreeGamesWon);
        Player.Mismatch($"the {(won > 1 ? "extra-time" : "kick-off")} offer of free game {won} is not shown {OfferPatience:0} s after the server awarded it");
        offerMissed = true;
    }

    /// <summary>As a free game is asked for, the offer that it answered against the free games that the server has awarded.</summary>
    protected override void OnRequestSent(HttpRequest request)
    {
        var state = Seat.State;
        if (!request.Url.EndsWith(ApiPaths.Spin, StringComparison.Ordinal) || Seat.Screen.IsGone || Seat.IsApart)
            return;

        unofferedSince = null;
        if (state.RespinsLeft == 0)
            paidOn = Seat.Screen;
        if (state.RespinsLeft == 0 || playedOn != Seat.Screen)
            return;

        int won = state.Note(BostrelRules.FreeGamesWon);
        string expected = won > 1 ? ExtraTime : KickOff;
        Player.Check($"the offer of free game {won}", offerShown ?? NoOffer, expected);
        if (paidOn == Seat.Screen)
            freeGameAsked = (won - state.RespinsLeft + 1, won, paidSpinWin);
    }
}
