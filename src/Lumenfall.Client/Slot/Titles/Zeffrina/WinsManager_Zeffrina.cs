/*
 * Chooses between the plain and the grand win animation for each symbol of a win, and lengthens
 * the first win loop after the slot process restarts. AnimateAllSymbols walks the winning lines
 * and calls StartSymbolAnimations for each matched position. The normal loop time is kept in
 * tempWinTime and put back at the next spin request.
 */
namespace Lumenfall.Zeffrina;

/// <summary>
/// Long wins of the listed symbols play their grand animation, whatever the context; the first loop after an expansion lingers.
/// </summary>
public sealed class WinsManager_Zeffrina : WinsManager
{
    private const int LongWin = 3;
    private const int FullLine = 5;

    public float ExpandingWinTime = 1.2f;
    public List<int> FourMatchSymbols = [];
    public List<int> FiveMatchSymbols = [];
    public readonly List<SlotSymbol> specialAnimatingSymbols = [];
    public float tempWinTime;

    public override void Initialize(IManager<SlotManager> manager, IContext<Context> context, IState<SlotState> state)
    {
        base.Initialize(manager, context, state);
        tempWinTime = firstWinLoopShowTime;
    }

    public void UpdateShowWinTime()
    {
        // Saves the normal time before overwriting it, because OnSpinRequestSent restores from
        // here.
        tempWinTime = firstWinLoopShowTime;
        firstWinLoopShowTime = ExpandingWinTime;
    }

    public void StartSymbolAnimations(AbstractWinData win, int pos)
    {
        // A symbol that already plays its grand animation is left alone, so a shorter line
        // crossing it later cannot replace that with the plain one.
        if (win.GetSymbol(pos) is not { } symbol || specialAnimatingSymbols.Contains(symbol) || !symbol.Node.ActiveInHierarchy)
            return;

        // With 3 and 5 as limits, a symbol of the first list needs four or more matches, and one
        // of the second exactly five.
        bool special = (FourMatchSymbols.Contains(symbol.SymbolIndex) && win.symbolMatchCount > LongWin)
            || (FiveMatchSymbols.Contains(symbol.SymbolIndex) && win.symbolMatchCount == FullLine);
        if (special)
        {
            // Marked before playing, so even a failed start is not tried again by another line in
            // this pass.
            specialAnimatingSymbols.Add(symbol);
            if (!symbol.PlayFreeSpinWinAnimation())
                return;
        }
        else if (!symbol.PlayWinAnimation())
        {
            return;
        }

        // Symbols shared by several lines are listed once.
        if (!winAnimations.Contains(symbol))
            winAnimations.Add(symbol);
    }

    protected override void AnimateAllSymbols()
    {
        specialAnimatingSymbols.Clear();
        foreach (var win in lineResultData)
        {
            for (int pos = 0; pos < win.symbolMatchCount; pos++)
                StartSymbolAnimations(win, pos);
        }
    }

    protected override void OnSpinRequestSent()
    {
        base.OnSpinRequestSent();
        firstWinLoopShowTime = tempWinTime;
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        Events.Process.RestartSlotProcess.AddListener(UpdateShowWinTime);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        Events.Process.RestartSlotProcess.RemoveListener(UpdateShowWinTime);
    }
}
