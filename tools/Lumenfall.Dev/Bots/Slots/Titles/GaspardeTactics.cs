using Lumenfall.Practice.Slots;

namespace Lumenfall.Dev;

/// <summary>Compares the speaker bonus's box with what the server paid for the speakers.</summary>
public sealed class GaspardeTactics : SlotTactics
{
    private const string Box = "Speaker Bonus";

    private readonly SettlingFigure box;

    public GaspardeTactics() => box = new SettlingFigure(this, "the speaker bonus");

    public override bool Advance()
    {
        // The amount counts up as the box opens, so the one that it showed last is the one it settled on.
        box.Look(Player.ReadNumber(Box), () => Seat.State.Note(GaspardeRules.SpeakerBonusWin));
        return false;
    }
}
