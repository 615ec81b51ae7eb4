namespace Lumenfall;

/// <summary>The pictures that brand one product.</summary>
public sealed class ProductUIData
{
    public Product product;
    public Sprite LoaderBackground = null!;
    public Sprite ProductLogo = null!;
    public Sprite? webPCTopPanel;
    public Sprite? androidIOSTopPanel;
}
