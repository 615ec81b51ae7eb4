namespace Lumenfall;

/// <summary>The loader scene's display: the logo fills up with the download, and a tip appears when that stands still.</summary>
public sealed class LoaderHandler : BaseBehaviour
{
    public Image? Background;
    public Image? logoFillImage;
    public Image? logoGreyImage;
    public Label? ProgressText;
    public Label? InfoText;
    public string message = "";

    /// <summary>Seconds without progress before the tip is shown.</summary>
    public int waitTime = 15;

    private int elapsedTime;

    public void SetProgressStatus(string text, bool hasProgress)
    {
        ProgressText?.Text = text;
        if (hasProgress)
            elapsedTime = 0;
    }

    public void SetImageFillStatus(float percent) => logoFillImage?.FillAmount = percent / 100;

    protected override void OnCreate()
    {
        base.OnCreate();
        SlotSingleton.Instance.LoaderHandler = this;
        Screen.Orientation = Orientation.Landscape;
    }

    protected override void OnStart()
    {
        base.OnStart();
        var app = SlotSingleton.Instance;
        if (Background != null && app.GetProductManager().GetCurrentProductUIData() is { } product)
        {
            logoGreyImage?.Sprite = product.ProductLogo;
            logoFillImage?.Sprite = product.ProductLogo;
            Background.Sprite = product.LoaderBackground;
        }

        app.BundleManager.LoadSceneBundle();
        InfoText?.SetActive(false);
        elapsedTime = 0;
        StartRoutine(ShowTipWhenStuck());
    }

    private IEnumerator<Wait> ShowTipWhenStuck()
    {
        while (elapsedTime <= waitTime)
        {
            yield return Wait.Seconds(1);
            elapsedTime++;
        }

        ColorDebug.Log($"No activity from {waitTime} seconds.");
        InfoText?.Text = message;
        InfoText?.SetActive(true);
    }
}
