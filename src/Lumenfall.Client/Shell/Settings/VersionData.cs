namespace Lumenfall;

/// <summary>The number and date of a build.</summary>
public sealed class VersionData
{
    public int versionCode;
    public string versionDate = "";
    public string versionTime = "";
    public string versionNumber = "";
}
