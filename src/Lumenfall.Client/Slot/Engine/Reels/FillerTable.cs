namespace Lumenfall;

/// <summary>Draws the random symbols that scroll by on one reel. They decide nothing; the server's grid does.</summary>
public sealed class FillerTable(SlotManager slot, ReelHandler reel)
{
    private const int UnsetWeight = 5;
    private const int MostOnReel = 3;
    private const int MaxDraws = 50;

    private readonly List<int> cumulativeFrequencyList = [];
    private int totalFrequency;

    /// <summary>Reads the weights afresh, since titles change them between spins.</summary>
    public void CacheSymbolFrequency()
    {
        cumulativeFrequencyList.Clear();
        totalFrequency = 0;
        for (int index = 0; slot.GetSymbolData(index) is { } data; index++)
        {
            totalFrequency += Weight(data);
            cumulativeFrequencyList.Add(totalFrequency);
        }
    }

    /// <summary>The symbol to put above <paramref name="below"/>.</summary>
    public int Draw(int below)
    {
        if (FindChain(below) is (var chain, > 0 and var position))
            return chain[position - 1].SymbolIndex;

        for (int draw = 0; draw < MaxDraws && totalFrequency > 0; draw++)
        {
            int index = Pick(Rng.Range(0, totalFrequency) + 1);
            if (IsEnabled(index) && CanStartOnReel(index))
                return index;
        }

        // The table leaves nothing to draw; any symbol in play is better than a frozen frame.
        return Enumerable.Range(0, cumulativeFrequencyList.Count).Where(IsEnabled).ToList().GetRandom();
    }

    private int Weight(SymbolData data)
    {
        if (data.symbolFrequency > 0)
            return data.symbolFrequency;
        return reel.reelIndex < data.symbolReelFrequency?.Count
            ? Math.Max(0, data.symbolReelFrequency[reel.reelIndex])
            : UnsetWeight;
    }

    private int Pick(int roll)
    {
        int index = 0;
        while (cumulativeFrequencyList[index] < roll)
            index++;
        return index;
    }

    private bool IsEnabled(int index) => slot.GetSymbolData(index)?.symbolState == SymbolData.SymbolStatus.Enabled;

    /// <summary>A chain scrolls in from its foot.</summary>
    private bool CanStartOnReel(int index) =>
        (FindChain(index) is not var (chain, position) || position == chain.Count - 1)
            && reel.GetSymbolCountOnReel(index) < MostOnReel;

    private (List<SlotSymbol> Chain, int Position)? FindChain(int index)
    {
        foreach (var linked in slot.GetLinkedSymbols())
        {
            if (linked.symbolLinkedType != LinkedSymbols.LinkedType.DifferentIndex)
                continue;

            for (int position = 0; position < linked.slotSymbols.Count; position++)
            {
                if (linked.slotSymbols[position].SymbolIndex == index)
                    return (linked.slotSymbols, position);
            }
        }

        return null;
    }
}
