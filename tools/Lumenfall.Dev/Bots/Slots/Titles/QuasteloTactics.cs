using System.Globalization;
using Lumenfall.Practice;

namespace Lumenfall.Dev;

/// <summary>The mad multiplier's panel, once it has rolled and landed, against the multiplier that the server drew for the spin.</summary>
public sealed class QuasteloTactics : SlotTactics
{
    private const string Values = "Multiplier Panel/Panel/Values";
    private const string Drawn = "smoke-x";

    private readonly SettlingFigure panel;

    private long drawn;

    public QuasteloTactics() => panel = new SettlingFigure(this, "the mad multiplier");

    protected override void OnRoundPlayed(Round play) =>
        drawn = play.Features.FirstOrDefault(feature => feature.StartsWith(Drawn, StringComparison.Ordinal)) is { } feature
            ? long.Parse(feature.AsSpan(Drawn.Length), CultureInfo.InvariantCulture) : 0;

    public override bool Advance()
    {
        // The panel rolls through its values, one at a time, before it lands on the drawn one.
        decimal? shown = Player.Find(Values) is { } values && values.Children.FirstOrDefault(Player.IsShown) is { } value
            ? Player.NumberIn(value.Name) : null;
        panel.Look(shown, () => drawn);
        return false;
    }
}
