using Lumenfall.Practice;

namespace Lumenfall.Dev;

/// <summary>The buy-time panel, which only a Sweepstakes shop has.</summary>
public static class BuyTimeSteps
{
    public const string Panel = "BuyTime/Shown/Panel";

    private const long SmallestAmount = 100;
    private const double Patience = 60;

    /// <summary>
    /// Opens the panel, buys the smallest amount and waits for the server to have it. The wallet is given the total win for that
    /// if it lacks it.
    /// </summary>
    /// <param name="open">Presses the game's own buy-time button if it can, and says whether it did.</param>
    /// <returns>False when a faulty network kept the purchase from the server.</returns>
    public static bool BuyTime(this Player player, Func<bool> open, string moment = "buy-time")
    {
        var wallet = player.Account.Wallet;
        if (wallet.TotalWinCents < SmallestAmount)
            wallet.Win(SmallestAmount);

        player.Expect(() => !player.DismissPopups() && (player.Shows(Panel) || open()), "the buy-time panel", Patience);
        player.Expect(() => !player.DismissPopups() && player.CanPress($"{Panel}/Buy0"), "an amount to be on offer", Patience);
        player.Wait(0.4);
        player.Shot(moment);
        return player.Buy($"{Panel}/Buy0", wallet, SmallestAmount);
    }

    /// <summary>
    /// Presses a button that buys, and checks that the server moved that many cents, and as many as the button shows where it
    /// shows an amount.
    /// </summary>
    public static bool Buy(this Player player, string button, Wallet wallet, long cents)
    {
        long credits = wallet.Credits;
        decimal? onButton = null;
        bool Press()
        {
            if (player.DismissPopups())
                return false;
            onButton = player.ReadNumber(button);
            return player.TryPress(button);
        }

        player.Expect(Press, $"'{button}' to be pressable", Patience);
        player.Expect(() => !player.Shows(Panel), "the buy-time panel to close");
        bool bought = player.WaitFor(() => wallet.Credits != credits, seconds: 15);
        if (bought || !player.Options.Faults)
            player.Check("the entries bought", wallet.Credits - credits, cents);
        if (bought && onButton != null)
            player.Check($"the amount on '{button}'", onButton * 100, (decimal)(wallet.Credits - credits));

        if (bought)
            player.Saw("buy-time");

        return bought;
    }
}
