/*
 * Stands between a tile click and the download. GameIcon dispatches OnGameIconClicked after its
 * size query, and a tile that is not cached is passed straight on as OnDownloadOkClick. The text
 * with the size is built when one of the Activate methods is called.
 */
namespace Lumenfall;

/// <summary>Confirms the download of a game that is not cached. It does so at once; the question is only asked on request.</summary>
public class DownloadGamePrompt : MainMenuUIController
{
    private const float BytesPerMebibyte = 1024 * 1024;

    /// <summary>In MiB.</summary>
    public float DownloadSize;
    public string firstMessageText = "To play this game, you need to download additional";
    public string SizeText = " Mega Bytes";
    public int increasedSizePercentage = 150;
    public string secondMessageText = "of data Do you want to continue ?";

    private GameIcon? gameIcon;

    public void Activate(long downloadSizeInBytes)
    {
        // The float divisor keeps the fraction: 1572864 bytes give 1.5. The size must be set
        // before Activate, which writes it into the label.
        DownloadSize = downloadSizeInBytes / BytesPerMebibyte;
        Activate();
    }

    public override void Activate()
    {
        base.Activate();
        string size = $"<size={increasedSizePercentage}%>{LobbyText.Money(DownloadSize)}</size>";
        SetLabel($"{firstMessageText}\n{size}{SizeText}\n{secondMessageText}");
    }

    public void OnDownloadOkClick()
    {
        // Before the first tile click there is no game to confirm, so nothing is dispatched.
        if (gameIcon != null)
            Events.Menu.OnDownloadOkClick.Dispatch(gameIcon);
    }

    protected override void OnStart() => Deactivate();

    protected override void OnEnable()
    {
        base.OnEnable();
        Events.Menu.OnGameIconClicked.AddListener(OnGameIconClicked);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Events.Menu.OnGameIconClicked.RemoveListener(OnGameIconClicked);
    }

    private void OnGameIconClicked(GameIcon tile)
    {
        // Stored first because OnDownloadOkClick sends this field.
        gameIcon = tile;
        if (!tile.isBundleCached)
            OnDownloadOkClick();
    }
}
