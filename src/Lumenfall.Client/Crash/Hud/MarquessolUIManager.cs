/*
 * Shows the round's figures and sky from the Network events, opens and closes the menu and rules,
 * and leads back to the lobby. Trips home start from the home button or from a lost root
 * connection, wait as delayed calls, and are dropped if the root socket connects first. The bet
 * panels reach it through UI.OnPanelStateUpdated, which locks the home button while a bet is
 * riding. Other components fetch their sprites from its lists by index.
 */
using static Lumenfall.Marquessol.Events_Marquessol;
using static Lumenfall.Marquessol.MarquessolGameManager;

namespace Lumenfall.Marquessol;

/// <summary>The crash game's HUD: figures, sky, menu, rules and the way home.</summary>
public sealed class MarquessolUIManager : HubListener
{
    /// <summary>
    /// The event carries the server's numbering, which starts at 1, so CashOut (3) arrives as 4.
    /// </summary>
    private const int CashOutState = (int)MarquessolBetPanel.ButtonState.CashOut + 1;
    private const float LockedAlpha = 0.6f;
    private const int ReconnectGraceSeconds = 2;

    public Label _creditsEntriesText = null!;
    public Label _creditsEntriesValue = null!;
    public Label _totalWin = null!;
    public Label _totalBets = null!;
    public Label _totalCashout = null!;
    public Label _roundStartMultiplierText = null!;
    public Label _roundEndMultiplierText = null!;
    public Node _flyAwayText = null!;
    public Node _flyAwayWarningText = null!;
    public MarquessolMenuPanel MenuPanel = null!;
    public Node _rulesPanel = null!;
    public Node _invisibleButton = null!;
    public Image _animationPanel = null!;
    public Image _menuAnimationIcon = null!;
    public Button homeButton = null!;
    public Image homeButtonImage = null!;
    public List<Sprite> BgImages = [];
    public List<Sprite> animationIcon = [];
    public List<Sprite> _autoPlayImage = [];
    public List<Sprite> _betRecordBgImg = [];
    public List<Sprite> _roundHistoryBgImg = [];
    public List<Sprite> HistoryBtns = [];

    /// <summary>Seconds from the home button to the lobby.</summary>
    public int timeOutDelay = 1;

    private bool isAnimationRunning;
    /// <summary>
    /// Starts at 0, so until some panel reaches cash-out only panel 0 has a say over the home
    /// button.
    /// </summary>
    private int lastPanelIndex;

    public Sprite GetAutoPlayImage(int index) => _autoPlayImage[index];

    public Sprite GetBetRecordImage(int index) => _betRecordBgImg[index];

    /// <summary>
    /// The sprites must stand in the order of the BgColor values.
    /// </summary>
    public Sprite GetRoundHistorySprite(MarquessolRoundHistory.BgColor color) => _roundHistoryBgImg[(int)color];

    public Sprite GetHistoryImage(int index) => HistoryBtns[index];

    public Sprite GetAnimationIcon(int index) => animationIcon[index];

    public Node GetMenuPanel() => MenuPanel.Node;

    public void SetInvisibleButtonActive() => _invisibleButton.Active = true;

    public void SetInvisibleButtonInactive() => _invisibleButton.Active = false;

    public void DisplayCredits(string credits, string totalWin)
    {
        _creditsEntriesText.Text = SlotSingleton.Instance.DataManager.GetShopType() == ShopType.Classic ? "Credits" : "Entries";
        // Escaped so that a character with a meaning in rich text is shown as it is and not read
        // as markup.
        _creditsEntriesValue.Text = RichText.Escape(credits);
        _totalWin.Text = RichText.Escape(totalWin);
    }

    public void DisplayRoundStartMultiplierText(float multiplier) => DisplayRoundStartMultiplierText(Figures.Multiplier(multiplier));

    public void DisplayRoundStartMultiplierText(string text) => _roundStartMultiplierText.Text = text;

    /// <summary>
    /// Reads the multiplier from the credits manager, which must hold the round's last value by
    /// now. From 1 up the fly-away text and the figure show, as 2.50x for 2.5; below 1 the warning
    /// takes their place.
    /// </summary>
    public void DisplayRoundEndMultiplierText()
    {
        float multiplier = Instance.CreditsManager.Multiplier;
        bool flew = multiplier >= 1;
        (_flyAwayText.Active, _roundEndMultiplierText.Node.Active, _flyAwayWarningText.Active) = (flew, flew, !flew);
        if (flew)
            _roundEndMultiplierText.Text = Figures.Multiplier(multiplier);
    }

