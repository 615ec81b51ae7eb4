namespace Lumenfall;

/// <summary>Works out where the running build's content is and tells the content loader.</summary>
public sealed class ContentPathManager : BaseBehaviour
{
    private const string LowQualityFolder = "LowQuality/";

    public List<ContentPathData> contentPathDatas = [];
    public Product SelectedProduct;
    public Phase SelectedPhase;
    public Platform CurrentPlatform;
    public ContentPathData? selectedData;
    public string lqFolderName = "";
    public string path = "";

    public void UpdateBundlePath()
    {
        StaticVariables.Product = SelectedProduct.ToString();
        StaticVariables.BundleRemotePath = GetRemoteBundlePath();
        StaticVariables.Phase = SelectedPhase.ToString();
        StaticVariables.BundleFolderVersion = GetVersionString();
        StaticVariables.BundlePath = GetBundlePath();

        // Products, versions and devices all share one set of bundles, so the other values play no part in the address.
        ContentLoader.Address = () => StaticVariables.BundleRemotePath;
    }

    public string GetRemoteBundlePath()
    {
        if (selectedData != null)
            path = SelectedPhase == Phase.Live ? selectedData.basePath : $"{selectedData.basePath}/{SelectedPhase}";
        return path;
    }

    public string GetVersionString() => "V" + (selectedData?.GetVersion(CurrentPlatform) ?? 1);

    public string GetBundlePath() => SlotSingleton.Existing?.HasLowRam() == true ? LowQualityFolder : "";

    public void UpdatePathData(Product product, Phase phase, Platform platform)
    {
        SelectedProduct = product;
        SelectedPhase = phase;
        CurrentPlatform = platform;
        selectedData = contentPathDatas.Find(data => data.product == product && data.phase == phase);
        if (selectedData == null)
            Log.Error($"Data not found for {product} - {phase}");
    }

    public void UpdateVersion()
    {
        if (selectedData == null)
            Log.Error("No selected data found");
        else
            selectedData.UpdateVersion(CurrentPlatform);
    }

    protected override void OnStart()
    {
        base.OnStart();
        UpdateBundlePath();
    }
}
