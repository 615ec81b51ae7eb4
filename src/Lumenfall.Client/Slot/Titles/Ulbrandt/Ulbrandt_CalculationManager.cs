namespace Lumenfall.Ulbrandt;

/// <summary>Counts only the scatters that the player can see.</summary>
public sealed class Ulbrandt_CalculationManager : CalculationManager
{
    protected override List<SlotSymbol> GetScatterSymbolList(int reel) =>
        ((Ulbrandt_Reel)slotManager.GetReel(reel)!).GetActiveReelSymbolsUlbrandt();
}
