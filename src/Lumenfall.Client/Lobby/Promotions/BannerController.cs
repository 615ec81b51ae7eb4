/*
 * Pages through one of two sets of information panels, chosen by the player's shop type, and
 * decides at login whether to open by itself. Read copies the shop type, the first-login mark and
 * the toggle out of the user data, either from the login event or from the session when the
 * component starts. ManagePanelUI then opens the banner if the copied values ask for it. Page
 * changes go through ShowPage, which keeps the index in range and the other pages hidden.
 */
namespace Lumenfall;

/// <summary>The information pages of the player's shop type, shown at login and with the help page.</summary>
public class BannerController : UIController
{
    /// <summary>The two faces of the show-at-login setting.</summary>
    public Node onImage = null!;
    public Node offImage = null!;
    public List<Node> panel_classic = [];
    public List<Node> panel_sweepstake = [];
    public Label? txtBonusData;

    /// <summary>The happy hours' day names, from Monday.</summary>
    public List<string> days = [.. HappyHoursText.Days];

    private ShopType shop_Type;
    private bool toggleState;
    private bool IsFirstLogin;
    private int panelIndex;

    public List<Node> GetPanel() => shop_Type == ShopType.Classic ? panel_classic : panel_sweepstake;

    public override void Activate()
    {
        // Reopening returns to the page last shown, as the index is reset only by a logout.
        ShowPage(panelIndex);
        DrawToggle();
        base.Activate();
    }

    public void SetToggle()
    {
        toggleState = !toggleState;
        DrawToggle();

        // The lobby is built anew after every game and then reads the setting from the session store.
        var login = Session.Data.GetLoginData();
        login.data.user.IsBannerActivated = toggleState;
        Session.Data.SetLoginData(login);
        Events.Game.OnSetBannerToggle.Dispatch(toggleState);
    }

    public void RightClick() => ShowPage(panelIndex + 1);

    public void LeftClick() => ShowPage(panelIndex - 1);

    public void CloseButton() => Deactivate();

    protected override void OnStart()
    {
        // A login that happened before this component started sends no further event, so the
        // values come from the session here. This path does not open the banner.
        if (Session.LoggedIn)
            Read(Session.Data.LoginData.data.user);
    }

    protected override void OnEnable()
    {
        Events.API.Response.OnAPILogin.AddListener(OnAPILogin);
        Events.Application.OnLogout.AddListener(OnLogout);
        Events.Menu.OnOkSweepstakeClick.AddListener(ManagePanelUI);
        Events.Menu.OnHelpClick.AddListener(OnHelpClick);
        Events.API.Response.OnGetHappyHoursDetails.AddListener(OnGetHappyHoursDetails);
    }

    protected override void OnDisable()
    {
        Events.API.Response.OnAPILogin.RemoveListener(OnAPILogin);
        Events.Application.OnLogout.RemoveListener(OnLogout);
        Events.Menu.OnOkSweepstakeClick.RemoveListener(ManagePanelUI);
        Events.Menu.OnHelpClick.RemoveListener(OnHelpClick);
        Events.API.Response.OnGetHappyHoursDetails.RemoveListener(OnGetHappyHoursDetails);
    }

    private void Read(LoginResponseData.User user)
    {
        shop_Type = user.UserWallet.GetShopType();
        IsFirstLogin = user.IsFirstLogin;
        toggleState = user.IsBannerActivated;
    }

    private void OnAPILogin(LoginResponseStatus status, LoginResponseData.LoginData login)
    {
        if (status != LoginResponseStatus.Success)
            return;

        Read(login.data.user);
        // Classic players see the banner straight after login. For other shop types it waits for
        // OnOkSweepstakeClick, which calls the same method.
        if (shop_Type == ShopType.Classic)
            ManagePanelUI();
    }

    private void OnLogout() => panelIndex = 0;

    private void OnHelpClick()
    {
        if (Session.LoggedIn)
            Activate();
    }

    private void OnGetHappyHoursDetails(bool success, HappyHoursData schedule)
    {
        // After a failed request the label keeps the text it had.
        if (success)
            txtBonusData?.Text = HappyHoursText.Of(schedule, days);
    }

    private void ManagePanelUI()
    {
        // A first login opens the banner even when the setting is off.
        if (IsFirstLogin || toggleState)
            Activate();
    }

    private void DrawToggle()
    {
        onImage.Active = toggleState;
        offImage.Active = !toggleState;
    }

    private void ShowPage(int index)
    {
        var pages = GetPanel();
        // Adding the count before the remainder makes the index wrap both ways: with four pages,
        // -1 becomes 3 and 4 becomes 0. The list must not be empty, because a remainder by zero
        // throws.
        panelIndex = (index + pages.Count) % pages.Count;
        // Goes through both sets, so that a page of the other shop type does not stay visible
        // after a different player logs in.
        foreach (var page in panel_classic.Concat(panel_sweepstake))
            page.Active = page == pages[panelIndex];
    }
}
