namespace Lumenfall;

/// <summary>Where the running build's downloadable content lives. Bundle addresses are put together from these.</summary>
public static class StaticVariables
{
    private const string DevContentAddress = "http://127.0.0.1/content/Dev";

    public static string BundlePath = "";
    public static string BundleRemotePath = DevContentAddress;
    public static string? BundleFolderVersion;
    public static string? Phase;
    public static string? Product;

    static StaticVariables() => Runtime.OnReset(() =>
    {
        BundlePath = "";
        BundleRemotePath = DevContentAddress;
        BundleFolderVersion = Phase = Product = null;
    });
}
