namespace Lumenfall;

/// <summary>Whether a ways title lists each combination as a win, or each run of reels.</summary>
public enum WayModeLineType
{
    SingleLine,
    Cluster,
}
