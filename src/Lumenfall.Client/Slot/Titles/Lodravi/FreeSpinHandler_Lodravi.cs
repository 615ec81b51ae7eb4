namespace Lumenfall.Lodravi;

/// <summary>During free spins, one to three reels of wilds add spins in place of the scatter's rule.</summary>
public sealed class FreeSpinHandler_Lodravi : FreeSpinHandler
{
    public WildSymbolHandler WildSymbolHandler = null!;

    /// <summary>The spins that each count of wild reels adds.</summary>
    public Dictionary<int, int> freeSpinDict = new() { [1] = 1, [2] = 3, [3] = 5 };

    protected override void CheckForFreeSpin()
    {
        if (context == Context.FreeSpin && WildSymbolHandler.IsWildLanded
            && freeSpinDict.TryGetValue(WildSymbolHandler.wildSymbolCount, out int spins))
        {
            GiveFreeSpins(spins);
        }
        else
        {
            base.CheckForFreeSpin();
        }
    }
}
