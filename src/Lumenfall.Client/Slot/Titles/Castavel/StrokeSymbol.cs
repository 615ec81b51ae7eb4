namespace Lumenfall.Castavel;

/// <summary>The glowing outline of a symbol that stood in a cell before the respin, with the multiplier it earned.</summary>
public sealed class StrokeSymbol : Behaviour
{
    public Image picture = null!;
    public Label text = null!;
}
