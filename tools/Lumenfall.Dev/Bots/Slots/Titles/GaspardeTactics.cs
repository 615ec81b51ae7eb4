using Lumenfall.Practice.Slots;

namespace Lumenfall.Dev;

/// <summary>Compares the speaker bonus's box with what the server paid for the speakers.</summary>
public sealed class GaspardeTactics : SlotTactics
{
    private const string Box = "Speaker Bonus";

    /// <summary>What the box showed last while it was up.</summary>
    private long? onBox;

    public override bool Advance()
    {
        if (!Seat.Screen.IsGone && Player.ReadNumber(Box) is { } shown)
        {
            onBox = (long)shown;
            return false;
        }
        if (onBox is not { } last)
            return false;

        // The amount counts up as the box opens, so the one that it showed last is the one it settled on.
        Player.Check("the speaker bonus", last, Seat.State.Note(GaspardeRules.SpeakerBonusWin));
        onBox = null;
        return false;
    }
}
