namespace Lumenfall.Keno;

/// <summary>One row of the pay table.</summary>
public class PickWin
{
    /// <summary>Entry i is the pay for i + 1 matches, in units of the bet level.</summary>
    public List<int> wins = [];
}
