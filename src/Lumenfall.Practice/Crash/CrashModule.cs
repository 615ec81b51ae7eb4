using static Lumenfall.Practice.CrashSeat;

namespace Lumenfall.Practice;

/// <summary>The crash game's endless rounds, which all players share.</summary>
public sealed partial class CrashModule : ServerModule
{
    public const string Game = "Marquessol";
    public const string InstantCrash = "instant-crash";
    public const string GoodFlight = "good-flight";
    public const string HighFlight = "high-flight";
    public const string WagerBonus = "wager-bonus";

    private const double ResetSeconds = 0.3, OpenSeconds = 4.2, LockedSeconds = 0.5, FinishSeconds = 2, WaitingSeconds = 1;
    private const double TickSeconds = 1.0 / 12;
    private const int GoodFlightEnd = 320, HighFlightEnd = 5500;
    private const int LeastCrowd = 9, MostCrowd = 18;
    private const int BetsPerBonus = 25, BonusPercentage = 1;

    // As many as the client's strip holds, so that a history sent again replaces the old one.
    private const int HistoryLength = 42;

    private readonly List<CrashSeat> seats = [];
    private readonly List<CrashBet> aboard = [];
    private readonly Queue<int> history = [];
    private SocketSpace space = null!;
    private DateTimeOffset takeOff;
    private int crashPoint;
    private int multiplier = CrashRules.One;
    private string? dealt;

    /// <summary>Where the latest flight to take off crashes, or crashed, in hundredths.</summary>
    public int CrashPoint => crashPoint;

    /// <summary>
    /// The panel of the latest bet of a player to be settled, where it was cashed out, in hundredths (0 for a loss), when it
    /// was placed, and the number of its flight.
    /// </summary>
    public (int Panel, int CashedOutAt, DateTimeOffset Placed, int Flight) LastSettled { get; private set; }

    /// <summary>
    /// The bets aboard the latest flight, in the order in which they were announced: who placed each, its bet in cents, where it
    /// was cashed out in hundredths (0 while aboard or once lost), and its win in cents.
    /// </summary>
    public IReadOnlyList<(string UserId, int Cents, int CashedOutAt, long Win)> Aboard =>
        [.. aboard.Select(bet => (bet.UserId, bet.Cents, bet.CashedOutAt ?? 0, bet.Win))];

    /// <summary>The multiplier of the latest flight as it stands, in hundredths.</summary>
    public int Multiplier => multiplier;

    /// <summary>The crash points of the flights that the history holds, oldest first, in hundredths.</summary>
    public IReadOnlyList<int> History => [.. history];

    /// <summary>The latest "status".</summary>
    public string Status { get; private set; } = "";

    /// <summary>Whether a player's panel (1 or 2) places a bet in every round by itself.</summary>
    public bool BetsAutomatically(string accountId, int panel) =>
        seats.Find(seat => seat.Account.Id == accountId)?.Panels[panel - 1].AutoBet != null;

    private Flights Log => Server.State<Flights>("crash");

    protected internal override IEnumerable<string> Features(string game) =>
        game == Game ? [InstantCrash, GoodFlight, HighFlight, WagerBonus] : [];

    protected internal override void Start()
    {
        foreach (var account in Server.Accounts.All)
        {
            var book = new CrashSeat(account).Book;
            account.Wallet.AddCredits(book.Staked);
            book.Staked = 0;
        }

        while (history.Count < HistoryLength)
            history.Enqueue(CrashRules.DrawCrashPoint(Random));
        OpenDoors();
        Reset();
    }

    private void Announce(string status) => space.Emit("status", Status = status);

    private void Reset()
    {
        Log.Count++;
        aboard.Clear();
        Announce("reset");
        SendTotals();
        After(ResetSeconds, OpenBetting);
    }

    private void OpenBetting()
    {
        Announce("betting");
        foreach (var seat in seats)
        {
            foreach (var panel in seat.Panels)
                RepeatBet(seat, panel);
        }

        // The crowd's bets cannot be cancelled, so they are announced as they come and the list fills meanwhile.
        for (int i = Random.Next(LeastCrowd, MostCrowd); i > 0; i--)
            After(Random.NextDouble() * OpenSeconds, () => Board(CrowdBet()));
        After(OpenSeconds, Lock);
    }

