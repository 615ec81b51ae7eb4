namespace Lumenfall.Dev;

/// <summary>The gorilla's respin panel shows only while the server has a respin to play.</summary>
public sealed class YallomirTactics : SlotTactics
{
    private const string Respin = "RESPIN!";

    private bool compared;

    public override bool Advance()
    {
        if (Seat.Screen.IsGone || Seat.IsApart || Player.Find("Respin Popup") is not { } popup)
        {
            compared = false;
            return false;
        }

        if (!compared && Player.Labels(popup).Find(label => label.PlainText == Respin) is { } shown)
            Player.Check("the respin panel", shown.PlainText, Seat.State.RespinsLeft > 0 ? Respin : "no respin");
        compared = compared || Player.Sees(Respin);
        return false;
    }
}
