namespace Lumenfall;

/// <summary>One row of the pay table: the symbols that count for it, how they are counted and what they are worth.</summary>
public class SymbolSet
{
    /// <summary>The match that the reels build suspense for, and the reels from the first up to the last that it needs.</summary>
    public class AnticipationData
    {
        public int minMatchCount;
        public int startReel;
        public int endReel;
        public PositionType positionType;
    }

    public string setName = "";
    public SetsType setsType;
    public PositionType scatterType;
    public List<SlotSymbol> symbols = [];
    public int symbolSetID;
    public WildStatus allowWilds;
    public AniticipationStatus anticipationStatus;
    public CalculationWay calculationType;
    public WildMultiplierStatus wildMultiplierStatus;

    /// <summary>The length at which a run that need not start on the left is settled. Only the pays decide what pays.</summary>
    public int minimumMatchCount = 3;

    public int maximumScatterCount;

    /// <summary>Seconds that a win of this set is shown at first; 0 for the title's usual time.</summary>
    public float showWinTime;

    public string? symbolSound;
    public bool multiplyPayWithLines;

    /// <summary>Entry k is for k + 1 matches, as in the two lists of free spins.</summary>
    public List<SetPay> setPays = [];

    public int minScatterReel;
    public int maxScatterReel;
    public bool givesFreeSpin;
    public List<int> freeSpins = [];
    public List<int> additionalFreeSpins = [];
    public AnticipationData anticipationData = new();

    public bool Contains(int symbolIndex)
    {
        foreach (var symbol in symbols)
        {
            if (symbol.SymbolIndex == symbolIndex)
                return true;
        }

        return false;
    }

    public SetPay? GetPay(int index) => (uint)index < (uint)setPays.Count ? setPays[index] : null;

    public string GetSymbolSetName() => setName;

    public WildStatus GetWildStatus() => allowWilds;

    public void SetWildStatus(WildStatus status) => allowWilds = status;

    public float GetShowWinTime() => showWinTime;

    public AniticipationStatus GetAnticipationStatus() => anticipationStatus;

    public SetsType GetSetsType() => setsType;

    public void SetSetsType(SetsType type) => setsType = type;

    public int GetMinimumMatchCount() => minimumMatchCount;

    public int GetMaximumScatterCount() => maximumScatterCount;
}
