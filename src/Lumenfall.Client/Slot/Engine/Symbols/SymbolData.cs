/*
 * Describes one kind of symbol: its identity, filler weights, animation states and drawing orders.
 * SlotSymbol reads these fields when it plays or sorts, so a new value shows at the next such
 * call, not at once. Copy and ResetTo hand over the template's instance itself, so resetting a
 * view does not undo what a setter changed here.
 */
namespace Lumenfall;

/// <summary>One kind of symbol. All its views share this record, so a change made in play applies to every one.</summary>
public class SymbolData()
{
    /// <summary>A disabled symbol is never a filler and never matches.</summary>
    public enum SymbolStatus { Enabled, Disabled }

    public const string Won = "won";
    public const string Idle = "idle";

    public int symbolIndex;
    public string symbolName = "";
    public SymbolType symbolType;

    /// <summary>
    /// The weight as a filler on every reel. At 0 or less, <see cref="symbolReelFrequency"/> has one for each reel.
    /// </summary>
    public int symbolFrequency = 4;

    public List<int>? symbolReelFrequency;
    /// <summary>
    /// The win and idle states start out the same for free spins as for normal play, until a title
    /// names others.
    /// </summary>
    public string winAnimation = Won;
    public int winAnimationLayer;
    public string freeSpinWinAnimation = Won;
    public int freeSpinWinAnimationLayer;
    public string idleAnimation = Idle;
    public int idleAnimationLayer;
    public string freeSpinIdleAnimation = Idle;
    public int freeSpinIdleAnimationLayer;
    /// <summary>
    /// Works only with a layer count above 1: a winLayerCount of 3 then plays layers 0 to 2, and
    /// winAnimationLayer is ignored.
    /// </summary>
    public bool playMultipleLayers;
    public int winLayerCount = 1;
    public int idleLayerCount = 1;
    /// <summary>
    /// Added to the reel's offset, so on one reel a winner at 9 stands above an unmatched symbol at
    /// 4.
    /// </summary>
    public int winOrder = 9;
    public int unmatchedOrder = 4;
    public SymbolSortOrderType symbolSortOrderType;
    public SymbolStatus symbolState;

    /// <summary>
    /// Chains to the primary constructor, as C# requires; what the arguments do not set keeps the
    /// defaults above.
    /// </summary>
    public SymbolData(int index, string name, SymbolType type) : this()
    {
        symbolIndex = index;
        symbolName = name;
        symbolType = type;
    }

    public int GetSymbolIndex() => symbolIndex;

    public void SetSymbolIndex(int index) => symbolIndex = index;

    public string GetSymbolName() => symbolName;

    public void SetSymbolName(string name) => symbolName = name;

    public SymbolType GetSymbolType() => symbolType;

    public void SetSymbolType(SymbolType type) => symbolType = type;

    public SymbolStatus GetSymbolStatus() => symbolState;

    public void SetSymbolStatus(SymbolStatus status) => symbolState = status;

    public SymbolSortOrderType GetSymbolSortOrderType() => symbolSortOrderType;

    public int GetWinSymbolOrder() => winOrder;

    public void SetWinSymbolOrder(int order) => winOrder = order;

    public int GetUnmatchedSymbolOrder() => unmatchedOrder;

    public void SetUnmatchedSymbolOrder(int order) => unmatchedOrder = order;

    public string GetWinAnimation() => winAnimation;

    public int GetWinAnimationLayer() => winAnimationLayer;

    public string GetFreeSpinWinAnimation() => freeSpinWinAnimation;

    public int GetFreeSpinWinAnimationLayer() => freeSpinWinAnimationLayer;

    public string GetIdleAnimation() => idleAnimation;

    public int GetIdleAnimationLayer() => idleAnimationLayer;

    public string GetFreeSpinIdleAnimation() => freeSpinIdleAnimation;

    public int GetFreeSpinIdleAnimationLayer() => freeSpinIdleAnimationLayer;

    public void SetSymbolFrequency(int frequency) => symbolFrequency = frequency;

    /// <summary>
    /// Keeps the caller's list itself, so later changes to that list show here too.
    /// </summary>
    public void SetSymbolFrequencyList(List<int> frequencies) => symbolReelFrequency = frequencies;
}