    public void ResetRoundEndMultiplierText(string text) => _roundEndMultiplierText.Text = text;

    public void OpenRulesPanel()
    {
        // Hidden directly, as going through Switch would click twice and turn off the invisible
        // button that the rules need next.
        GetMenuPanel().Active = false;
        Switch(_rulesPanel, open: true);
    }

    public void CloseRulesPanel() => Switch(_rulesPanel, open: false);

    public void OpenMenuPanel() => Switch(GetMenuPanel(), open: true);

    public void CloseMenuPanel() => Switch(GetMenuPanel(), open: false);

    /// <summary>
    /// The icon is not touched here: it changes in OnPlayAnimation, which hears the same event as
    /// the other listeners.
    /// </summary>
    public void OnClickAnimationIcon()
    {
        isAnimationRunning = !isAnimationRunning;
        PlayButtonClick();
        Animation.OnPlayAnimation.Dispatch(isAnimationRunning);
    }

    public void OnClickHomeButton()
    {
        PlayButtonClick();
        UI.OnHomeButtonClick.Dispatch();
        // Connecting to the root socket during this delay calls the trip off, as it does for a
        // lost connection.
        this.DelayCall(timeOutDelay, GotoHomeScene);
    }

    protected override void OnEnable()
    {
        SetInvisibleButtonInactive();
        Listen(Network.OnGetWinData, OnGetWinData);
        Listen(Network.OnGetMultiplier, OnGetMultiplier);
        Listen(Animation.OnPlayAnimation, OnPlayAnimation);
        Listen(Network.OnConnectedToRootSocket, OnConnectedToRootSocket);
        Listen(Network.OnDisconnectedFromRootSocket, OnDisconnectedFromRootSocket);
        Listen(UI.OnPanelStateUpdated, OnPanelStateUpdated);
    }

    protected override void OnStart()
    {
        // Animation counts as running from the start, so the first click on the icon sends false.
        isAnimationRunning = true;
        _flyAwayText.Active = _flyAwayWarningText.Active = false;
    }

    /// <summary>
    /// The invisible button is on exactly when the panel is opened, so each open needs its close to
    /// take it away again.
    /// </summary>
    private void Switch(Node panel, bool open)
    {
        _invisibleButton.Active = panel.Active = open;
        PlayButtonClick();
    }

    private void OnGetWinData(string totalBet, string totalCashout, string rtp) =>
        (_totalBets.Text, _totalCashout.Text) = (RichText.Escape(totalBet), RichText.Escape(totalCashout));

    /// <summary>
    /// The arms are tried in order and the upper edges differ: 1.99 gives sky 0, 2 gives 1, 10 and
    /// 50 both give 2, and anything above 50 gives 3. BgImages therefore needs four sprites.
    /// </summary>
    private void OnGetMultiplier(float multiplier) =>
        _animationPanel.Sprite = BgImages[multiplier switch { < 2 => 0, < 10 => 1, <= 50 => 2, _ => 3 }];

    private void OnPlayAnimation(bool on) => _menuAnimationIcon.Sprite = GetAnimationIcon(on ? 0 : 1);

    // Trips home are this component's only routines.
    private void OnConnectedToRootSocket() => StopAllRoutines();

    /// <summary>
    /// With the default delay this waits 1 + 2 = 3 seconds, and a connection made in that time
    /// keeps the player in the game.
    /// </summary>
    private void OnDisconnectedFromRootSocket() => this.DelayCall(timeOutDelay + ReconnectGraceSeconds, GotoHomeScene);

    private void GotoHomeScene()
    {
        // A home click and a lost connection can both have a trip waiting; the first to run drops
        // the other, so the lobby is asked for once.
        StopAllRoutines();
        Events.UI.OnChangeGameClick.Dispatch();
    }

    /// <summary>The lock on the home button follows the panel whose bet took off last.</summary>
    private void OnPanelStateUpdated(int panel, int state)
    {
        bool locks = state == CashOutState;
        if (locks)
            lastPanelIndex = panel;
        // If panel 0 and then panel 1 reach state 4, panel 1 is the last: panel 0 going back to
        // state 1 stops here, and the button opens when panel 1 leaves state 4. A repeat of the
        // same news changes nothing.
        if (panel != lastPanelIndex)
            return;
        homeButtonImage.Color = Color.White.WithAlpha(locks ? LockedAlpha : 1);
        homeButton.Interactable = !locks;
    }
}
