using System.Globalization;

namespace Lumenfall;

/// <summary>Stops the app on an update screen when the backend requires a newer version.</summary>
public sealed class VersionCheckHandler : Behaviour
{
    public int VersionCode = 9;
    public Node? updateGameScreen;
    public Label? updateButtonText;
    public Image? LogoImage;
    public Image? Bg_Image;
    public Dictionary<Product, StoreListing> listings = [];

    private StoreListing? Listing => listings.GetValueOrDefault(SlotSingleton.Instance.GetProductManager().GetCurrentProduct());

    /// <summary>Shows the update screen and answers true when the required version is newer than this build.</summary>
    public bool CheckForVersion(string? required)
    {
        if (!int.TryParse(required, NumberStyles.Integer, CultureInfo.InvariantCulture, out int version) || version <= VersionCode)
            return false;

        ShowUpdateGamePopup();
        return true;
    }

    public void ShowUpdateGamePopup()
    {
        updateButtonText?.Text = "Update";
        if (Listing is { } listing)
        {
            LogoImage?.Sprite = listing.Pictures.ProductLogo;
            Bg_Image?.Sprite = listing.Pictures.LoaderBackground;
        }

        ToggleUpdateScreen(true);
    }

    public void ToggleUpdateScreen(bool show) => updateGameScreen?.Active = show;

    public void OnPressUpdateButton()
    {
        if (Listing is { } listing)
            Device.OpenUrl(listing.StoreUrl);
    }

    protected override void OnCreate() => ToggleUpdateScreen(false);

    /// <summary>How one product presents itself on the update screen, and where its new version is.</summary>
    public sealed record StoreListing(ProductUIData Pictures, string StoreUrl);
}
