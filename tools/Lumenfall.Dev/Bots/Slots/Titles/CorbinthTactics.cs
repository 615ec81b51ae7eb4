using Lumenfall.Tables.Slots;

namespace Lumenfall.Dev;

/// <summary>Corbinth shows the win of a medal on the medal's plaque beside the reels, not on the win strip.</summary>
public sealed class CorbinthTactics : SlotTactics
{
    private static readonly string[] Medals = ["Caesar", "Senator", "Centurion"];

    public override bool ShowsOnStrip(PaySet set) => !Medals.Contains(set.Name);
}
