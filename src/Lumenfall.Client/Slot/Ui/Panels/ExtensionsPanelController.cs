/*
 * Runs the drawer of option buttons by animating the fill of its background image. SetupController
 * adopts the buttons and background of a template twin, adds a FillMask so that the background's
 * children are clipped along with the fill, and leaves the drawer closed with its opening button
 * showing. Hub clicks and game state updates then lead to Activate or Deactivate, which share one
 * tween field so that a new movement replaces the running one. A background without a sprite skips
 * the animation.
 */
namespace Lumenfall;

/// <summary>The options drawer, which opens and closes by filling its background.</summary>
public class ExtensionsPanelController : UIController
{
    /// <summary>
    /// The opening fill starts at this fraction rather than at zero, so a strip of the drawer shows
    /// at once.
    /// </summary>
    private const float OpeningFill = 0.18f;
    private const float OpeningTime = 0.3f;
    private const float ClosingTime = 0.2f;

    public BackToGameButton? BackToGameButton;
    public ExtensionCloseButton? ExtensionCloseButton;
    public ExtensionOpenButton? ExtensionOpenButton;
    public FullScreenButton? FullScreenButton;
    public InfoOpenButton? InfoOpenButton;
    public RestoreButton? RestoreButton;
    public SettingsOpenButton? SettingsOpenButton;
    public VolumeButton? VolumeButton;

    protected FillMask? backgroundMask;

    private Tween? extensionTween;

    protected override void AddListeners()
    {
        base.AddListeners();
        Events.UI.OnExtensionsOpenClick.AddListener(Activate);
        Events.UI.OnExtensionsCloseClick.AddListener(Deactivate);
        Events.UI.Settings.OnSettingsOpenClick.AddListener(Deactivate);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        Events.UI.OnExtensionsOpenClick.RemoveListener(Activate);
        Events.UI.OnExtensionsCloseClick.RemoveListener(Deactivate);
        Events.UI.Settings.OnSettingsOpenClick.RemoveListener(Deactivate);
    }

    public override void SetupController(UIController? twin, SlotUITheme? theme)
    {
        if (twin is not ExtensionsPanelController panel)
            return;

        // Each element assigns a field and also collects the button, so the loop below can bind
        // them all. A button missing from the template stays null and is skipped.
        BaseButton?[] buttons =
        [
            ExtensionOpenButton = panel.ExtensionOpenButton,
            ExtensionCloseButton = panel.ExtensionCloseButton,
            InfoOpenButton = panel.InfoOpenButton,
            VolumeButton = panel.VolumeButton,
            FullScreenButton = panel.FullScreenButton,
            RestoreButton = panel.RestoreButton,
            SettingsOpenButton = panel.SettingsOpenButton,
            BackToGameButton = panel.BackToGameButton,
        ];
        Background = panel.Background;
        // The mask moves the background's existing children into its clipped window, so it is
        // added only when there is a sprite to fill.
        if (Background?.Sprite != null)
            backgroundMask = Background.Node.Add(new FillMask(Background));

        foreach (var button in buttons)
            button?.BindTo(slotManager, theme);

        componentObject = panel.componentObject;
        panel.Destroy();
        CloseAndOfferOpening();
    }

    public override void Activate()
    {
        base.Activate();
        // Stops a closing movement that is still under way, which would otherwise drive the same
        // fill towards zero.
        extensionTween?.Kill();
        if (Background?.Sprite == null)
            return;

        Background.FillAmount = OpeningFill;
        extensionTween = Background.FillTo(1, OpeningTime);
    }

    public override void Deactivate()
    {
        extensionTween?.Kill();
        // With a sprite, the base deactivation waits until the fill has reached zero after 0.2
        // seconds, so the drawer stays active while it closes. Without one it happens at once.
        if (Background?.Sprite == null)
            base.Deactivate();
        else
            extensionTween = Background.FillTo(0, ClosingTime).OnComplete(base.Deactivate);
    }

    protected override void OnGameStateUpdated()
    {
        base.OnGameStateUpdated();
        // The info screen only closes the drawer. BuyTime also brings back the opening button and
        // enables it.
        if (context == Context.InfoGUI)
        {
            Deactivate();
        }
        else if (context == Context.BuyTime)
        {
            CloseAndOfferOpening();
            ExtensionOpenButton?.Enable();
        }
    }

    private void CloseAndOfferOpening()
    {
        Deactivate();
        ExtensionCloseButton?.Deactivate();
        ExtensionOpenButton?.Activate();
    }
}
