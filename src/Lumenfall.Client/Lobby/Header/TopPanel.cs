/*
 * Decides which header buttons are visible and usable, and writes the player's funds and captions.
 * Activate is the full rebuild from Session: it hides the state-dependent buttons, then shows
 * those for a logged-in or logged-out player, and leaving the help page or the bonus wheel goes
 * back through it. The other handlers make smaller changes on top of that for login, the
 * sweepstakes rules and the wheel. All amounts pass through UpdateFundsOnUI, while wheelState
 * holds back live updates as long as a wheel is open.
 */
namespace Lumenfall;

/// <summary>The lobby's header: the player's funds, and the buttons that fit the login state and the open panel.</summary>
public class TopPanel : UIController
{
    /// <summary>
    /// A float, so that dividing a whole number of cents keeps the fraction: 250 becomes 2.5.
    /// </summary>
    private const float CentsPerUnit = 100;

    public Button? ButtonLogin;
    public Button? ButtonBackLogin;
    public Button? ButtonLogoutClassic;
    public Button? ButtonLogoutSweepstakes;
    public Button? ButtonBackSweepstakes;
    public Button? ButtonBackHelp;
    public Button? ButtonBackBonusWheel;
    public Button? SettingsButton;
    public Button? QuitButton;
    public Label? TotalCreditsValue;
    public Label? TextTotalCreditsLabel;
    public Label? TotalWinValue;
    public Label? TextTotalWinLabel;
    public Label? TotalWinlabelUSD;
    public Image? TopPanelObject;
    public Sprite? TopPanelBackgroundAndroid;
    public Sprite? TopPanelBackgroundPC;

    private BonusWheelController.BonusType bonusType = BonusWheelController.BonusType.Cashback;
    /// <summary>
    /// Any value but Hidden makes OnFundsUpdated drop what it receives.
    /// </summary>
    private BonusWheelController.WheelState wheelState = BonusWheelController.WheelState.Hidden;

    public override void Activate()
    {
        // Clears what an earlier state left behind, since the branches below only switch buttons
        // on.
        HideButtons();
        SetUsable(SettingsButton, true);
        if (Session.LoggedIn)
        {
            ShowLogoutButton();
            ShowStoredFunds();
            ShowCaptions();
        }
        else
        {
            ShowLoggedOut();
        }

        base.Activate();
    }

    /// <summary>
    /// Swaps the two login buttons without a rebuild; OnLoginBackClick is the exact reverse.
    /// </summary>
    public void OnLoginClick()
    {
        Events.Menu.OnLoginButtonClick.Dispatch();
        Show(ButtonLogin, false);
        Show(ButtonBackLogin, true);
    }

    public void OnLoginBackClick()
    {
        Events.Menu.OnLoginBackClick.Dispatch();
        Show(ButtonBackLogin, false);
        Show(ButtonLogin, true);
    }

    public void OnLogoutClick() => Events.Menu.OnLogoutClick.Dispatch(LogoutReason.Intentional);

    /// <summary>Declining the sweepstakes rules logs the player out.</summary>
    public void OnSweepstakeBackClick()
    {
        Show(ButtonBackSweepstakes, false);
        OnLogoutClick();
    }

    /// <summary>
    /// Nothing is remembered for the way back: OnHelpBackClick calls Activate, which works the
    /// buttons out again from the session.
    /// </summary>
    public void OnHelpClick()
    {
        Show(ButtonBackHelp, true);
        SetUsable(SettingsButton, false);
        if (Session.IsSweepstakes)
            Show(ButtonLogoutSweepstakes, false);
    }

    public void OnHelpBackClick()
    {
        Events.Menu.OnHelpBackClick.Dispatch();
        Activate();
    }

    public void OnBonusBackClick()
    {
        // The type can be fixed because OnBonusWheelStateChanged shows this button for the
        // DailyEntry wheel only.
        Events.Bonus.OnBonusWheelBackClick.Dispatch(BonusWheelController.BonusType.DailyEntry);
        Show(ButtonBackBonusWheel, false);
        Activate();
    }

    public void OnSettingsClick() => Events.Menu.OnSettingsClick.Dispatch();

    public void SetupCreditsLabel(string text) => TextTotalCreditsLabel?.Text = text;

