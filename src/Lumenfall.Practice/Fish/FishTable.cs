/*
 * Holds the seats of one table and drives play from Tick, which runs the round and then each
 * seat's weapon, laser and simulated player. Both kinds of player join through Take and leave
 * through Unseat, which settles the seat first. A seat with a Peer belongs to a person, and
 * without one Tick does nothing. News goes out through Tell, which passes over seats that have no
 * Peer. Time and Dice come from the module.
 */
using Lumenfall.Tables.Fish;

namespace Lumenfall.Practice.Fish;

/// <summary>One table. It plays only while a real player sits at it. This file holds its seats and what it tells them.</summary>
public sealed partial class FishTable
{
    private const int MostSimulated = 2;
    private const int TicksBetweenBalances = 8;

    private readonly FishModule module;
    private readonly FishSeat?[] seats = new FishSeat?[FishField.Seats.Count];
    private readonly FishSpawner spawner;
    private long ticks;

    internal FishTable(FishModule module, FishTitle title, string name, string nameSpace)
    {
        (this.module, Title, Name, Namespace) = (module, title, name, nameSpace);
        // Dice reads the module field, so the assignment above must come first.
        spawner = new(title, Dice, module.NextId);
        // The upper bound of Next is exclusive, so a new table starts with one or two simulated
        // players.
        for (int company = Dice.Next(1, MostSimulated + 1); company > 0; company--)
            SeatSimulated();
    }

    public FishTitle Title { get; }

    public string Name { get; }

    /// <summary>Without the leading slash.</summary>
    public string Namespace { get; }

    public IEnumerable<FishSeat> Players => seats.OfType<FishSeat>();

    public IEnumerable<int> FreeSeats => Enumerable.Range(0, seats.Length).Where(number => seats[number] == null);

    internal Random Dice => module.Dice;

    internal double Time => module.Time;

    private bool IsAwake => Array.Exists(seats, static seat => seat?.Peer != null);

    /// <summary>Seats a simulated player, if there is room.</summary>
    public void SeatSimulated()
    {
        if (FreeSeats.ToArray() is not { Length: > 0 } free)
            return;

        var wallet = new Wallet(Dice.Next(2) == 0 ? ShopMode.Classic : ShopMode.Sweepstakes);
        var seat = new FishSeat(this, free[Dice.Next(free.Length)], $"guest{module.NextId()}", wallet, null);
        // The player needs its seat, so it is attached afterwards. Its constructor sets the bet
        // and adds credits, which must happen before Take describes the seat to others.
        seat.Simulated = new(seat);
        Take(seat);
    }

    /// <summary>Lets a simulated player come or go. One always stays, and they leave room for people.</summary>
    internal void ChangeCompany()
    {
        var simulated = Players.Where(seat => seat.Peer == null).ToList();
        // Needs two free seats, so that one is still open after the newcomer sits down. The other
        // branch needs at least two simulated players, and waits while the first of them holds a
        // weapon.
        if (simulated.Count < MostSimulated && FreeSeats.Count() > 1)
            SeatSimulated();
        else if (simulated is [{ Weapon: null } longest, _, ..])
            Unseat(longest);
    }

    /// <returns>Null when another person has that seat. A simulated player gives way.</returns>
    internal FishSeat? Seat(Peer peer, int number)
    {
        // The number comes from the client, so its range is checked before it is used as an index.
        if (number < 0 || number >= seats.Length || seats[number]?.Peer != null)
        {
            peer.Emit("Error", "That seat is taken.");
            peer.Emit("SeatedPlayers", DescribePlayers());
            return null;
        }

        // The simulated player must be settled and announced as gone before Take overwrites its
        // slot.
        if (seats[number] is { } simulated)
            Unseat(simulated);
        // Tested before Take, because afterwards the new seat itself would make IsAwake true.
        if (!IsAwake)
            Wake();

        var seat = new FishSeat(this, number, peer.Id, peer.Account!.Wallet, peer);
        Take(seat);
        peer.Emit("SeatedPlayers", DescribePlayers());
        ShowRoundTo(seat);
        return seat;
    }

    internal void Unseat(FishSeat seat)
    {
        // Settling comes while the seat is still in the array, so its client receives the final
        // messages sent through Tell.
        Settle(seat);
        seats[seat.Number] = null;
        // TableGuest reads this flag, so a client whose seat was given up elsewhere stops acting
        // on it.
        seat.HasLeft = true;
        Tell("LeavePlayer", new { sid = seat.Sid, seat = seat.Number });
        module.AnnounceSeat(this, seat.Number, isJoin: false);
    }

    internal void ChangeBet(FishSeat seat, int bet)
    {
        if (FishRules.Bets.Contains(bet))
            seat.Bet = bet;
        // Sent even when the bet was refused, so the client learns which bet really applies.
        Tell("Bet", new { bet = seat.Bet, sid = seat.Sid });
    }

    internal void BuyTime(FishSeat seat, double amount, bool isAll)
    {
        double cents = isAll ? seat.Wallet.TotalWinCents : Math.Round(amount * 100);
        // Written as a negation so that NaN, which fails every comparison, is refused before the
        // cast to long.
        if (!(cents <= seat.Wallet.TotalWinCents) || !seat.Wallet.TryBuyTime((long)cents))
            seat.Peer?.Emit("Error", "That much time cannot be bought.");
        TellBalance(seat);
    }

    internal void Tick(double seconds)
    {
        if (!IsAwake)
            return;

        RunRound();
        ticks++;
        foreach (var seat in seats)
        {
            // The slot is read as the loop reaches it, and free seats hold null.
            if (seat == null)
                continue;

            RunWeapon(seat, seconds);
            RunLaser(seat);
            if (IsRoundOn)
                seat.Simulated?.Play();

            // Also catches money that came from elsewhere, such as a promotion.
            if (ticks % TicksBetweenBalances == 0)
                TellBalance(seat);
        }
    }

    private void Take(FishSeat seat)
    {
        // Announced before the seat enters the array, so the newcomer does not get its own
        // arrival. Seat sends it the full list instead.
        Tell("NewSeatedPlayer", seat.Describe());
        seats[seat.Number] = seat;
        module.AnnounceSeat(this, seat.Number, isJoin: true);
    }

    private string DescribePlayers() => ServerJson.Write(new { players = Players.Select(seat => seat.Describe()) });

    /// <summary>Sends the seat's figures if they have changed.</summary>
    private void TellBalance(FishSeat seat)
    {
        var wallet = seat.Wallet;
        // Compares credits and winnings as a pair with what was last sent, so callers may call
        // this after any step that might have moved money.
        if (seat.Announced == (wallet.Credits, wallet.TotalWinCents))
            return;

        seat.Announced = (wallet.Credits, wallet.TotalWinCents);
        Tell("Balance", new { sid = seat.Sid, credit = wallet.Credits, totalWin = wallet.TotalWin, entries = wallet.Credits });
    }

    /// <summary>Sends a record, as a string of JSON, to everyone who is seated.</summary>
    private void Tell(string name, object record, FishSeat? except = null)
    {
        // Written for the first recipient and reused for the rest; with nobody listening, nothing
        // is serialised.
        string? json = null;
        foreach (var seat in seats)
        {
            if (seat != except)
                seat?.Peer?.Emit(name, json ??= ServerJson.Write(record));
        }
    }
}
