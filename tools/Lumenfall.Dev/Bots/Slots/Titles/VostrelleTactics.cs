using System.Globalization;
using System.Text.RegularExpressions;
using Lumenfall.Practice.Slots;

namespace Lumenfall.Dev;

/// <summary>
/// The stone wheel climbs the slabs to the one that the server chose, and leaves it lit alone; the popup that follows shows the
/// spin's win times its multiplier.
/// </summary>
public sealed partial class VostrelleTactics : SlotTactics
{
    private const string FeatureWin = "FEATURE WIN";

    /// <summary>The slab that was last lit alone while the wheel showed.</summary>
    private int? litSlab;

    private bool compared;

    public override bool Advance()
    {
        if (Seat.Screen.IsGone || Seat.IsApart)
            return false;

        var lit = Stage.Root.GetAllInChildren<Image>()
            .Where(image => image.Enabled && Player.IsShown(image.Node))
            .Select(image => LitSlab().Match(Path.GetFileName(image.Sprite?.Name ?? "")))
            .Where(match => match.Success).ToList();
        if (lit is [var slab])
            litSlab = int.Parse(slab.Groups[1].Value, CultureInfo.InvariantCulture);

        var popup = Player.Find("Win Popup") is { } node ? Player.Labels(node) : [];
        if (!popup.Exists(label => label.PlainText == FeatureWin))
        {
            compared = false;
            return false;
        }

        if (!compared && popup.Find(label => label.PlainText != FeatureWin && Player.NumberIn(label.PlainText) != null) is { } won)
        {
            var state = Seat.State;
            int reached = state.Note(VostrelleRules.Slab);
            Player.Check("the stone wheel's lit slab", litSlab, reached);
            Player.Check("the stone wheel's feature win", (long?)Player.NumberIn(won.PlainText), (long?)state.Note(VostrelleRules.SpinWin) << reached);
            compared = true;
            litSlab = null;
        }

        return false;
    }

    [GeneratedRegex(@"^slab-(\d+)-lit$")]
    private static partial Regex LitSlab();
}
