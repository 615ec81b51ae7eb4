/*
 * Starts the animations of winning symbols, with a special one for wins of five. AnimateAllSymbols
 * empties the list of specially animated symbols, then passes the matched positions of each win to
 * StartSymbolAnimations. That list keeps a later, shorter win from replacing the special
 * animation.
 */
namespace Lumenfall;

/// <summary>Gives five of a kind the grander animation, which other titles keep for free spins.</summary>
public sealed class WinsManager_Selvanor : WinsManager
{
    private const int SpecialMatchCount = 5;

    private readonly List<SlotSymbol> specialAnimatingSymbols = [];

    public void StartSymbolAnimations(AbstractWinData win, int position)
    {
        if (win.GetSymbol(position) is not { Node.ActiveInHierarchy: true } symbol || specialAnimatingSymbols.Contains(symbol))
            return;

        bool isSpecial = win.symbolMatchCount == SpecialMatchCount;
        if (isSpecial)
            specialAnimatingSymbols.Add(symbol);

        bool played = isSpecial ? symbol.PlayFreeSpinWinAnimation() : symbol.PlayWinAnimation();
        // A symbol shared by several wins is listed once.
        if (played && !winAnimations.Contains(symbol))
            winAnimations.Add(symbol);
    }

    protected override void AnimateAllSymbols()
    {
        specialAnimatingSymbols.Clear();
        foreach (var win in lineResultData)
        {
            for (int position = 0; position < win.symbolMatchCount; position++)
                StartSymbolAnimations(win, position);
        }
    }
}
