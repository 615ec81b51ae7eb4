namespace Lumenfall.Dev;

/// <summary>The respin popup shows when, and only when, the server has awarded the respin.</summary>
public sealed class CalvenorTactics : SlotTactics
{
    private const string Popup = "Respin Popup";
    private const string Respin = "Respin!";
    private const string NoRespin = "no respin popup";

    /// <summary>The server's respins left, as last seen, and whether this seat saw them awarded.</summary>
    private int respinsLeft;

    private bool awarded;
    private bool popupUp;
    private bool popupSeen;

    public override bool Advance()
    {
        if (Seat.Screen.IsGone || Seat.IsApart)
        {
            (awarded, popupUp, popupSeen) = (false, false, false);
            return false;
        }

        int left = Seat.State.RespinsLeft;
        if (left > 0 && respinsLeft == 0)
            (awarded, popupSeen) = (true, false);

        bool up = Player.Find(Popup) is { } popup && Player.Labels(popup).Exists(label => label.PlainText.Contains(Respin, StringComparison.Ordinal));
        if (up && !popupUp)
        {
            // On its first frame only: the respin is requested as the popup fades, and then the server has none left.
            Player.Check("the respin popup", Respin, left > 0 ? Respin : NoRespin);
            popupSeen = true;
        }

        if (left == 0 && respinsLeft > 0 && awarded)
        {
            Player.Check("the respin popup", popupSeen ? Respin : NoRespin, Respin);
            awarded = false;
        }

        (respinsLeft, popupUp) = (left, up);
        return false;
    }
}
