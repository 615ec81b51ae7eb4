namespace Lumenfall;

/// <summary>Shows a picture from the web in an image, by way of a cache in the data folder.</summary>
public static class ImageExtensions
{
    /// <summary>Where the social network serves a user's picture; {0} is the user's id.</summary>
    public static string ProfilePictureAddress { get; set; } = "https://social.example/{0}/picture?type=normal";

    /// <summary>An image on the first child is the loading indicator.</summary>
    /// <param name="isHardLoad">Downloads even when the picture is cached.</param>
    public static void LoadImageFromURL(this Image image, string? address, bool isHardLoad = false)
    {
        if (!address.IsValidWebURL())
            return;

        var now = (long)(Clock.UtcNow - DateTime.UnixEpoch).TotalSeconds;
        Load(image, $"{address}?v={now}", new Uri(address!).Segments[^1], isHardLoad);
    }

    public static void SocialProfilePicLoad(this Image image, string userId)
    {
        var id = Uri.EscapeDataString(userId);
        var address = string.Format(ProfilePictureAddress, id);
        address.Print();
        Load(image, address, id + ".jpg", isHardLoad: true);
    }

    /// <exception cref="ArgumentException">The name leads out of the data folder.</exception>
    public static Sprite? LoadSpriteFromFile(string fileName) => Decode(DataFolder.Read(fileName))?.AsSprite();

    /// <exception cref="ArgumentException">The name leads out of the data folder.</exception>
    public static void SaveTextureToFile(this Bitmap texture, string fileName)
    {
        if (Runtime.Current.Host.Pictures is { } codec)
            DataFolder.Write(fileName, codec.EncodePng(texture));
    }

    private static Bitmap? Decode(byte[]? encoded) => encoded == null ? null : Runtime.Current.Host.Pictures?.Decode(encoded);

    private static void Load(Image image, string address, string fileName, bool isHardLoad)
    {
        var indicator = image.Node.Children.FirstOrDefault()?.Get<Image>()?.Node;
        var cached = LoadSpriteFromFile(fileName);
        image.Sprite = cached ?? image.Sprite;
        if (cached != null && !isHardLoad)
        {
            indicator.Hide();
            return;
        }

        indicator.Show();
        indicator?.RotateBy(360, 1).Eased(Ease.InBounce).Looped(-1);
        var download = Http.Send(new HttpRequest("GET", address));

        // Not a routine, which would die with a hidden image and leave the indicator spinning.
        Runtime.Current.NetworkTick += ShowWhenDone;

        void ShowWhenDone()
        {
            if (!download.IsDone)
                return;

            Runtime.Current.NetworkTick -= ShowWhenDone;
            if (!image.Exists())
                return;

            indicator.Hide();
            indicator?.KillTweens();
            if (download.IsNetworkError || download.IsHttpError || !image.Node.Active || Decode(download.Body) is not { } picture)
                return;

            image.Sprite = picture.AsSprite();
            picture.SaveTextureToFile(fileName);
        }
    }
}
