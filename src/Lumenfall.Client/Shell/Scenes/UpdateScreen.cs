/*
 * Builds a hidden full-screen view and fills a VersionCheckHandler with what it needs to show it
 * for a product: pictures and a store address per product, two image slots and the key's label.
 */
namespace Lumenfall;

/// <summary>The screen on which an outdated app stays.</summary>
internal static class UpdateScreen
{
    public static VersionCheckHandler Build(Node canvas, Dictionary<Product, string> storeUrls)
    {
        var host = canvas.Child("UpdateScreen").Stretched();
        var view = host.View();
        var handler = host.Add(new VersionCheckHandler { updateGameScreen = view });
        foreach (var (product, url) in storeUrls)
            handler.listings[product] = new(ApplicationObject.PicturesOf(product), url);

        view.Add(new PointerArea());
        // Background and logo are created without a picture, and the key below without a caption,
        // because they depend on the product and are left to the handler.
        handler.Bg_Image = view.Child("Background").Stretched().Add(new Image());
        handler.LogoImage = view.Group("Logo", 0, 290).Scaled(0.7f).Add(new Image());

        var card = view.Card("NEW VERSION", -220, 960, 420);
        card.Picture("Kit/shell/rocket", -320, 0).Node.Floating();
        card.Text("A newer version is ready.\nPlease update to keep playing.", Styles.Plain(38), 110, 55, 620);
        var button = card.KeyButton("ButtonUpdate", "", 110, -100, new(380, 100)).Doing(handler.OnPressUpdateButton);
        handler.updateButtonText = button.CaptionLabel();
        return handler;
    }
}
