namespace Lumenfall.Dev;

/// <summary>Orlavesk frames the symbols of a win with wilds in looks of their own, which each symbol carries.</summary>
public sealed class OrlaveskTactics : SlotTactics
{
    public override bool IsWinBox(string name) => base.IsWinBox(name) || name == "Win Box" || name.StartsWith("As ", StringComparison.Ordinal);
}
