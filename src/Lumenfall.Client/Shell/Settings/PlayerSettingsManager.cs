namespace Lumenfall;

/// <summary>Selects the names and identifiers that a build is packaged under.</summary>
public sealed class PlayerSettingsManager : BaseBehaviour
{
    public List<ProductPlayerSettingsData> PlayerSettingsData = [];
    public ProductPlayerSettingsData? currentData;

    public void UpdatePlayerSettingsData(Product product, Platform platform) =>
        currentData = PlayerSettingsData.Find(data => data.product == product && data.platform == platform) ?? currentData;

    public ProductPlayerSettingsData? GetProductPlayerSettings() => currentData;

    // Steps for packaging tools. The running app has nothing to do in them.
    public void UpdatePlayerSettings(ProductPlayerSettingsData data) { }

    public void SetupStandaloneResolution() { }

    public void SetupWebResolution() { }

    public void SetupOrientation() { }
}
