using System.Globalization;
using Lumenfall.Practice.Slots;

namespace Lumenfall.Dev;

/// <summary>
/// While the chip wheel's win is told, its one lit light is the one that the server stopped on; the panel that ends it shows
/// the round's win.
/// </summary>
public sealed class YorvellTactics : SlotTactics
{
    private const string Light = "Light";
    private const string Won = "CHIP WIN";

    private bool compared;
    private bool panelCompared;

    public override bool Advance()
    {
        ComparePanel();
        if (Seat.Screen.IsGone || Seat.IsApart || !Player.Sees(Won))
        {
            compared = false;
            return false;
        }

        var lit = Player.Find("Wheel") is { } wheel
            ? wheel.Children.Where(spot => spot.Name.StartsWith(Light, StringComparison.Ordinal)
                && spot.Children.Any(child => child.Name == "Glow" && Player.IsShown(child))).ToList()
            : [];
        if (!compared && lit is [var stop])
        {
            int shown = int.Parse(stop.Name[Light.Length..], CultureInfo.InvariantCulture);
            Player.Check("the chip wheel's stop", shown, Seat.State.Note(YorvellRules.StopLight));
            compared = true;
        }

        return false;
    }

    private void ComparePanel()
    {
        if (Seat.Screen.IsGone || Seat.IsApart || Player.ReadNumber("Feature Win") is not { } shown)
        {
            panelCompared = false;
            return;
        }

        if (!panelCompared)
            Player.Check("the chip wheel's closing panel", (long)shown, Seat.State.RoundWin);
        panelCompared = true;
    }
}
