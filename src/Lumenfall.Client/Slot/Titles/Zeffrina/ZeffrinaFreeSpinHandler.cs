/*
 * Puts a pause with glowing scatters before the free-spin popups, and cleans up activated symbols
 * when the series ends. The overridden start methods play the glow and call the base version after
 * popUpDelay. Symbols activated during free spins are collected from events, so that EndFreeSpins
 * can reset just those.
 */
namespace Lumenfall.Zeffrina;

/// <summary>The atlases on the reels glow before each free-spin popup, and the symbols of the series lose their look at its end.</summary>
public sealed class ZeffrinaFreeSpinHandler : FreeSpinHandler
{
    public int scatterIndex;
    public string scatterAnim = "";
    public float popUpDelay = 3;
    public readonly Signal OnPlayScatterAnimation = new();
    public readonly List<SlotSymbol> activatedSymbols = [];

    public void PlayScatterAnimation()
    {
        OnPlayScatterAnimation.Invoke();
        // Running win animations are stopped first, so that they do not compete with the glow on
        // the same symbols.
        Events.Wins.StopPlayingWins.Dispatch();
        for (int reel = 0; reel < slotManager.GetReelCount(); reel++)
        {
            // A missing reel counts as one without symbols.
            foreach (var symbol in slotManager.GetReel(reel)?.GetReelSymbols() ?? [])
            {
                if (symbol.SymbolIndex == scatterIndex)
                    symbol.PlayAnimation(scatterAnim, 0, false);
            }
        }
    }

    /// <summary>
    /// Calls the base directly; going through the override again would only start another glow and
    /// another delay.
    /// </summary>
    public void StartFreeSpinCustom() => base.StartFreeSpin();

    public void StartAdditionalFreeSpinCustom() => base.StartAdditionalFreeSpin();

    public void OnSymbolActivated(SlotSymbol symbol)
    {
        // Activations outside free spins are not tracked, so the end of the series leaves them
        // alone.
        if (context == Context.FreeSpin)
            activatedSymbols.Add(symbol);
    }

    /// <summary>
    /// Needs no check of the context, since removing a symbol that is not in the list does nothing.
    /// </summary>
    public void OnSymbolDeactivated(SlotSymbol symbol) => activatedSymbols.Remove(symbol);

    protected override void StartFreeSpin()
    {
        PlayScatterAnimation();
        this.DelayCall(popUpDelay, StartFreeSpinCustom);
    }

    protected override void StartAdditionalFreeSpin()
    {
        PlayScatterAnimation();
        this.DelayCall(popUpDelay, StartAdditionalFreeSpinCustom);
    }

    protected override void EndFreeSpins()
    {
        base.EndFreeSpins();
        foreach (var symbol in activatedSymbols)
        {
            symbol.ToggleBackground(false);
            symbol.ToggleGrayScale(false);
        }

        // Emptied after the reset, so the next series starts with no symbols from this one.
        activatedSymbols.Clear();
        Events.Wins.StopPlayingWins.Dispatch();
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        Events.Symbol.OnSymbolActivated.AddListener(OnSymbolActivated);
        Events.Symbol.OnSymbolDeactivated.AddListener(OnSymbolDeactivated);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        Events.Symbol.OnSymbolActivated.RemoveListener(OnSymbolActivated);
        Events.Symbol.OnSymbolDeactivated.RemoveListener(OnSymbolDeactivated);
    }
}
