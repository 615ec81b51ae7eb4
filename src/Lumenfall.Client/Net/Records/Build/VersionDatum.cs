namespace Lumenfall;

/// <summary>The published versions of one platform.</summary>
public class VersionDatum
{
    public Platform Platform;
    public PhaseData Testing = new();
    public PhaseData Live = new();
}
