/*
 * Gives each symbol view its animation set as it is activated, and shows the special background
 * when free spins start. The scene fills the lists and the background beforehand. The state and
 * the spreading indexes come from the base class.
 */
namespace Lumenfall.Pirovant;

/// <summary>Once the series has begun, every view of a spreading symbol dances the chosen symbol's dance.</summary>
public sealed class Pirovant_ExpandingSymbolSelector : ExpandingSymbolSelector
{
    public List<AnimationSet> NormalAnimators = [];
    public List<AnimationSet> FreeSpinAnimators = [];
    public Node SpecialBg = null!;

    public void OnFreeSpinStart()
    {
        SpecialBg.Active = true;
        Events.Wins.StopPlayingWins.Dispatch();
        ColorDebug.Log("Special bg is active now");
    }

    protected override void OnSymbolActivated(SlotSymbol symbol)
    {
        base.OnSymbolActivated(symbol);
        if (expandSymbolState != ExpandSymbolState.Started)
            symbol.SetRuntimeAnimator(NormalAnimators.ElementAtOrDefault(symbol.SymbolIndex));
        else if (mExpandingSymbolIndexes.Contains(symbol.SymbolIndex))
            symbol.SetRuntimeAnimator(FreeSpinAnimators.ElementAtOrDefault(expandingSymbol));
    }
}
