using Lumenfall.Practice.Slots;

namespace Lumenfall.Dev;

/// <summary>The full-time popup shows what the last free game paid.</summary>
public sealed class BostrelTactics : SlotTactics
{
    private const string Result = "Full Time Popup/Panel/Full Time Win";

    /// <summary>What the popup showed last while it was up.</summary>
    private long? shownLast;

    public override bool Advance()
    {
        if (Seat.Screen.IsGone || Seat.IsApart)
        {
            shownLast = null;
            return false;
        }

        if (Player.ReadNumber(Result) is { } shown)
        {
            shownLast = (long)shown;
        }
        else if (shownLast is { } last)
        {
            // The amount counts up while the popup opens, so the one that it showed last is the one it settled on.
            Player.Check("the full-time popup", last, (long)Seat.State.Note(BostrelRules.FreeGameWin));
            shownLast = null;
        }

        return false;
    }
}
