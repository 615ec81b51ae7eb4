/*
 * Turns each bet message into a record for display and puts it in a row. A bet seen for the first
 * time takes the next row of the ring; a repeated one, such as a cash-out, refreshes the row that
 * holds its key. The player's own bets go into both lists, and a cash-out among them also raises
 * the win toast. When a round resets, the list of all bets is emptied while the player's own list
 * stays.
 */
using System.Globalization;
using static Lumenfall.Marquessol.MarquessolData;

namespace Lumenfall.Marquessol;

/// <summary>Lists everyone's bets of this round, and the player's own of all rounds. Each list is a ring of rows.</summary>
public sealed class MarquessolRecordPanel : HubListener
{
    public List<MarquessolRecordPanelInfo> objectListAllBet = [];
    public List<MarquessolRecordPanelInfo> objectListMyBet = [];
    public Label _userHeadingText = null!;
    public Node _allBets = null!;
    public Node _myBets = null!;
    public Node contentAllBets = null!;
    public Node contentMyBets = null!;

    /// <summary>
    /// Keys of the bets that have been given a row, which tell a new bet from an update.
    /// </summary>
    private readonly HashSet<string> gameIdList = [];
    private int counterAllBet;
    private int counterMyBet;

    public enum BetSection
    {
        None,
        AllBets,
        MyBets,
    }

    public MarquessolPlayerDataFrontEnd? playerData { get; private set; }

    internal static string? LocalUserId => SlotSingleton.Instance.DataManager.GetLoginData().GetUserID();

    public void OnTabAllBetClicked() => ShowTab(all: true);

    public void OnTaMyBetClicked() => ShowTab(all: false);

    protected override void OnEnable()
    {
        Listen(Events_Marquessol.Network.OnGetBetDetails, OnGetBetDetails);
        Listen(Events_Marquessol.Network.OnUpdateGameRoundsStatus, OnUpdateGameRoundsStatus);
    }

    protected override void OnStart() => OnTabAllBetClicked();

    /// <summary>
    /// Gives null for a text that is no whole number, or for one outside the range of
    /// DateTimeOffset, where FromUnixTimeSeconds would throw. The text "0" gives midnight UTC as
    /// local time.
    /// </summary>
    private static string? ConvertTime(string seconds) =>
        long.TryParse(seconds, CultureInfo.InvariantCulture, out long value)
        && value >= DateTimeOffset.MinValue.ToUnixTimeSeconds() && value <= DateTimeOffset.MaxValue.ToUnixTimeSeconds()
            ? TimeZoneInfo.ConvertTime(DateTimeOffset.FromUnixTimeSeconds(value), Runtime.Current.Host.Time.LocalTimeZone)
                .ToString("t", CultureInfo.CurrentCulture)
            : null;

    private void ShowTab(bool all)
    {
        _allBets.Active = contentAllBets.Active = all;
        _myBets.Active = contentMyBets.Active = !all;
        _userHeadingText.Text = all ? "User" : "Time";
        MarquessolGameManager.PlayButtonClick();
    }

    private void OnGetBetDetails(MarquessolBetDataBackend bet)
    {
        // A bet without a readable time is dropped whole: no row and no toast.
        if (ConvertTime(bet.time) is not { } time)
            return;
        // The marker -1 becomes 0, so an open bet shows a payout of zero and does not count as a
        // win.
        float cashOut = bet.cashout == MarquessolBetDataBackend.NotCashedOut ? 0 : bet.cashout;
        playerData = new(bet.user_id ?? "", time, bet.bet, bet.multiplier, cashOut);
        bool isLocal = bet.user_id == LocalUserId;
        if (cashOut > 0 && isLocal)
            MarquessolGameManager.Instance.WinNotification.ShowWinNotification(bet.bet_index, bet.multiplier, bet.cashout);

        // Game 7, index 1 and user "ab" give "7@1@ab". The same three values in a later message
        // find the same row.
        string key = FormattableString.Invariant($"{bet.game_id}@{bet.bet_index}@{bet.user_id}");
        if (gameIdList.Add(key))
        {
            if (isLocal)
                Place(objectListMyBet, counterMyBet++, key, BetSection.MyBets);
            Place(objectListAllBet, counterAllBet++, key, BetSection.AllBets);
            return;
        }

        if (isLocal)
            Update(objectListMyBet, key, BetSection.MyBets);
        Update(objectListAllBet, key, BetSection.AllBets);
    }

    private void Place(List<MarquessolRecordPanelInfo> rows, int counter, string key, BetSection section)
    {
        // With 20 rows, counter 23 picks row 3, so the oldest bet is overwritten once the ring is
        // full. Moving the row to sibling index 0 then puts the newest bet first.
        var row = rows[counter % rows.Count];
        row.Unique_ID = key;
        Fill(row, section);
        row.Node.SiblingIndex = 0;
    }

    private void Update(List<MarquessolRecordPanelInfo> rows, string key, BetSection section)
    {
        foreach (var row in rows)
        {
            // A bet whose row has since gone to another bet matches nothing and is not shown
            // again.
            if (row.Unique_ID == key)
                Fill(row, section);
        }
    }

    private void Fill(MarquessolRecordPanelInfo row, BetSection section)
    {
        // SetRecordUI goes first, because UpdateTimeSection reads the record and user it stores
        // and may replace the time it writes in the first column.
        row.SetRecordUI(playerData);
        row.UpdateTimeSection(section);
        row.Show();
    }

    private void OnUpdateGameRoundsStatus(string status)
    {
        if (status != RoundStatus.Reset)
            return;
        // The next round fills the ring from its first row again. Resetting a row also drops its
        // key, so a late update for an old bet cannot bring it back.
        counterAllBet = 0;
        foreach (var row in objectListAllBet)
        {
            row.ResetField();
            row.Hide();
        }
    }
}
