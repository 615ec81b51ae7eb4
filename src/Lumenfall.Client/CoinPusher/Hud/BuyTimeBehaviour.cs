/*
 * Lets the player trade redeemed winnings for play time. Opening the panel copies the balance's
 * redeemed_amount into totalWin, or 0 without a balance, and the button states are worked out from
 * that copy. A choice announces itself, goes to the server as "buytime", and closes the panel.
 */
namespace Lumenfall.Brindlow;

/// <summary>Turns winnings into play time: each amount can be bought once the winnings reach it.</summary>
public sealed class BuyTimeBehaviour : Behaviour
{
    public static readonly LFEvent onBuyTimeAction = new();

    public Node mainPanel = null!;
    public Node buttonGrid = null!;
    public Node warningPanel = null!;
    public Button[] buttons = [];
    public GameRoomSocketManager gameRoomSocketManager = null!;
    /// <summary>
    /// Keep these ascending: the warning tests only the first entry, as the cheapest.
    /// </summary>
    public float[] wins = [1, 5, 10, 20, 50, 100];
    public double totalWin;

    public void OnBuyTimeButtonClick()
    {
        mainPanel.Active = true;
        UpdateWin();
    }

    public void UpdateWin()
    {
        buttonGrid.Active = true;
        warningPanel.Active = false;
        totalWin = GameManager.Instant?.loginPlayerManager.Balance?.redeemed_amount ?? 0;
        UpdateButtonStates();
    }

    public void UpdateButtonStates()
    {
        // Buttons and amounts pair by index, and the shorter list ends the loop. A total of 12
        // enables 1, 5 and 10.
        for (int i = 0; i < buttons.Length && i < wins.Length; i++)
            buttons[i].Interactable = totalWin >= wins[i];

        // With nothing to buy the panel says so.
        warningPanel.Active = wins.Length > 0 && totalWin < wins[0];
    }

    public void OnBuyAmountSelectionButtonTap(int selectedAmount)
    {
        // ScoreManager listens to this and lets its counter fall once, so it goes out before the
        // request.
        onBuyTimeAction.Dispatch();
        gameRoomSocketManager.Emit("buytime", selectedAmount);
        CloseBuyTime();
    }

    public void CloseBuyTime() => mainPanel.Active = false;

    public void OnRoundFinish() => mainPanel.Active = false;
}
