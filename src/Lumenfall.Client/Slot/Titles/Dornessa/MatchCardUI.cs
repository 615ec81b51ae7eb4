namespace Lumenfall.Dornessa;

/// <summary>One prize of the board.</summary>
public sealed class MatchCardUI
{
    public string name = "";

    /// <summary>The state that a tile plays to show this prize.</summary>
    public string animName = "";

    /// <summary>0 for the wild.</summary>
    public int freeSpins;
    public bool isWild;
    public int multiplier;
    public int collectedCardsCount;
    public WinGridItem? winItem;
}
