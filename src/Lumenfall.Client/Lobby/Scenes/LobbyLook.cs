namespace Lumenfall;

/// <summary>Where a product's lobby finds its own pictures.</summary>
/// <param name="Bundle">The bundle of the product's menu scene.</param>
public sealed record LobbyLook(string Bundle, Product Product)
{
    public KitColor Accent => Product == Product.Brimquist ? KitColor.Teal : KitColor.Violet;

    public string Own(string asset) => $"{Bundle}/{asset}";

    public string Brand(string asset) => $"Kit/brand/{Product}/{asset}";
}
