namespace Lumenfall.Practice;

/// <summary>A player's two bet panels, which outlast a connection, and the money that goes through them.</summary>
internal sealed class CrashSeat(Account account)
{
    public enum PanelState
    {
        Bet = 1,
        Wait,
        Cancel,
        CashOut,
    }

    public Account Account => account;

    public Peer? Peer { get; set; }

    public Panel[] Panels { get; } = [new(1), new(2)];

    public Ledger Book => account.State<Ledger>("crash");

    public Panel PanelAt(int index)
    {
        Refusal.Unless(index is 1 or 2, "There is no such panel.");
        return Panels[index - 1];
    }

    /// <summary>Takes the stake at once, and queues the bet for the next flight.</summary>
    public bool TryPlace(Panel panel, int cents, DateTimeOffset now)
    {
        if (!account.Wallet.TrySpend(cents))
            return false;
        Book.Staked += cents;
        panel.Bet = new(account.Id, panel.Index, cents, now) { Seat = this, Target = panel.AutoCashOut };
        Show(panel, PanelState.Cancel);
        SendBalance();
        return true;
    }

    public void Refund(Panel panel)
    {
        account.Wallet.AddCredits(panel.Bet!.Cents);
        Clear(panel);
    }

    /// <summary>Frees a panel whose bet has been paid, lost or given back.</summary>
    public void Clear(Panel panel)
    {
        Book.Staked -= panel.Bet!.Cents;
        panel.Bet = null;
        Show(panel, PanelState.Bet);
        SendBalance();
    }

    public void Show(Panel panel, PanelState state)
    {
        panel.State = state;
        Peer?.Emit("game_state", (int)state, panel.Index, panel.Bet?.Cents ?? 0);
    }

    public void SetAutoBet(Panel panel, int? cents)
    {
        panel.AutoBet = cents;
        Peer?.Emit("auto_bet", panel.Index, cents != null);
    }

    // The answer's flag says that it is off.
    public void SetAutoCashOut(Panel panel, int? target)
    {
        panel.AutoCashOut = target;
        Peer?.Emit("auto_cashout", panel.Index, target == null);
    }

    public void SendBalance() => Peer?.Emit(
        "balance", new { balance = CrashWire.Text(account.Wallet.Credits), totalWin = CrashWire.Currency(account.Wallet.TotalWinCents) });

    public sealed class Panel(int index)
    {
        public int Index => index;

        public PanelState State { get; set; } = PanelState.Bet;

        public CrashBet? Bet { get; set; }

        public int? AutoBet { get; set; }

        public int? AutoCashOut { get; set; }
    }

    /// <summary>What is saved of a player.</summary>
    public sealed class Ledger
    {
        /// <summary>Stakes taken and not settled. A server that starts gives them back.</summary>
        public long Staked { get; set; }

        /// <summary>Since the last wager bonus.</summary>
        public int Bets { get; set; }

        /// <inheritdoc cref="Bets"/>
        public long Turnover { get; set; }
    }
}
