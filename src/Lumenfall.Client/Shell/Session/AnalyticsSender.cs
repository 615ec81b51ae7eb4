/*
 * Listens to game, menu and server events and turns them into named analytics records that carry
 * the player's details. Most handlers go through Send, which checks the phase, the game and the
 * session and refreshes the balances. Login builds its record itself. Both paths end in Record,
 * which queues entries until StartCollection has run and passes them straight on afterwards.
 */
using System.Globalization;
using Parameter = (string Name, object? Value);

namespace Lumenfall;

/// <summary>Reports a player's notable moments to the analytics service, in the Live phase only.</summary>
public sealed class AnalyticsSender : Behaviour
{
    private const float CollectionDelay = 2;
    private const string GameLeftEvent = "ProductionGameLogs";

    /// <summary>Held directly, because the singleton is withheld once the app quits, which is an event too.</summary>
    public SlotSingleton app = null!;

    /// <summary>Holds the events that come before collection has started.</summary>
    private List<(string Name, Dictionary<string, object?> Parameters)>? early = [];

    private bool FirstLogin;
    private string? LoginId;
    private string? ShopName;
    private ShopType ShopType;
    /// <summary>
    /// An empty name means that the player has left a game, and it silences Send. The starting text
    /// is not empty, so events before the first choice of a game are still sent under it.
    /// </summary>
    private string CurrentGameName = "Not selected";
    private float Credits;
    private float TotalWin;
    /// <summary>
    /// Row and risk are reported together although they change one at a time, so the other one goes
    /// out at its last known value. A first risk change before any row change is sent with row "8".
    /// </summary>
    private string plinkoCurrentRow = "8";
    private string plinkoCurrentRisk = "";
    private bool isFreeSpinGifted;

    private bool IsLive => app.Phase.SelectedPhase == Phase.Live;

    protected override void OnStart() => this.DelayCall(CollectionDelay, StartCollection);

    protected override void OnQuit() => Send(GameLeftEvent);

    /// <summary>
    /// What is added here must also be removed in OnDisable, with the same method, or a disabled
    /// sender would go on reporting.
    /// </summary>
    protected override void OnEnable()
    {
        Events.API.Response.OnAPILogin.AddListener(OnAPILogin);
        Events.API.Response.OnCashbackSpinResponse.AddListener(OnCashbackSpin);
        Events.API.Response.OnDailyEntryResponse.AddListener(OnDailyEntrySpin);
        Events.Menu.OnGameIconClicked.AddListener(OnGameIconClicked);
        Events.UI.OnChangeGameClick.AddListener(OnChangeGameClick);
        Events.PlinkoMechanics.UpdateRow.AddListener(OnPlinkoRow);
        Events.PlinkoMechanics.UpdateRisk.AddListener(OnPlinkoRisk);
        Events.BrindlowMechanics.OnSpecialItemDropped.AddListener(OnSpecialItemDropped);
        Events.Credits.AwardMiniGameWinnings.AddListener(OnMiniGameAward);
        Events.FreeSpins.OnFreeSpinsEnd.AddListener(OnFreeSpinsEnd);
        Events.FreeSpins.OnGiftedFreeSpinSelected.AddListener(OnGiftedFreeSpinSelected);
        Events.Jackpot.OnJackpotWin.AddListener(OnJackpotWin);
    }

    protected override void OnDisable()
    {
        Events.API.Response.OnAPILogin.RemoveListener(OnAPILogin);
        Events.API.Response.OnCashbackSpinResponse.RemoveListener(OnCashbackSpin);
        Events.API.Response.OnDailyEntryResponse.RemoveListener(OnDailyEntrySpin);
        Events.Menu.OnGameIconClicked.RemoveListener(OnGameIconClicked);
        Events.UI.OnChangeGameClick.RemoveListener(OnChangeGameClick);
        Events.PlinkoMechanics.UpdateRow.RemoveListener(OnPlinkoRow);
        Events.PlinkoMechanics.UpdateRisk.RemoveListener(OnPlinkoRisk);
        Events.BrindlowMechanics.OnSpecialItemDropped.RemoveListener(OnSpecialItemDropped);
        Events.Credits.AwardMiniGameWinnings.RemoveListener(OnMiniGameAward);
        Events.FreeSpins.OnFreeSpinsEnd.RemoveListener(OnFreeSpinsEnd);
        Events.FreeSpins.OnGiftedFreeSpinSelected.RemoveListener(OnGiftedFreeSpinSelected);
        Events.Jackpot.OnJackpotWin.RemoveListener(OnJackpotWin);
    }

    private void OnAPILogin(LoginResponseStatus status, LoginResponseData.LoginData loginData)
    {
        const string LoginEvent = "WayOfLogin_Custom";
        var user = loginData.data.user;
        // These fields are filled before the checks below, so even a reply that is not reported
        // replaces the values that later events carry.
        FirstLogin = user.IsFirstLogin;
        LoginId = user.UserID;
        ShopName = user.ShopName;
        ShopType = user.UserWallet.GetShopType();
        Credits = user.UserWallet.credit;
        TotalWin = (float)user.UserWallet.total_win;
        if (status != LoginResponseStatus.Success || !IsLive)
            return;

        var parameters = Parameters();
        // This bypasses Send, so the record does not depend on the session being marked as logged
        // in yet, and its balances are those of the reply.
        Record(LoginEvent, parameters);
        Log.Error("game login qwerty poiuy >> " + new { name = LoginEvent, parameters }.ToJson());
    }

