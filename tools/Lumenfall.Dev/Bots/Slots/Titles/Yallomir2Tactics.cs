using System.Globalization;
using System.Text.RegularExpressions;
using Lumenfall.Practice.Slots;

namespace Lumenfall.Dev;

/// <summary>The picked jewel box shows the server's jewel alone, before the others open greyed.</summary>
public sealed partial class Yallomir2Tactics : SlotTactics
{
    private bool compared;

    /// <summary>Yallomir2 lights its fourth single reel and its last by rules of their own.</summary>
    public override bool GlowsAsEngine => false;

    public override bool Advance()
    {
        if (Seat.Screen.IsGone || Seat.IsApart || Player.Find("Pickem Popup") is not { } popup)
        {
            compared = false;
            return false;
        }

        var jewels = popup.GetAllInChildren<Image>()
            .Where(image => image.Enabled && Player.IsShown(image.Node))
            .Select(image => Jewel().Match(Path.GetFileName(image.Sprite?.Name ?? "")))
            .Where(match => match.Success).ToList();
        if (!compared && jewels is [var picked])
        {
            int shown = int.Parse(picked.Groups[1].Value, CultureInfo.InvariantCulture);
            Player.Check("the picked jewel box's jewel", shown, Seat.State.Note(Yallomir2Rules.JewelNote));
            compared = true;
        }

        return false;
    }

    [GeneratedRegex(@"^symbol-(\d+)$")]
    private static partial Regex Jewel();
}
