namespace Lumenfall;

/// <summary>A multiplier on every win, except those of an excluded symbol from <see cref="minMatch"/> matches up.</summary>
public class BackendRandomMultiplier(int multiplier, List<int> excludedSymbols, int minMatch)
{
    public int currentPayMultiplier = Math.Max(1, multiplier);
    public List<int> excludedSymbols = excludedSymbols;
    public int minMatch = minMatch;

    public BackendRandomMultiplier() : this(1, [], 0)
    {
    }

    /// <summary>A multiplier with no exclusions.</summary>
    public BackendRandomMultiplier(int multiplier) : this(multiplier, [], -1)
    {
    }

    public void Reset()
    {
        currentPayMultiplier = 1;
        excludedSymbols = [];
        minMatch = -1;
    }
}