    private void OnGameIconClicked(GameIcon tile)
    {
        CurrentGameName = tile.GameTitle;
        Send("ProductionGameLog_Enter");
    }

    private void OnChangeGameClick()
    {
        // The event has to go out before the name is cleared, as Send drops events without a game
        // name. Clearing it also keeps a later quit from reporting the same game as left twice.
        Send(GameLeftEvent);
        CurrentGameName = "";
    }

    private void OnCashbackSpin(CashbackBonusSpinResponse? reply)
    {
        if (reply != null)
            SendWheelWin("Cashback", reply.data.winAmount);
    }

    private void OnDailyEntrySpin(DailyEntrySpinResponseData? reply)
    {
        if (reply != null)
            SendWheelWin("DailyEntry", reply.data.win);
    }

    private void OnPlinkoRow(int rows)
    {
        plinkoCurrentRow = rows.ToString(CultureInfo.InvariantCulture);
        SendPlinkoSettings();
    }

    private void OnPlinkoRisk(Plinko.GameManager.RISK risk)
    {
        plinkoCurrentRisk = risk.ToString();
        SendPlinkoSettings();
    }

    private void OnSpecialItemDropped(double win) => Send("BrindlowSpecialItem", ("brindlow_specialItem_win", win));

    private void OnMiniGameAward(long win) => Send("MiniGameAward", ("miniGameWinAmount", win));

    /// <summary>
    /// The mark lasts until the next free spins end. After a gifted round that wins 250, the event
    /// says true and 250, and the round after it says false unless another gift was selected.
    /// </summary>
    private void OnGiftedFreeSpinSelected(string title) => isFreeSpinGifted = true;

    private void OnFreeSpinsEnd(long win)
    {
        Send("FreeSpinAward", ("isFreeSpinGifted", isFreeSpinGifted), ("freeSpinWinAmount", win));
        // Reset even when Send has dropped the event, so that the mark does not spill over to a
        // later round.
        isFreeSpinGifted = false;
    }

    private void OnJackpotWin(JackpotManager.JackpotTypes jackpot, double win) =>
        Send("OnJackpotWin", ("jackpotType", jackpot.ToString()), ("jackpotWinAmount", win));

    private void SendWheelWin(string wheel, float win) => Send("SpinWheelWin", ("spinWheelType", wheel), ("spinWheelWin", win));

    private void SendPlinkoSettings() =>
        Send("Plinko_Row_Risk_Updated", ("current_plinko_risk", plinkoCurrentRisk), ("current_plinko_row", plinkoCurrentRow));

    /// <summary>
    /// Drops the event outside the Live phase, after a game was left, or without a logged-in
    /// session. The pattern also covers a missing DataManager, which matters for the event sent on
    /// quitting.
    /// </summary>
    private void Send(string name, params Parameter[] extras)
    {
        if (!IsLive || CurrentGameName.Length == 0 || app.DataManager is not { loginState: LoginState.LoggedIn } session)
            return;

        // The balances are read anew for each event, since those stored at login go stale with the
        // first spin.
        Credits = session.PlayerFunds.credits;
        TotalWin = (float)session.PlayerFunds.totalWin;
        Record(name, Parameters(extras));
        Log.Error(name + " qwerty poiut <<<<<<>>>>>> ");
    }

    private void Record(string name, Dictionary<string, object?> parameters)
    {
        // The list doubles as the switch: while it exists, collection has not started. A queued
        // entry keeps the dictionary built at its own moment, so it reports the balances of that
        // time and not those at the flush.
        if (early == null)
            AnalyticsLog.Record(name, parameters);
        else
            early.Add((name, parameters));
    }

    private void StartCollection()
    {
        // The queue is flushed in order of arrival before it is dropped, so early events precede
        // the later ones. A repeated call finds null and does nothing.
        early?.ForEach(entry => AnalyticsLog.Record(entry.Name, entry.Parameters));
        early = null;
    }

    /// <summary>
    /// Extra names must differ from the seven fixed ones and from one another, because ToDictionary
    /// throws on a duplicate key. Names that differ in case count as different.
    /// </summary>
    private Dictionary<string, object?> Parameters(params Parameter[] extras)
    {
        Parameter[] all =
        [
            ("first_login", FirstLogin),
            ("GameName", CurrentGameName),
            ("credits", Credits),
            ("totalWin", TotalWin),
            ("shop_name", ShopName),
            ("GameMode", ShopType.ToString()),
            ("PlayerId", LoginId),
            .. extras,
        ];
        return all.ToDictionary(parameter => parameter.Name, parameter => parameter.Value);
    }
}
