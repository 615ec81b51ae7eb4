namespace Lumenfall;

/// <summary>Whether a run of wilds alone counts as a win of every set that allows wilds.</summary>
public enum NEW_WAY_CALCULATION
{
    DISABLE,
    ENABLE,
}
