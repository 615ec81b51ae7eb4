namespace Lumenfall;

/// <summary>Where the content of one product and phase is, and its version on each platform.</summary>
public sealed class ContentPathData
{
    public Product product;
    public Phase phase;
    public string basePath = "";
    public List<PlatformVersion>? versionData;

    public int GetVersion(Platform platform) => Find(platform)?.pathVersion ?? 0;

    public void UpdateVersion(Platform platform)
    {
        if (Find(platform) is { } entry)
            ColorDebug.Log("Bundle Folder = " + ++entry.pathVersion);
    }

    private PlatformVersion? Find(Platform platform) => versionData?.Find(entry => entry.platform == platform);

    /// <summary>The content version of one platform.</summary>
    public sealed class PlatformVersion
    {
        public Platform platform;
        public int pathVersion;
    }
}
