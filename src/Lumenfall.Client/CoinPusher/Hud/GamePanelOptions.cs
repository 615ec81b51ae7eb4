/*
 * Keeps the room's labels in step with the player's account. Enabling subscribes to the win,
 * balance and bonus events, then fills the labels if a game instance exists. Win and balance
 * handlers read the amounts again from the login manager instead of using the event's own value,
 * and pass the redeemed total to ScoreManager.
 */
using System.Globalization;

namespace Lumenfall.Brindlow;

/// <summary>The room's overlay: the balance and bet, the shop's title, the wager bonus and the total-win counter.</summary>
public sealed class GamePanelOptions : HubListener
{
    private const int CentsPerUnit = 100;

    public Label txtBet = null!;
    public Label txtBonus = null!;
    public Label txtEntriesCredit = null!;
    public Label txtEntriesCreditTitle = null!;
    public ScoreManager scoreManager = null!;
    public Button btnHome = null!;
    public Button btnBuyTime = null!;
    public Node goInfoView = null!;
    public Node goBonus = null!;

    protected override void OnEnable()
    {
        Listen(PointCollector.onPointCollect, OnWin);
        Listen(GameRoomSocketManager.onBalanaceDataReceived, OnBalance);
        Listen(GameRoomSocketManager.onWagerBonusDataReceived, OnWagerBonus);
        if (GameManager.Instant is not { } game)
            return;
        scoreManager.Coins = game.loginPlayerManager.RedeemedAmount;
        ShowAmount();
        txtBet.Text = game.loginPlayerManager.selectedBet.ToString(CultureInfo.InvariantCulture);
        bool sweepstakes = game.ShopType == ShopType.Sweepstakes;
        txtEntriesCreditTitle.Text = sweepstakes ? "ENTRIES" : "CREDITS";
        btnBuyTime.Interactable = sweepstakes;
    }

    private static LoginPlayerManager? Player => GameManager.Instant?.loginPlayerManager;

    private void ShowAmount() => txtEntriesCredit.Text = (Player?.Amount ?? 0).ToString(CultureInfo.InvariantCulture);

    private void OnWin(double totalWin, Vector3 start)
    {
        // Passes the whole redeemed total for the counter to reach, not the size of this win.
        scoreManager.Animate(start, Player?.RedeemedAmount ?? 0);
        ShowAmount();
    }

    private void OnBalance(Balance balance)
    {
        ShowAmount();
        // Must come before the assignment below, which drops a lower total unless the flag is up.
        // With 50 shown, a balance of 20 gets through only this way.
        scoreManager.isAfterBuyTimeAction = true;
        scoreManager.Coins = Player?.RedeemedAmount ?? 0;
    }

    private void OnWagerBonus(WagerBonus bonus)
    {
        txtBonus.Text = (bonus.bonus * CentsPerUnit).ConvertToCommaSeparatedValue();
        goBonus.Active = true;
    }
}