    public void ToggleCredits(bool shown)
    {
        TotalCreditsValue?.Node.Active = shown;
        TextTotalCreditsLabel?.Node.Active = shown;
    }

    public void ToggleTotalWin(bool shown)
    {
        TotalWinValue?.Node.Active = shown;
        TextTotalWinLabel?.Node.Active = shown;
    }

    public void ToggleInteractableLogoutClassicButton(bool usable) => SetUsable(ButtonLogoutClassic, usable);

    public void ToggleInteractableLogoutSweepstakeButton(bool usable) => SetUsable(ButtonLogoutSweepstakes, usable);

    protected override void OnStart()
    {
        Show(QuitButton, false);
        TopPanelObject?.Sprite = TopPanelBackgroundAndroid;
        Activate();
    }

    protected override void OnEnable()
    {
        Events.API.Response.OnAPILogin.AddListener(OnAPILogin);
        Events.Socket.Response.OnSocketLogin.AddListener(OnSocketLogin);
        Events.Application.OnLogout.AddListener(OnLogout);
        Events.Bonus.OnBonusWheelStateChanged.AddListener(OnBonusWheelStateChanged);
        Events.Bonus.OnBonusWheelStopped.AddListener(OnBonusWheelStopped);
        Events.Bonus.OnWheelSpinClick.AddListener(OnWheelSpinClick);
        Events.Funds.OnFundsUpdated.AddListener(OnFundsUpdated);
        Events.Menu.OnOkSweepstakeClick.AddListener(OnOkSweepstakeClick);
    }

    protected override void OnDisable()
    {
        Events.API.Response.OnAPILogin.RemoveListener(OnAPILogin);
        Events.Socket.Response.OnSocketLogin.RemoveListener(OnSocketLogin);
        Events.Application.OnLogout.RemoveListener(OnLogout);
        Events.Bonus.OnBonusWheelStateChanged.RemoveListener(OnBonusWheelStateChanged);
        Events.Bonus.OnBonusWheelStopped.RemoveListener(OnBonusWheelStopped);
        Events.Bonus.OnWheelSpinClick.RemoveListener(OnWheelSpinClick);
        Events.Funds.OnFundsUpdated.RemoveListener(OnFundsUpdated);
        Events.Menu.OnOkSweepstakeClick.RemoveListener(OnOkSweepstakeClick);
    }

    /// <summary>
    /// Sets visibility and usability together, so a button that should be seen but not pressed
    /// needs a SetUsable call after this one. A button that is not assigned is skipped.
    /// </summary>
    private static void Show(Button? button, bool shown)
    {
        button?.Node.Active = shown;
        SetUsable(button, shown);
    }

    private static void SetUsable(Button? button, bool usable) => button?.Interactable = usable;

    /// <summary>
    /// After a wrong PIN the player stays at the login and gets a working back button. A network
    /// error goes on to act like a press of that button, which also tells the listeners of
    /// OnLoginBackClick, among them the home screen that brings its grid back. Other results change
    /// nothing here.
    /// </summary>
    private void OnAPILogin(LoginResponseStatus status, LoginResponseData.LoginData login)
    {
        if (status is LoginResponseStatus.NetworkError or LoginResponseStatus.InvalidPin)
            Show(ButtonBackLogin, true);

        if (status == LoginResponseStatus.NetworkError)
            OnLoginBackClick();
    }

    private void OnSocketLogin(SocketModels.SocketLoginData login)
    {
        ShowStoredFunds();
        HideButtons();
        // A sweepstakes player has to answer the rules first, so the back button stands in for
        // logout and the settings stay locked until OnOkSweepstakeClick. A classic player can log
        // out at once.
        if (Session.IsSweepstakes)
            Show(ButtonBackSweepstakes, true);
        else
            Show(ButtonLogoutClassic, true);

        SetUsable(SettingsButton, !Session.IsSweepstakes);
        ShowCaptions();
    }

    private void OnLogout()
    {
        Show(ButtonLogoutClassic, false);
        Show(ButtonLogoutSweepstakes, false);
        ShowLoggedOut();
        SetUsable(SettingsButton, true);
    }

    private void OnOkSweepstakeClick()
    {
        Show(ButtonBackSweepstakes, false);
        SetUsable(SettingsButton, true);
        if (Session.LoggedIn)
            ShowLogoutButton();
    }

