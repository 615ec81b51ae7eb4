/*
 * Looks up and edits backend version texts for one product and platform, one entry a phase.
 * Reading needs product, platform and phase to match, while writing goes by product and phase
 * alone, whatever the record's platform.
 */
namespace Lumenfall;

/// <summary>The backend version that one product and platform expects in each phase.</summary>
public sealed class BackendVersionData
{
    public Product product;
    public Platform platform;
    public List<PhaseVersionData> phaseVersionDatas = [];

    public string GetCurrentPhaseVersion(Product forProduct, Platform forPlatform, Phase phase)
    {
        if (product != forProduct || platform != forPlatform)
            return "";

        return phaseVersionDatas.Find(entry => entry.phase == phase)?.version ?? "";
    }

    public void UpdatePhaseVersionData(Product forProduct, Phase phase, string version)
    {
        if (product != forProduct)
            return;

        // Changes existing entries but adds none, so a phase missing from the list stays missing.
        foreach (var entry in phaseVersionDatas.Where(entry => entry.phase == phase))
            entry.version = version;
    }

    /// <summary>The backend version of one phase.</summary>
    public sealed class PhaseVersionData
    {
        public Phase phase;
        public string version = "";
    }
}
