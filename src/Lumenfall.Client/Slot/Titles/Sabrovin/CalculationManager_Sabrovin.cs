namespace Lumenfall.Sabrovin;

/// <summary>Prices the coin scatter without the symbols' multipliers or the lines.</summary>
public sealed class CalculationManager_Sabrovin : CalculationManager
{
    public const string SCATTER_NAME = "coin";

    protected override int PayMultiplier(List<SlotSymbol> symbols, SymbolSet set) =>
        set.setName == SCATTER_NAME ? 1 : base.PayMultiplier(symbols, set);
}