    private CrashBet CrowdBet() =>
        new(Random.Next().ToString("x8"), 1, CrashRules.Bets[Random.Next(CrashRules.Bets.Count)], Now)
        {
            Target = Math.Max(CrashRules.LeastTarget, CrashRules.DrawCrashPoint(Random) + Random.Next(CrashRules.One / 2)),
        };

    private void Lock()
    {
        foreach (var seat in seats)
        {
            foreach (var panel in seat.Panels.Where(panel => panel.State == PanelState.Cancel))
            {
                seat.Show(panel, PanelState.Wait);
                Board(panel.Bet!);
            }
        }

        After(LockedSeconds, TakeOff);
    }

    private void Board(CrashBet bet)
    {
        aboard.Add(bet);
        space.Emit("bet", bet.ToWire(Log.Count));
        SendTotals();
    }

    private void TakeOff()
    {
        // A flight that a bot asked for waits until a player is aboard.
        dealt = aboard.Exists(bet => bet.Seat != null) ? TakeDeal(Game) : null;
        crashPoint = dealt switch
        {
            InstantCrash => CrashRules.One,
            GoodFlight => GoodFlightEnd,
            HighFlight => HighFlightEnd,
            _ => CrashRules.DrawCrashPoint(Random),
        };
        takeOff = Now;
        Announce("running");
        foreach (var bet in aboard)
            bet.Seat?.Show(bet.Seat.PanelAt(bet.Panel), PanelState.CashOut);
        Climb();
    }

    private void Climb()
    {
        multiplier = Math.Min(crashPoint, CrashRules.MultiplierAfter((Now - takeOff).TotalSeconds));
        space.Emit("number", CrashWire.Multiplier(multiplier));
        foreach (var bet in aboard)
        {
            if (bet.CashedOutAt == null && bet.Target <= multiplier)
                CashOut(bet, bet.Target.Value);
        }

        if (multiplier < crashPoint)
            After(TickSeconds, Climb);
        else
            Crash();
    }

    private void CashOut(CrashBet bet, int at)
    {
        bet.CashedOutAt = at;
        space.Emit("bet", bet.ToWire(Log.Count));
        SendTotals();
        Settle(bet);
    }

    private void Crash()
    {
        Announce("finish");
        foreach (var bet in aboard.Where(bet => bet.CashedOutAt == null))
            Settle(bet);
        After(FinishSeconds, () =>
        {
            history.Dequeue();
            history.Enqueue(crashPoint);
            Announce("waiting");
            After(WaitingSeconds, Reset);
        });
    }

    private void Settle(CrashBet bet)
    {
        if (bet.Seat is not { } seat)
            return;
        seat.Account.Wallet.Win(bet.Win);
        LastSettled = (bet.Panel, bet.CashedOutAt ?? 0, bet.Placed, Log.Count);
        Record(new(seat.Account, Game, bet.Cents, bet.Win) { Features = dealt == null ? [] : [dealt], Bonus = PayWagerBonus(seat, bet) });
        seat.Clear(seat.PanelAt(bet.Panel));
    }

    private long PayWagerBonus(CrashSeat seat, CrashBet bet)
    {
        var book = seat.Book;
        book.Turnover += bet.Cents;
        if (++book.Bets < BetsPerBonus && dealt != WagerBonus)
            return 0;

        long bonus = Math.Max(1, book.Turnover * BonusPercentage / 100);
        (book.Bets, book.Turnover) = (0, 0);
        seat.Account.Wallet.AddBonus(bonus);
        seat.Peer?.Emit("wager_bonus", bonus / 100m);
        return bonus;
    }

    private void SendTotals()
    {
        if (space.Peers.Count == 0)
            return;
        long bets = aboard.Sum(bet => bet.Cents), wins = aboard.Sum(bet => bet.Win);
        space.Emit("rtp", CrashWire.Currency(bets), CrashWire.Currency(wins), CrashWire.Currency(bets == 0 ? 0 : wins * 10_000 / bets));
    }

    private sealed class Flights
    {
        public int Count { get; set; }
    }
}
