/*
 * Compares the first number among the toolbox board's labels with the server's noted prize, once
 * for each time the board shows.
 */
using Lumenfall.Practice.Slots;

namespace Lumenfall.Dev;

/// <summary>The picked toolbox shows the prize that the server put in it.</summary>
public sealed class TestbedTactics : SlotTactics
{
    private bool compared;

    public override bool Advance()
    {
        if (Seat.Screen.IsGone || Seat.IsApart || Player.Find("Toolboxes") is not { } board)
        {
            // Losing the board, the screen or the match with the server rearms the check.
            compared = false;
            return false;
        }

        // Without a numeric label yet, the check waits for a later call.
        if (!compared && Player.Labels(board).Find(label => Player.NumberIn(label.PlainText) != null) is { } prize)
        {
            Player.Check("the picked toolbox's prize", (long?)Player.NumberIn(prize.PlainText), (long?)Seat.State.Note(TestbedRules.Prize));
            compared = true;
        }

        return false;
    }
}