    private void OnBonusWheelStateChanged(BonusWheelController.BonusType type, BonusWheelController.WheelState state)
    {
        // Stored before the early return: if Hidden were not recorded, OnFundsUpdated would go on
        // dropping updates after the wheel has closed.
        bonusType = type;
        wheelState = state;
        if (state == BonusWheelController.WheelState.Hidden)
        {
            Activate();
            return;
        }

        if (state == BonusWheelController.WheelState.Transitioning)
            HideButtons();

        // Show also makes the button usable, so the lock for Transitioning must come after it. A
        // DailyEntry wheel in transition thus has a visible but dead back button; a wheel of
        // another type has none.
        Show(ButtonBackBonusWheel, bonusType == BonusWheelController.BonusType.DailyEntry);
        if (state == BonusWheelController.WheelState.Transitioning)
            SetUsable(ButtonBackBonusWheel, false);

        SetUsable(SettingsButton, false);
        Show(QuitButton, false);
    }

    private void OnWheelSpinClick(BonusWheelController.BonusType type) => SetUsable(ButtonBackBonusWheel, false);

    private void OnBonusWheelStopped(BonusWheelController.BonusType type, int result)
    {
        SetUsable(ButtonBackBonusWheel, false);
        // Reads the session directly and so passes by the wheelState check in OnFundsUpdated: the
        // wheel has stopped, and the result may be seen even though it is not Hidden yet.
        ShowStoredFunds();
    }

    private void OnFundsUpdated(PlayerFunds funds)
    {
        // The values would give a turning wheel's prize away.
        if (wheelState == BonusWheelController.WheelState.Hidden)
            UpdateFundsOnUI(funds);
    }

    /// <summary>
    /// Leaves SettingsButton and QuitButton alone; callers set those themselves where needed.
    /// </summary>
    private void HideButtons()
    {
        Show(ButtonLogin, false);
        Show(ButtonLogoutClassic, false);
        Show(ButtonBackSweepstakes, false);
        Show(ButtonLogoutSweepstakes, false);
        Show(ButtonBackHelp, false);
        Show(ButtonBackBonusWheel, false);
        Show(ButtonBackLogin, false);
    }

    private void ShowLogoutButton() => Show(Session.IsClassic ? ButtonLogoutClassic : ButtonLogoutSweepstakes, true);

    private void ShowLoggedOut()
    {
        Show(ButtonLogin, true);
        TotalWinlabelUSD?.Text = Session.Currency;
        // Default funds replace the last player's amounts on the screen.
        UpdateFundsOnUI(default);
    }

    private void ShowCaptions()
    {
        SetupCreditsLabel(Session.IsSweepstakes ? "ENTRIES" : "CREDITS");
        TotalWinlabelUSD?.Text = Session.Currency;
    }

    private void ShowStoredFunds() => UpdateFundsOnUI(Session.Data.PlayerFunds);

    private void UpdateFundsOnUI(PlayerFunds funds)
    {
        // The plain amounts are written first; with a TakeAndDouble game pending,
        // ResumeTakeAndDouble then overwrites those that include the stake.
        TotalCreditsValue?.Text = LobbyText.Plain(funds.credits);
        TotalWinValue?.Text = LobbyText.Money(funds.totalWin);
        if (Session.Data.GetPendingGameType() == LoginResponseData.GameStateData.PendingGameType.TakeAndDouble)
            ResumeTakeAndDouble(funds);
    }

    /// <summary>The wallet holds the stake of an open gamble, but the player has not won it yet.</summary>
    private void ResumeTakeAndDouble(PlayerFunds funds)
    {
        // The stake is in cents, as are classic credits, while totalWin is in whole units. With a
        // stake of 250, a totalWin of 12.5 shows as 10, and classic credits of 1250 show as 1000.
        // Outside classic mode the credits keep their full value.
        long stake = Session.Data.LoginData.data.gameStateData.takeAndDouble.winning_amount;
        TotalWinValue?.Text = LobbyText.Money(funds.totalWin - stake / CentsPerUnit);
        if (Session.IsClassic)
            TotalCreditsValue?.Text = LobbyText.Plain(funds.credits - stake);
    }
}
