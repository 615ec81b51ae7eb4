/*
 * Drives the panel on which the player spends the total win. BuyButton dispatches OnBuyTime with
 * its amount, and the OnBuyTime method here hands that to BuyTimeAPIHandler and closes the panel.
 * BuyAllButton goes a longer way: OnBuyAllClick swaps the buttons for BuyAllPopup, whose yes
 * dispatches OnBuyTime with the whole total win and whose no calls Activate again.
 * ManageBuyButtons follows OnFundsUpdated and decides which amounts can be bought.
 */
namespace Lumenfall;

/// <summary>The panel that turns some or all of the total win back into credits, in the lobby and in games.</summary>
public class BuyTimeManager : MainMenuUIController
{
    public List<BuyButton> BuyButtons = [];
    public CloseBuyTime CloseButton = null!;
    public BuyAllButton BuyAllButton = null!;
    public BuyAllPopup BuyAllPopup = null!;
    public SlotUITheme? defaultThemeObject;

    /// <summary>
    /// A missing normal sprite leaves the button as it was; the other sprites may be null and are
    /// passed on as they are.
    /// </summary>
    public static void SetButtonStates(Button? button, Sprite? normal, Sprite? highlighted, Sprite? pressed, Sprite? disabled)
    {
        if (button == null || normal == null)
            return;

        button.Sprites = new SpriteStates(normal, highlighted, pressed, disabled);
        button.Image?.Sprite = normal;
    }

    public override void Activate()
    {
        base.Activate();
        foreach (var button in BuyButtons)
            button.Activate();

        CloseButton.Activate();
        // CloseBuyTime disables itself on OnBuyAllClick, so coming back from the popup has to
        // enable it again.
        CloseButton.Enable();
        BuyAllButton.Activate();
        // Comes before ManageBuyButtons, which leaves the buttons alone unless the popup's state
        // is Deactivated.
        BuyAllPopup.DeactivatePopup();
        ManageBuyButtons(Session.Data.PlayerFunds);
    }

    public override void Deactivate()
    {
        base.Deactivate();
        Events.UI.BuyTime.OnBuyTimePopupDeactivated.Dispatch();
    }

    /// <summary>
    /// The controller is not used, which is why ResetController can pass null.
    /// </summary>
    public override void SetupController(MainMenuUIController? controller, SlotUITheme theme)
    {
        Background?.Sprite = theme.buyTimeFrameSprite;
        foreach (var button in BuyButtons)
            button.ApplyTheme(theme);

        CloseButton.ApplyTheme(theme);
        BuyAllButton.ApplyTheme(theme);
    }

    public override void ResetController()
    {
        if (defaultThemeObject != null)
            SetupController(null, defaultThemeObject);
    }

    public void OnBuyTime(float amount)
    {
        SlotSingleton.Instance.APIManager.getInstance<BuyTimeAPIHandler>()?.onBuyTime(amount, null);
        Deactivate();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Deactivate();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Events.UI.BuyTime.OnBuyTimeClick.AddListener(Activate);
        Events.Keno.UI.OnBuytimeClick.AddListener(Activate);
        Events.UI.BuyTime.OnBuyTime.AddListener(OnBuyTime);
        Events.UI.BuyTime.OnBuyAllClick.AddListener(OnBuyAllClick);
        Events.UI.BuyTime.OnCloseBuyTime.AddListener(Deactivate);
        Events.Funds.OnFundsUpdated.AddListener(ManageBuyButtons);
        Events.Scene.OnSceneChanged.AddListener(OnSceneLoaded);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Events.UI.BuyTime.OnBuyTimeClick.RemoveListener(Activate);
        Events.Keno.UI.OnBuytimeClick.RemoveListener(Activate);
        Events.UI.BuyTime.OnBuyTime.RemoveListener(OnBuyTime);
        Events.UI.BuyTime.OnBuyAllClick.RemoveListener(OnBuyAllClick);
        Events.UI.BuyTime.OnCloseBuyTime.RemoveListener(Deactivate);
        Events.Funds.OnFundsUpdated.RemoveListener(ManageBuyButtons);
        Events.Scene.OnSceneChanged.RemoveListener(OnSceneLoaded);
    }

    private static void SetUsable(MainMenuButton button, bool usable)
    {
        if (usable)
            button.Enable();
        else
            button.Disable();
    }

    /// <summary>
    /// Entering a game keeps the theme and the panel's state; a scene outside the games brings back
    /// the default theme and closes the panel.
    /// </summary>
    private void OnSceneLoaded(string scene)
    {
        if (!Session.IsOutsideGames(scene))
            return;

        ResetController();
        Deactivate();
    }

    private void OnBuyAllClick()
    {
        foreach (var button in BuyButtons)
            button.Deactivate();

        BuyAllButton.Deactivate();
        BuyAllPopup.ActivatePopup();
    }

    /// <summary>
    /// The amount is refreshed even while the popup is open, but the buttons behind it are not
    /// touched. With a total win of 5, a button of 5 is enabled and one of 10 disabled; buying all
    /// needs anything above 0.
    /// </summary>
    private void ManageBuyButtons(PlayerFunds funds)
    {
        SetValue(LobbyText.Money(funds.totalWin));
        if (BuyAllPopup.GetPopupState() != BasePopup.PopupState.Deactivated)
            return;

        foreach (var button in BuyButtons)
            SetUsable(button, funds.totalWin >= button.creditsInUSD);

        SetUsable(BuyAllButton, funds.totalWin > 0);
    }
}
