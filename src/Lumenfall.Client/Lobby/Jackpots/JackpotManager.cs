/*
 * Listens to game, shop, socket and scene events while enabled and turns them into the state of
 * the bar and the popup. OnUILoaded marks the start of a game and shows the bar if the shop offers
 * jackpots. Value updates go through UpdateJackpot to SetjackpotValues, which fills a row and
 * decides whether it is covered, also by the countdown's isTimerRunning. A win response opens the
 * popup through OnJackpotWin and sets the won row to zero. Reset ends the game and returns theme,
 * timer, choice and popup to their starting state.
 */
namespace Lumenfall;

/// <summary>
/// The jackpot bar over slot, keno and Plinko games: the running values, the seconds for which the player can win them, the
/// choice to take part, and the popup of a win.
/// </summary>
public partial class JackpotManager : MainMenuUIController
{
    public JackpotTopBarUI jackpotTopBarUI = new();
    public JackpotWinUI jackpotWinUI = new();
    public SlotUITheme? defaultThemeObject;
    public float jackpotOkButtonDelay = 1.5f;

    private JackpotState jackpotState = JackpotState.Enabled;

    /// <summary>The player's own choice, to which the state returns after free spins.</summary>
    private bool JackpotButtonState = true;
    private bool isInGame;

    /// <summary>Set while the popup's OK is still locked.</summary>
    private Routine? okDelay;

    /// <summary>
    /// Names and values both carry meaning: TryGetType matches the names to the titles of incoming
    /// entries, JackpotScreens builds art paths from them, and the values index jackpotWinTypes, so
    /// they must run from 0 without gaps.
    /// </summary>
    public enum JackpotTypes
    {
        Red,
        Silver,
        Gold,
        Diamond,
    }

    public enum JackpotState
    {
        Enabled,
        Disabled,
    }

    public override void SetupController(MainMenuUIController? controller, SlotUITheme theme) => UpdateJackpotUI(theme);

    public override void ResetController()
    {
        if (defaultThemeObject != null)
            SetupController(null, defaultThemeObject);
    }

    public void OnJackpotClick()
    {
        if (!IsJackpotClickable())
            return;

        JackpotButtonState = !TakesPart;
        Session.Audio?.Play(SoundController.Sounds.JackpotClick);
        ChangeJackpotState(JackpotButtonState ? JackpotState.Enabled : JackpotState.Disabled);
    }

    public void OnJackpotWinOkClick()
    {
        jackpotWinUI.ToggleWinParent(false);
        Session.Audio?.Stop(SoundController.Sounds.JackpotWin);
    }

    public void OnHomeClick() => Reset();

    public void Reset()
    {
        // Cleared so that a later shop update cannot bring the bar back outside a game.
        isInGame = false;
        ResetController();
        ResetJackpot();
        Deactivate();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // The lines are listed once here; a line added to timerLines later is not lit by SetTime.
        lineChilds = [.. jackpotTopBarUI.timerLines?.Children ?? []];
        jackpotTopBarUI.Initialize();
        Deactivate();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ListenToPlays();
        Events.Jackpot.OnJackpotValuesUpdated.AddListener(OnJackpotValuesUpdated);
        Events.Socket.Response.OnJackpotWinResponse.AddListener(OnJackpotWinResponse);
        Events.UI.OnUILoaded.AddListener(OnUILoaded);
        Events.Keno.UI.OnUILoaded.AddListener(OnUILoaded);
        Events.Jackpot.OnJackpotShopStateUpdated.AddListener(OnJackpotShopStateUpdated);
        Events.UI.OnChangeGameClick.AddListener(Reset);
        // The listener is bound to this jackpotTopBarUI object. If the field got another object
        // while enabled, OnDisable would try to remove a listener that was not added.
        Events.Game.SetCustomJackpotTopBarPosition.AddListener(jackpotTopBarUI.SetTopBarPosition);
        Events.Menu.OnLogoutClick.AddListener(OnLogoutClick);
        Events.Scene.OnSceneChanged.AddListener(OnSceneLoaded);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        StopJackpotTimer();
        // OnJackpotValuesUpdated waits for null here, so a leftover handle could hold back updates
        // after the next enable.
        okDelay = null;
        StopListeningToPlays();
        Events.Jackpot.OnJackpotValuesUpdated.RemoveListener(OnJackpotValuesUpdated);
        Events.Socket.Response.OnJackpotWinResponse.RemoveListener(OnJackpotWinResponse);
        Events.UI.OnUILoaded.RemoveListener(OnUILoaded);
        Events.Keno.UI.OnUILoaded.RemoveListener(OnUILoaded);
        Events.Jackpot.OnJackpotShopStateUpdated.RemoveListener(OnJackpotShopStateUpdated);
        Events.UI.OnChangeGameClick.RemoveListener(Reset);
        Events.Game.SetCustomJackpotTopBarPosition.RemoveListener(jackpotTopBarUI.SetTopBarPosition);
        Events.Menu.OnLogoutClick.RemoveListener(OnLogoutClick);
        Events.Scene.OnSceneChanged.RemoveListener(OnSceneLoaded);
    }

