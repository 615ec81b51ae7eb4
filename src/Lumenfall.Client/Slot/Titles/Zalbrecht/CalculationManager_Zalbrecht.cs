namespace Lumenfall;

/// <summary>In free spins, five of a set that holds the wild are paid without the multiplier.</summary>
public sealed class CalculationManager_Zalbrecht : CalculationManager
{
    private const int FullLine = 5;

    public int WildIndex;

    protected override float GetPayMultiplier(SymbolSet set, int matches) =>
        matches == FullLine && set.Contains(WildIndex) && context == Context.FreeSpin
            ? slotManager.GetCurrentBet()
            : base.GetPayMultiplier(set, matches);
}
