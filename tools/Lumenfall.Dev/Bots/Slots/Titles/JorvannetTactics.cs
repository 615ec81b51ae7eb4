using Lumenfall.Practice.Slots;
using Lumenfall.Tables.Slots;

namespace Lumenfall.Dev;

/// <summary>
/// Compares the free games and wilds that the mystery door settles on with the server's offer. While the request is under way
/// the door blinks through the offers it may hold, each for a moment; the one it settles on stays, so a count that has stood
/// unchanged for longer than a blink is the settled one, read while the choice is still up and the server's offer is its own.
/// </summary>
public sealed class JorvannetTactics : CarriedChoiceTactics
{
    private const string Choice = "Free Game Choice";
    private const string Mystery = "the mystery";

    /// <summary>Seconds: a blink shows an offer for 0.3 s, and the settled one stands for over a second.</summary>
    private const double Steady = 0.6;

    /// <summary>Seconds between looks beyond which a blink may have gone unseen.</summary>
    private const double LongestBlink = 0.25;

    private double lastLook;

    /// <summary>What the mystery door shows, since when without a break, and whether it has been compared.</summary>
    private (string Count, string Wilds, double Since, bool Compared)? onMystery;

    public override bool PricesLikeServer => true;

    /// <summary>The strip names the reels that a win spans.</summary>
    public override bool CountsReelsOnStrip => true;

    public override bool Advance()
    {
        int mystery = Seat.Title.ExtraAs<JorvannetTables>().Offers.Length + 1;
        bool wasUnwatched = Player.Time - lastLook > LongestBlink;
        lastLook = Player.Time;
        if (Seat.Screen.IsGone || Seat.IsApart || wasUnwatched || Player.Find($"{Choice}/Panel/Door{mystery}/Face") is not { } face
            || Player.Labels(face) is not [_, var count, var wilds] || Player.NumberIn(count.PlainText) == null)
        {
            // The caption over the count stands alone while the door blinks.
            onMystery = null;
            return false;
        }

        if (onMystery is not { } seen || seen.Count != count.PlainText || seen.Wilds != wilds.PlainText)
        {
            onMystery = (count.PlainText, wilds.PlainText, Player.Time, false);
            return false;
        }
        if (seen.Compared || Player.Time - seen.Since < Steady)
            return false;

        onMystery = seen with { Compared = true };
        var state = Seat.State;
        int door = state.Note(JorvannetRules.DoorNote);
        Player.Check("the door that settles on an offer", Mystery, door == mystery ? Mystery : $"door {door}");
        Player.Check("the mystery door's free games", seen.Count, $"{state.Note(JorvannetRules.SpinsNote)}");
        Player.Check("the mystery door's wilds", seen.Wilds, $"WILDS x{state.Note(JorvannetRules.WildsNote)}");
        return false;
    }
}
