/*
 * Keeps the daily-entry button in step with the login, the user status and the wheels. Login and
 * status replies are stored in Session.Data.dailyEntryData, and CheckForDailyEntry reads them from
 * there: it first puts the button to rest, then either bumps and enables it or starts the
 * countdown. The button gives way while a wheel is in use and comes back when that wheel reports
 * Hidden. A click only dispatches an event; the wheel's controller decides whether to open.
 */
namespace Lumenfall;

/// <summary>The daily-entry button: usable while the wheel is on offer, otherwise grey and with a countdown.</summary>
public class DailyEntryBottomPanel : UIController
{
    private const float BumpScale = 1.2f;
    private const float BumpStepSeconds = 0.2f;

    /// <summary>The idle animation; it runs while the button is usable.</summary>
    public Animator? animator;
    public Button DailyEntryButton = null!;
    public DailyEntryTimerController DailyEntryTimerController = null!;
    public Vector2 dailyEntryButtonInitialScale = Vector2.One;

    private Tween? bump;

    public void OnDailyWheelClick() => Events.Bonus.OnBonusWheelClick.Dispatch(BonusWheelController.BonusType.DailyEntry);

    protected override void OnStart() => CheckForDailyEntry();

    protected override void OnEnable()
    {
        Events.API.Response.OnAPILogin.AddListener(OnAPILogin);
        Events.Menu.OnOkSweepstakeClick.AddListener(ShowAndCheck);
        Events.Socket.Response.OnUserStatusResponse.AddListener(OnUserStatusResponse);
        Events.Bonus.OnBonusWheelStateChanged.AddListener(OnBonusWheelStateChanged);
        Events.Application.OnLogout.AddListener(Rest);
    }

    protected override void OnDisable()
    {
        Events.API.Response.OnAPILogin.RemoveListener(OnAPILogin);
        Events.Menu.OnOkSweepstakeClick.RemoveListener(ShowAndCheck);
        Events.Socket.Response.OnUserStatusResponse.RemoveListener(OnUserStatusResponse);
        Events.Bonus.OnBonusWheelStateChanged.RemoveListener(OnBonusWheelStateChanged);
        Events.Application.OnLogout.RemoveListener(Rest);
    }

    private static void Store(bool enabled, DateTime timeToEnable)
    {
        Session.Data.dailyEntryData.IsDailyEntryEnabled = enabled;
        // Kept as local time; the timer converts it back to UTC before it subtracts. ToLocalTime
        // takes a time of unspecified kind as UTC.
        Session.Data.dailyEntryData.TimeToEnableFromBackend = timeToEnable.ToLocalTime();
    }

    private void OnAPILogin(LoginResponseStatus status, LoginResponseData.LoginData login)
    {
        // A refused login is dispatched with a default login, so nothing in it may be read before
        // this test.
        if (status != LoginResponseStatus.Success)
            return;

        var user = login.data.user;
        Store(user.HasDailyEntries, user.TimeToEnableDailyEntry);
        // The data is stored for both shop types, but a sweepstakes player sees the button only
        // after a later event such as OnOkSweepstakeClick calls ShowAndCheck.
        if (user.UserWallet.GetShopType() == ShopType.Sweepstakes)
            Deactivate();
        else if (user.UserWallet.GetShopType() == ShopType.Classic)
            CheckForDailyEntry();
    }

    private void OnUserStatusResponse(SocketModels.UserStatus.UserStatusResponseData status)
    {
        Store(status.is_daily_entries, status.time_to_enable);
        CheckForDailyEntry();
    }

    private void OnBonusWheelStateChanged(BonusWheelController.BonusType type, BonusWheelController.WheelState state)
    {
        // The wheel type is ignored: the button hides for the cashback wheel as well.
        if (state == BonusWheelController.WheelState.Hidden)
            ShowAndCheck();
        else
            Deactivate();
    }

    private void ShowAndCheck()
    {
        Activate();
        CheckForDailyEntry();
    }

    private void CheckForDailyEntry()
    {
        // Starting from rest lets this method run at any time and any number of times. When nobody
        // is logged in or a game is pending, the button simply stays at rest.
        Rest();
        if (!Session.LoggedIn || Session.Data.IsPendingGameToPlay())
            return;

        var daily = Session.Data.dailyEntryData;
        if (daily.IsDailyEntryEnabled)
            AnimateButton();
        else
            DailyEntryTimerController.Activate(daily.TimeToEnableFromBackend);
    }

    private void Rest()
    {
        // The bump goes first: if it ran on, it would keep writing the scale and finally enable
        // the button.
        bump?.Kill();
        DailyEntryButton.Node.Scale = dailyEntryButtonInitialScale;
        DailyEntryButton.Interactable = false;
        animator?.Enabled = false;
        DailyEntryTimerController.Deactivate();
    }

    private void AnimateButton() =>
        bump = DailyEntryButton.Node.ScaleTo(dailyEntryButtonInitialScale * BumpScale, BumpStepSeconds)
            .Eased(Ease.Linear)
            .Looped(2, LoopType.Yoyo)
            .OnComplete(EnableDailyEntryButton);

    private void EnableDailyEntryButton()
    {
        animator?.Enabled = true;
        DailyEntryButton.Interactable = true;
        bump = null;
    }
}
