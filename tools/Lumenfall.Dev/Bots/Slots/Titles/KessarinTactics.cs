using Lumenfall.Practice.Slots;

namespace Lumenfall.Dev;

/// <summary>
/// The full-screen popup's multiplier, while it is up, and the neon over the reels, which stays lit until the next spin, against
/// what the server multiplied the last spin by.
/// </summary>
public sealed class KessarinTactics : SlotTactics
{
    private const string Popup = "Two X Popup";
    private const string Neon = "Double Neon";
    private const int Undoubled = 1;

    private bool popupChecked;

    public override bool Advance()
    {
        if (Seat.Screen.IsGone || Seat.IsApart)
        {
            popupChecked = false;
            return false;
        }

        var shown = Player.ReadNumber(Popup);
        if (shown is { } multiplier && !popupChecked)
            Player.Check("the full-screen popup's multiplier", (long)multiplier, (long)Seat.State.Note(KessarinRules.ScreenMultiplier));
        popupChecked = shown != null;
        return false;
    }

    public override void CompareAtRest(string moment)
    {
        long lit = (long)(Player.ReadNumber(Neon) ?? Undoubled);
        Player.Check($"the neon's multiplier {moment}", lit, (long)Seat.State.Note(KessarinRules.ScreenMultiplier));
    }
}
