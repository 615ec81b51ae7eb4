namespace Lumenfall;

/// <summary>Holds the backend version records for build tools.</summary>
public sealed class BackendVersionDataManager : BaseBehaviour
{
    public List<BackendVersionData> versionDatas = [];

    public List<BackendVersionData> GetVersionData() => versionDatas;
}
