namespace Lumenfall;

/// <summary>The content version of each phase, counted up when a build is made.</summary>
public sealed class BuildSettingsAsset
{
    public string BundleFolderVersion = "";
    public Phase currentPhase;
    public int currentPhaseBundleVersion;
    public Platform platform;
    public List<PhaseVersion> phaseData = [];

    public void UpdateCurrentPhase(Phase phase)
    {
        currentPhase = phase;
        currentPhaseBundleVersion = GetCurrentVersion();
    }

    public int GetCurrentVersion() => phaseData.Find(entry => entry.phase == currentPhase)?.bundleVersion ?? 1;

    public void UpdateVersion()
    {
        foreach (var entry in phaseData.Where(entry => entry.phase == currentPhase))
            currentPhaseBundleVersion = ++entry.bundleVersion;
    }

    /// <summary>The content version of one phase.</summary>
    public sealed class PhaseVersion
    {
        public Phase phase;
        public int bundleVersion;
    }
}
