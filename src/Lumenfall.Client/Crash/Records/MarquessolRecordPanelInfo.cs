/*
 * Draws one bet in four labels and a background, and remembers its record, user and key. The
 * record panel sets the key, calls SetRecordUI and then UpdateTimeSection, which settles what the
 * first column says. ResetField frees the row but leaves its labels, so the panel hides it as
 * well.
 */
namespace Lumenfall.Marquessol;

/// <summary>One row of a list of bets.</summary>
public sealed class MarquessolRecordPanelInfo : Behaviour
{
    private const string FreeKey = "-1";
    private const string FreeUser = "0000";
    private const int LettersShown = 2;

    /// <summary>The first column: the player among all bets, the time among one's own.</summary>
    public Label _timeText = null!;

    public Label _betText = null!;
    public Label _multiplierText = null!;
    public Label _payoutText = null!;
    public Image? _betRecordBg;

    private MarquessolPlayerDataFrontEnd? _data;

    public string Unique_ID { get; set; } = FreeKey;

    public string user_id { get; private set; } = FreeUser;

    public void SetRecordUI(MarquessolPlayerDataFrontEnd? record)
    {
        // Without a record, the row keeps what it shows.
        if (record == null)
            return;
        (_data, user_id) = (record, record.UserID);
        _timeText.Text = record.Time;
        _betText.Text = Figures.Amount(record.BetPlaced);
        _multiplierText.Text = Figures.Multiplier(record.CashOutMultiplier);
        _payoutText.Text = Figures.Amount(record.CashOutValue);
        SetBetRecordImage(record.CashOutValue);
    }

    public void UpdateTimeSection(MarquessolRecordPanel.BetSection section)
    {
        // Among all bets, user "player42" shows as "d***42". The Math.Max keeps the slice valid
        // for an id shorter than two letters, so "7" gives "d***7". The section None leaves the
        // column alone.
        if (section == MarquessolRecordPanel.BetSection.MyBets)
            _timeText.Text = _data?.Time;
        else if (section == MarquessolRecordPanel.BetSection.AllBets)
            _timeText.Text = IsLocalField() ? "You" : "d***" + RichText.Escape(user_id[Math.Max(0, user_id.Length - LettersShown)..]);
    }

    public void ResetField() => (Unique_ID, user_id, _data) = (FreeKey, FreeUser, null);

    /// <summary>
    /// For a row without a background, the picture is not even looked up.
    /// </summary>
    public void SetImage(int index) => _betRecordBg?.Sprite = MarquessolGameManager.Instance.UIManager.GetBetRecordImage(index);

    /// <summary>
    /// A payout above zero takes picture 1; a bet not cashed out has 0 and takes picture 0.
    /// </summary>
    public void SetBetRecordImage(float value) => SetImage(value > 0 ? 1 : 0);

    public bool IsLocalField() => user_id == MarquessolRecordPanel.LocalUserId;
}
