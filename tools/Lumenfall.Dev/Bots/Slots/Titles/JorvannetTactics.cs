using Lumenfall.Practice.Slots;
using Lumenfall.Tables.Slots;

namespace Lumenfall.Dev;

/// <summary>
/// Compares the free games and wilds that the mystery door turns out to be with the server's offer. The door cycles through the
/// offers while the request is under way, and is set back to its question as the choice closes, so the count that it showed last
/// before that is the one it settled on.
/// </summary>
public sealed class JorvannetTactics : CarriedChoiceTactics
{
    private const string Choice = "Free Game Choice";

    /// <summary>Whether the choice is up, and the count and the wilds that the mystery door showed last once it showed a count.</summary>
    private (bool Up, string Count, string Wilds) onMystery;

    public override bool PricesLikeServer => true;

    public override bool Advance()
    {
        if (Seat.Screen.IsGone)
        {
            onMystery = default;
            return false;
        }

        int mystery = Seat.Title.ExtraAs<JorvannetTables>().Offers.Length + 1;
        if (Player.Find($"{Choice}/Panel/Door{mystery}/Face") is { } face)
        {
            // The first label is the caption over the count.
            onMystery.Up = true;
            if (Player.Labels(face) is [_, var count, var wilds] && Player.NumberIn(count.PlainText) != null)
                (onMystery.Count, onMystery.Wilds) = (count.PlainText, wilds.PlainText);
            return false;
        }
        if (!onMystery.Up || Player.Shows(Choice))
            return false;

        var state = Seat.State;
        if (state.Note(JorvannetRules.DoorNote) == mystery)
        {
            Player.Check("the mystery door's free games", onMystery.Count ?? "", $"{state.Note(JorvannetRules.SpinsNote)}");
            Player.Check("the mystery door's wilds", onMystery.Wilds ?? "", $"WILDS x{state.Note(JorvannetRules.WildsNote)}");
        }
        onMystery = default;
        return false;
    }
}