    /// <summary>
    /// TryParse also accepts numbers, so "2" would pass as Gold; the letter check refuses it. A
    /// null title already fails the parse, so the index is not reached.
    /// </summary>
    private static bool TryGetType(SocketModels.Jackpot entry, out JackpotTypes type) =>
        Enum.TryParse(entry.Title, ignoreCase: true, out type) && char.IsLetter(entry.Title![0]);

    private void OnSceneLoaded(string scene)
    {
        if (Session.IsOutsideGames(scene))
            Reset();
    }

    private void OnUILoaded()
    {
        isInGame = true;
        ManageJackpotState(Session.Data.jackpotShopState);
    }

    private void OnJackpotShopStateUpdated(JackpotShopState shopState)
    {
        if (isInGame)
            ManageJackpotState(shopState);
    }

    private void ManageJackpotState(JackpotShopState shopState)
    {
        bool offered = shopState == JackpotShopState.Activated;
        // A player who is logged out still sees an offered bar, but in its disabled state.
        // JackpotButtonState is left as it was.
        if (!offered || !Session.LoggedIn)
            ChangeJackpotState(JackpotState.Disabled);

        if (offered)
            Activate();
        else
            Deactivate();
    }

    private void ChangeJackpotState(JackpotState state)
    {
        jackpotState = state;
        jackpotTopBarUI.ToggleJackpotActivate(state == JackpotState.Disabled);
        Events.Jackpot.OnJackpotStateUpdate.Dispatch(state);
    }

    private void OnLogoutClick(LogoutReason reason)
    {
        foreach (var row in jackpotTopBarUI.jackpotUIs)
            row.ResetValues();
    }

    private void OnJackpotValuesUpdated(List<SocketModels.Jackpot> jackpots)
    {
        // While OK is locked after a win, updates are dropped, so the zero set on the won row
        // stays visible for that time.
        if (okDelay == null)
            UpdateJackpot(jackpots);
    }

    private void UpdateJackpot(List<SocketModels.Jackpot> jackpots)
    {
        if (!TakesPart)
            return;

        foreach (var entry in jackpots)
        {
            if (TryGetType(entry, out var type))
                SetjackpotValues(type, entry, Extensions.GetTuncatedValue(entry.WinningAmount));
        }
    }

    private void SetjackpotValues(JackpotTypes type, SocketModels.Jackpot entry, double amount)
    {
        var row = jackpotTopBarUI.jackpotUIs.Find(candidate => candidate.type == type);
        row?.SetValue(amount);
        // A bet equal to the minimum qualifies: with a minimum of 0.50, a last bet of 0.40 keeps
        // the row covered, while 0.50 uncovers it as long as the timer runs.
        row?.ToggleShadow(lastBetAmount < entry.MinBetAmount || !isTimerRunning);
    }

    private void OnJackpotWinResponse(SocketModels.JackpotResponse response)
    {
        foreach (var entry in response.Jackpot ?? [])
        {
            if (!entry.IsWinning || !TryGetType(entry, out var type))
                continue;

            ColorDebug.Log($"{entry.Title} Jackpot won on user spin - {entry.UserId}", ColorDebug.Color.Cyan);
            OnJackpotWin(type, entry.WinningAmount);
            SetjackpotValues(type, entry, 0);
        }
    }

    private void OnJackpotWin(JackpotTypes type, double amount)
    {
        // Without this, the delay of an earlier win would unlock OK too soon for the new one and
        // clear the new handle.
        StopRoutine(okDelay);
        jackpotWinUI.ToggleOKButton(false);
        jackpotWinUI.ToggleWinParent(true);
        jackpotWinUI.SetJackpotValue(LobbyText.Money(amount));
        jackpotWinUI.ActivateJackpot(type);
        okDelay = this.DelayCall(jackpotOkButtonDelay, UnlockOk);
        Events.Jackpot.OnJackpotWin.Dispatch(type, amount);
    }

    private void UnlockOk()
    {
        jackpotWinUI.ToggleOKButton(true);
        okDelay = null;
    }

    private void UpdateJackpotUI(SlotUITheme theme)
    {
        jackpotTopBarUI.SetTopFrameSprite(theme.jackpotFrameSprite);
        jackpotTopBarUI.SetTimerSprite(theme.jackpotTimerSprite);
        jackpotTopBarUI.SetJackpotActivateSprite(theme.jackpotActivateSprite);
        jackpotWinUI.SetWinFrameSprite(theme.jackpotWinFrameSprite);
        foreach (var row in jackpotTopBarUI.jackpotUIs)
            row.SetUSDTextColor(theme.textColor);
    }

    private void ResetJackpot()
    {
        // The timer stops first: a countdown left waiting would subtract from the new value and
        // take it to -1. Stopping it also skips the CoverRows at its end, so the rows are covered
        // here.
        StopJackpotTimer();
        SetTime(0);
        CoverRows();
        jackpotTopBarUI.Reset();

        // Every game's bet starts out with the jackpot share, so nothing is announced.
        jackpotState = JackpotState.Enabled;
        JackpotButtonState = true;
        jackpotTopBarUI.ToggleJackpotActivate(false);
        OnJackpotWinOkClick();
    }
}
