using Lumenfall.Practice.Slots;

namespace Lumenfall.Dev;

/// <summary>The guarantee's popup, as it opens at the end of a series that won too little, against the server's top-up.</summary>
public sealed class WendrossaTactics : SlotTactics
{
    private const string Popup = "Guarantee Popup/Panel";

    private bool isUp;

    public override bool Advance()
    {
        bool wasUp = isUp;
        isUp = !Seat.Screen.IsGone && !Seat.IsApart && Player.Shows(Popup);
        if (isUp && !wasUp)
            Player.Check("the guarantee's top-up", Player.ReadNumber($"{Popup}/Value"), Seat.State.Note(WendrossaRules.TopUpNote));
        return false;
    }
}
