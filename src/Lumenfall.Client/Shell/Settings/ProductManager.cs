/*
 * Finds the picture set of the selected product when the object is created and hands its loader
 * background to two images. Changing the product later only sets the field; SetupCurrentData has
 * to run again before the data and the pictures follow.
 */
namespace Lumenfall;

/// <summary>Knows the running product and puts its background behind the splash and the please-wait overlay.</summary>
public sealed class ProductManager : BaseBehaviour
{
    public Product product;
    public List<ProductUIData> productDatas = [];
    public ProductUIData? currentProductData;
    public Image? splashBackground;
    public Image? pleaseWaitPanelBackground;

    public void SetupCurrentData()
    {
        currentProductData = productDatas.Find(data => data.product == product);
        // Without a matching entry the current data is now null, but both images keep the sprite
        // they had.
        if (currentProductData == null)
            return;

        splashBackground?.Sprite = currentProductData.LoaderBackground;
        pleaseWaitPanelBackground?.Sprite = currentProductData.LoaderBackground;
    }

    public ProductUIData? GetCurrentProductUIData() => currentProductData;

    public Product GetCurrentProduct() => product;

    public void SetCurrentProduct(Product current) => product = current;

    protected override void OnCreate()
    {
        base.OnCreate();
        SetupCurrentData();
    }
}
