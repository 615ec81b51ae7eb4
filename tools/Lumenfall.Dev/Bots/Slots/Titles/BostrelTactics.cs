using Lumenfall.Practice.Slots;

namespace Lumenfall.Dev;

/// <summary>The full-time popup shows what the last free game paid.</summary>
public sealed class BostrelTactics : SlotTactics
{
    private const string Result = "Full Time Popup/Panel/Full Time Win";

    private readonly SettlingFigure popup;

    public BostrelTactics() => popup = new SettlingFigure(this, "the full-time popup");

    public override bool Advance()
    {
        // The amount counts up while the popup opens, so the one that it showed last is the one it settled on.
        popup.Look(Player.ReadNumber(Result), () => Seat.State.Note(BostrelRules.FreeGameWin));
        return false;
    }
}
