namespace Lumenfall;

/// <summary>Which way the bet last moved.</summary>
public enum BetUpdateStatus
{
    Increased,
    Decreased,
}
