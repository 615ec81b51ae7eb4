using Lumenfall.Practice.Slots;

namespace Lumenfall.Dev;

/// <summary>The forge's plate shows the multiplier that the server's respin struck: the cells it kept, and at least one.</summary>
public sealed class CastavelTactics : SlotTactics
{
    private const string Plate = "Forge Multiplier/Multiplier";

    private bool plateUp;

    public override bool Advance()
    {
        if (Seat.Screen.IsGone || Seat.IsApart)
        {
            plateUp = false;
            return false;
        }

        var shown = Player.ReadNumber(Plate);
        if (shown is { } multiplier && !plateUp)
            Player.Check("the forge's multiplier", (long)multiplier, (long)Seat.State.Note(CastavelRules.ForgeMultiplier));
        plateUp = shown != null;
        return false;
    }
}
