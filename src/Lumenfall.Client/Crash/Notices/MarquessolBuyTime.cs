/*
 * Lets the player spend the total win on entries. Each balance from the server decides which
 * amount buttons can be pressed. A chosen amount is dispatched as a request and the panel closes
 * without waiting for a reply. Buying everything first asks for a yes on the warning panel, and is
 * then sent as an amount of 0.
 */
using static Lumenfall.Marquessol.MarquessolGameManager;

namespace Lumenfall.Marquessol;

/// <summary>Buys entries with the total win. The server's next balance is its only answer.</summary>
public sealed class MarquessolBuyTime : HubListener
{
    private const int Everything = 0;

    /// <summary>The total win that each button needs.</summary>
    public readonly List<float> wins = [1, 5, 10, 20, 50, 100];

    public Node mainPanel = null!;
    public Node buttonGrid = null!;
    public Node warningPanel = null!;
    public List<Button> buttons = [];

    /// <summary>In currency, as the server's last balance had it; 0 until then.</summary>
    public float totalWin { get; private set; }

    public void OnGetBalance(MarquessolData.MarquessolBalanceData data)
    {
        // A text that cannot be read leaves the last total win and the buttons as they were.
        if (!Figures.TryRead(data.totalWin, out float read))
            return;
        totalWin = read;
        // A total win of 12 enables the buttons for 1, 5 and 10 and disables the rest. A button
        // with no entry in wins is disabled.
        for (int i = 0; i < buttons.Count; i++)
            buttons[i].Interactable = i < wins.Count && totalWin >= wins[i];
    }

    public void OnBuyTimeButtonClick()
    {
        PlayButtonClick();
        mainPanel.Active = buttonGrid.Active = true;
        Instance.UIManager.GetMenuPanel().Active = false;
    }

    public void OnBuyTime(int amount)
    {
        Events_Marquessol.Game.GenerateBuyTimeRequest.Dispatch(amount);
        CloseBuyTime();
    }

    public void OnBuyAll() => (buttonGrid.Active, warningPanel.Active) = (false, true);

    public void Yes_BuyAllTime() => OnBuyTime(Everything);

    public void No_BuyTime() => (buttonGrid.Active, warningPanel.Active) = (true, false);

    public void CloseBuyTime()
    {
        PlayButtonClick();
        mainPanel.Active = warningPanel.Active = false;
        Instance.UIManager.SetInvisibleButtonInactive();
    }

    protected override void OnEnable() => Listen(Events_Marquessol.Network.OnGetBalance, OnGetBalance);

    protected override void OnDisable()
    {
        base.OnDisable();
        // Puts the grid back in place of the warning, so the next opening starts with the amounts.
        No_BuyTime();
    }
}
