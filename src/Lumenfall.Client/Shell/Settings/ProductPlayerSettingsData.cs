namespace Lumenfall;

/// <summary>How one product is named and identified on one platform.</summary>
public sealed class ProductPlayerSettingsData
{
    public Product product;
    public Platform platform;
    public string productName = "";
    public string companyName = "";
    public Sprite? PlayerLogo;
    public string bundleIdentifier = "";
}
