using Lumenfall.Practice.Slots;

namespace Lumenfall.Dev;

/// <summary>
/// Every free game is priced once, with the multiplier of its reply. The multiplier plate, whenever it changes, shows the one
/// that the server drew for the free game just played.
/// </summary>
public sealed class FosterlinTactics : CarriedChoiceTactics
{
    private const string Plate = "Multiplier";

    /// <summary>What the multiplier plate showed last, or null while it was hidden.</summary>
    private long? onPlate;

    public override bool PricesLikeServer => true;

    public override bool Advance()
    {
        if (Seat.Screen.IsGone || Seat.IsApart)
        {
            onPlate = null;
            return false;
        }

        // The plate changes as a free game's reply arrives, before the client asks for the next one.
        long? shown = Player.ReadNumber(Plate) is { } number ? (long)number : null;
        if (shown is { } multiplier && shown != onPlate)
            Player.Check("the free game's multiplier plate", multiplier, (long)Seat.State.Note(FosterlinRules.GameMultiplier));
        onPlate = shown;
        return false;
    }
}
