/*
 * Turns the player's clicks on one panel into requests on the Game events, and redraws the panel
 * from the server's answers on the Network events. Bet choice and manual or auto layout change at
 * once, while the button set, the cash-out slider and the auto-bet picture wait for the server.
 * Both directions carry BetPanelIndex, by which a panel picks out its own answers. Amounts are
 * held in cents and divided by 100 only for display.
 */
using System.Globalization;
using static Lumenfall.Marquessol.Events_Marquessol;
using static Lumenfall.Marquessol.MarquessolGameManager;

namespace Lumenfall.Marquessol;

/// <summary>One of the two bet panels. It only asks: its buttons change when the server says so.</summary>
public sealed class MarquessolBetPanel : HubListener
{
    private const float DefaultAutoCashOut = 1.1f;
    private const float LeastAutoCashOut = 1.01f;
    private const float MostAutoCashOut = 100;
    private const float LockedAlpha = 0.5f;
    private const float ManualY = -35;
    private const float AutoY = -3;
    private const float BetBlockX = -150;
    private const float ButtonBlockX = 170;

    /// <summary>In cents.</summary>
    public readonly List<int> bets = [10, 15, 20, 25, 30, 35, 40, 45, 50, 100, 150, 200];

    /// <summary>
    /// Must differ between the panels, since requests are sent under it and answers for another
    /// index are passed over.
    /// </summary>
    public int BetPanelIndex;

    /// <summary>In the order of <see cref="ButtonState"/>.</summary>
    public List<Node> _buttonSets = [];

    /// <summary>In the order of <see cref="PanelImage"/>.</summary>
    public List<Sprite> _betPanelBgImg = [];

    /// <summary>The one of them that the backdrop has painted where the panel is, if any: that one is not drawn again.</summary>
    public Sprite? paintedBgImg;

    public Node _imgToHideBtns = null!;
    public TextInput _autoPlayInputField = null!;
    public Node SliderImageOn = null!;
    public Node SliderImageOff = null!;
    public Image _manualBtnImage = null!;
    public Image _autoBtnImage = null!;
    public Node _autoPlayPanel = null!;
    public Node _autoPlayBtn = null!;
    public Image _autoPlayImage = null!;
    public Label _betText = null!;
    public Label _betTextBetButton = null!;
    public Label _cashoutAmountTextCashoutButton = null!;
    public Node betBlock = null!;
    public Node betButtonBlock = null!;

    private Image background = null!;
    private Button manualButton = null!;
    private Button autoButton = null!;
    private int currentBetIndex;
    /// <summary>
    /// The on flag that the next slider click sends; it flips with each click, so clicks ask for on
    /// and off in turn.
    /// </summary>
    private bool sliderStatus = true;

    /// <summary>The server counts these from 1.</summary>
    public enum ButtonState
    {
        Bet,
        Wait,
        Cancel,
        CashOut,
    }

    public enum PanelImage
    {
        Manual,
        Auto,
    }

    /// <summary>In cents.</summary>
    public int CurrentBet { get; private set; } = 10;

    public float AutoCashOutInput { get; private set; } = DefaultAutoCashOut;

    /// <summary>As the server sent it.</summary>
    public int CurrentButtonState { get; private set; }

    public void IncreaseBet() => ChooseBet((currentBetIndex + 1) % bets.Count);

    /// <summary>
    /// Adding Count - 1 instead of taking 1 away keeps the index from going negative: from 0 it is
    /// (0 + 11) % 12 = 11, the 200 cent bet.
    /// </summary>
    public void DecreaseBet() => ChooseBet((currentBetIndex + bets.Count - 1) % bets.Count);

    /// <summary>
    /// The text must be a whole number of cents that stands in bets, such as "25" for index 3; any
    /// other number gives index -1, on which the list lookup throws.
    /// </summary>
    public void OnClickBetSelectorsGetBet(string cents) => ChooseBet(bets.IndexOf(int.Parse(cents, CultureInfo.InvariantCulture)));

    /// <summary>Leaves the place in the list, from which plus and minus step, as it is.</summary>
    public void UpdateBet(int cents)
    {
        CurrentBet = cents;
        DisplayBet(cents);
    }

    public void ManualButton() => ShowMode(PanelImage.Manual, ManualY);

    public void AutoButton() => ShowMode(PanelImage.Auto, AutoY);

    /// <summary>
    /// Brings the typed multiplier into range and writes it back, so the player sees the limit that
    /// was applied: "0.5" becomes 1.01, "250" becomes 100.00, and unreadable text becomes 1.10. The
    /// request also asks for automatic cash-out to be on.
    /// </summary>
    public void OnGetInput()
    {
        PlayButtonClick();
        AutoCashOutInput = Figures.TryRead(_autoPlayInputField.Text, out float typed)
            ? Math.Clamp(typed, LeastAutoCashOut, MostAutoCashOut)
            : DefaultAutoCashOut;
        _autoPlayInputField.Text = Figures.Amount(AutoCashOutInput);
        Game.GenerateAutoCashoutRequest.Dispatch(BetPanelIndex, AutoCashOutInput, true);
    }

    /// <summary>
    /// Only asks; the slider pictures change in OnGetAutoCashoutStatus when the server answers.
    /// </summary>
    public void SetSlider()
    {
        PlayButtonClick();
        Game.GenerateAutoCashoutRequest.Dispatch(BetPanelIndex, AutoCashOutInput, sliderStatus);
        sliderStatus = !sliderStatus;
    }

