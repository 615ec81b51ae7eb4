/*
 * Opens a panel of fixed amounts, plus a choice to buy with everything that must be confirmed. The
 * total win is read when the panel opens and decides which buttons work. A purchase dispatches
 * EmitBuyTime and closes the panel, and the end of a round closes it too.
 */
namespace Lumenfall.Fish;

/// <summary>Turns some or all of the player's total win into entries, over the table's connection.</summary>
public sealed class FishGameBuyTIme : HubListener
{
    public Node mainPanel = null!, buttonGrid = null!, warningPanel = null!;
    public Button[] buttons = [];

    /// <summary>The total win, in currency, that each button needs.</summary>
    public float[] wins = [1, 5, 10, 20, 50, 100];

    private float totalWin;

    public void OnBuyTimeButtonClick()
    {
        if (UIManager.Instance.FullScalePanelActive)
            return;

        mainPanel.Active = true;
        UpdateWin();
    }

    public void OnBuyTime(int amount) => Buy(amount, all: false);

    public void OnBuyAll() => AskToConfirm(true);

    /// <summary>
    /// Sends the total that was read when the panel opened, with the flag that marks it as the
    /// whole win.
    /// </summary>
    public void Yes_BuyAllTime() => Buy(totalWin, all: true);

    public void No_BuyTime() => AskToConfirm(false);

    public void CloseBuyTime() => mainPanel.Active = false;

    protected override void OnEnable() => Listen(Events_Fish.Socket.OnRoundFinish, CloseBuyTime);

    private void UpdateWin()
    {
        AskToConfirm(false);
        // Without a local player or connection data the last value read stays in use.
        totalWin = GameManager.Instance.GetLocalPlayer()?.ConnectionData?.GetInfo().TotalWin ?? totalWin;
        UpdateButtonStates();
    }

    private void UpdateButtonStates()
    {
        // With the default amounts and a win of 12, the buttons for 1, 5 and 10 work and those
        // from 20 up do not.
        foreach (var (button, needed) in buttons.Zip(wins))
            button.Interactable = totalWin >= needed;
    }

    private void AskToConfirm(bool asks)
    {
        buttonGrid.Active = !asks;
        warningPanel.Active = asks;
    }

    private void Buy(float amount, bool all)
    {
        Events_Fish.Socket.EmitBuyTime.Dispatch(amount, all);
        CloseBuyTime();
    }
}
