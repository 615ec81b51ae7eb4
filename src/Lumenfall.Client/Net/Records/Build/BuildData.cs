namespace Lumenfall;

/// <summary>The backend's shape for the published versions of every platform.</summary>
public class BuildData
{
    public List<VersionDatum> versionData = [];
}