    public void OnClickBetButton()
    {
        PlayButtonClick();
        Game.UpdateMarquessolBet.Dispatch(CurrentBet, BetPanelIndex);
    }

    public void OnClickCancelButton()
    {
        PlayButtonClick();
        Game.GenerateCancelBetRequest.Dispatch(BetPanelIndex);
    }

    public void OnClickCashOutButton()
    {
        PlayButtonClick();
        Game.GenerateCashoutRequest.Dispatch(BetPanelIndex);
    }

    public void OnClickAutoPlay()
    {
        PlayButtonClick();
        Game.UpdateAutoBetModeStatus.Dispatch(CurrentBet, BetPanelIndex);
    }

    protected override void OnCreate()
    {
        background = Node.Get<Image>()!;
        // The buttons sit on the images or above them in the tree, and are kept because
        // OnGetAutoCashoutStatus locks them.
        manualButton = _manualBtnImage.Node.GetInParents<Button>()!;
        autoButton = _autoBtnImage.Node.GetInParents<Button>()!;
    }

    protected override void OnEnable()
    {
        _autoPlayInputField.Text = Figures.Amount(DefaultAutoCashOut);
        // Stays locked until the server reports automatic cash-out as on for this panel.
        _autoPlayInputField.Interactable = false;
        Listen(Network.OnGameStateUpdate, OnGameStateUpdate);
        Listen(Network.OnGetAutoCashoutStatus, OnGetAutoCashoutStatus);
        Listen(Network.OnGetMultiplier, DisplayCashoutAmount);
        Listen(Network.OnGetAutoBetModeStatus, OnGetAutoBetModeStatus);
    }

    protected override void OnStart()
    {
        ColorDebug.Log(CurrentBet + " CURRET BET");
        DisplayBet(CurrentBet);
        background.Show(_betPanelBgImg[(int)PanelImage.Manual], paintedBgImg);
        (SliderImageOff.Active, SliderImageOn.Active, _imgToHideBtns.Active) = (true, false, false);
    }

    private void ChooseBet(int index)
    {
        PlayButtonClick();
        currentBetIndex = index;
        UpdateBet(bets[index]);
    }

    private void DisplayBet(int cents)
    {
        // The float divisor keeps the cents: 150 shows as 1.50, where whole-number division would
        // give 1.00.
        _betText.Text = Figures.Amount(cents / 100f);
        _betTextBetButton.Text = _betText.Text + " USD";
    }

    /// <summary>
    /// Runs on each multiplier whatever the panel's state, so the figure is already current when
    /// the cash-out button appears. A bet of 50 at 2.5 shows 1.25 USD.
    /// </summary>
    private void DisplayCashoutAmount(float multiplier) =>
        _cashoutAmountTextCashoutButton.Text = Figures.Amount(CurrentBet / 100f * multiplier) + " USD";

    private void ShowMode(PanelImage mode, float blocksY)
    {
        PlayButtonClick();
        bool isAuto = mode == PanelImage.Auto;
        (_manualBtnImage.Enabled, _autoBtnImage.Enabled) = (!isAuto, isAuto);
        _autoPlayPanel.Active = _autoPlayBtn.Active = isAuto;
        // The sprite list must hold both modes in enum order, or this lookup fails.
        background.Show(_betPanelBgImg[(int)mode], paintedBgImg);
        betBlock.At(BetBlockX, blocksY);
        betButtonBlock.At(ButtonBlockX, blocksY);
    }

    private void OnGameStateUpdate(int state, int panel, int bet)
    {
        // The server's 1 to 4 become the enum's 0 to 3, so state 4 is CashOut. A number outside
        // that range matches no entry of the enum.
        var shown = (ButtonState)(state - 1);
        if (panel == BetPanelIndex)
        {
            CurrentButtonState = state;
            // The sets are matched by position, so one at most is on; an unknown state such as 0
            // gives -1 and turns them all off.
            for (int i = 0; i < _buttonSets.Count; i++)
                _buttonSets[i].Active = i == (int)shown;
            // A bet below 1 means no new amount here, and the player's own choice stays.
            if (bet >= 1)
                UpdateBet(bet);
        }

        // Sent on for either panel and with the server's own numbering. Each enabled panel passes
        // on the same news, so a listener hears it more than once and must bear the repeat.
        UI.OnPanelStateUpdated.Dispatch(panel, state);
        // The cover lies over the panel in the three states after Bet; an unknown state leaves it
        // as it was.
        if (panel == BetPanelIndex && Enum.IsDefined(shown))
            _imgToHideBtns.Active = shown != ButtonState.Bet;
    }

    /// <summary>
    /// While automatic cash-out is on, the multiplier can be typed but the mode buttons are locked
    /// and dimmed; off turns both around.
    /// </summary>
    private void OnGetAutoCashoutStatus(int panel, bool isOff)
    {
        if (panel != BetPanelIndex)
            return;
        (SliderImageOff.Active, SliderImageOn.Active) = (isOff, !isOff);
        _autoPlayInputField.Interactable = !isOff;
        manualButton.Interactable = autoButton.Interactable = isOff;
        _manualBtnImage.Alpha = _autoBtnImage.Alpha = isOff ? 1 : LockedAlpha;
    }

    private void OnGetAutoBetModeStatus(int panel, bool isOn)
    {
        if (panel == BetPanelIndex)
            _autoPlayImage.Sprite = Instance.UIManager.GetAutoPlayImage(isOn ? 0 : 1);
    }
}
