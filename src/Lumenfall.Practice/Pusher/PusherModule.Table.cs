/*
 * Runs a table from a peer's connection until it leaves. Enter wires up the messages, which count
 * only once that peer holds the seat. Bet and AddPrize create numbered objects, the client reports
 * how they move, and Win pays for an object by taking it off the table. Bets also fill the jackpot
 * meter; when it is full, Jackpot spins and grants prizes that AddPrize then drops one at a time.
 * Objects stay on the table when the player leaves, and Replay sends them to whoever sits down
 * next.
 */
using Lumenfall.Engine;
using Newtonsoft.Json.Linq;

namespace Lumenfall.Practice;

// What happens at a table.
public sealed partial class PusherModule
{
    /// <summary>
    /// The bounds within which a bet may drop its coin. EdgeZ lies 0.15 inside Front, so a prize
    /// placed there has little way left to go.
    /// </summary>
    private const float HalfWidth = 3.3f, Front = -3.6f, Back = 5.6f, Highest = 6, EdgeZ = -3.45f;

    private void Enter(PusherTable table, Peer peer)
    {
        var account = peer.Account!;
        peer.On("seat", message =>
        {
            bool free = table.Seated == null || table.Seated == account;
            message.Ack(free);
            if (!free)
                return;
            // When the account returns on a second connection, the first is dropped before the
            // seat is assigned. If its Leave runs at once, the assignment below restores the seat;
            // if it runs later, it finds another peer seated and does nothing.
            table.Peer?.Disconnect();
            (table.Seated, table.Peer, table.TableCoinsPaid) = (account, peer, 0);
            lobby.Emit("SeatGameRoom", table.Announcement);
            SendBalance(peer, account);
            Replay(table, peer);
        });
        peer.Disconnected += () => Leave(table, peer);

        On("bet", message => Bet(table, peer, message));
        On("win", message => Win(table, peer, message));
        On("updated_coins", message => Moved(message, (id, point) =>
        {
            // A late report must not bring back a coin that was paid or destroyed, or it could be
            // paid again.
            if (table.Coins.ContainsKey(id))
                table.Coins[id] = point;
        }));
        On("updated_special_objects", message => Moved(message, (id, point) =>
        {
            // Only the position comes from the client; kind and value index stay as recorded,
            // since Win prices the prize by them.
            if (table.Prizes.TryGetValue(id, out var prize))
                table.Prizes[id] = (prize.Kind, prize.ValueIndex, point.X, point.Y, point.Z);
        }));
        On("coin_destroy", message => table.Coins.Remove(message.Get<int>()));
        On("jackpot", message => Jackpot(table, peer, message));
        On("add_special_objects", message => AddPrize(table, peer, message.Get<int>(0), message.Get<int>(1)));
        On("buytime", message =>
        {
            account.Wallet.TryBuyTime(message.Get<long>() * 100);
            SendBalance(peer, account);
        });

        // Only the seated player plays; what cannot be read is dropped.
        void On(string name, Action<SocketMessage> handle) => peer.On(name, message =>
        {
            if (table.Peer != peer)
                return;
            try
            {
                handle(message);
            }
            catch (Exception error) when (error is Refusal or InvalidDataException or FormatException)
            {
                // A refused bet or win still gets an answer, with the balance unchanged or a win
                // of 0; other messages end in silence.
                if (name == "bet")
                    message.Ack(new { isValid = false, balance = account.Wallet.Credits / 100m });
                else if (name == "win")
                    message.Ack(new { totalWin = 0 });
            }
        });
    }

    private void Leave(PusherTable table, Peer peer)
    {
        // A peer that never sat down, or whose seat went to a newer connection, must not empty the
        // seat.
        if (table.Peer != peer)
            return;
        (table.Peer, table.Seated) = (null, null);
        lobby.Emit("LeaveGameRoom", table.Announcement);
    }

    /// <summary>Puts back what the player left, forgetting what had fallen off without being reported.</summary>
    private static void Replay(PusherTable table, Peer peer)
    {
        // Anything below -0.5 has left the table, so a coin at -0.6 is dropped here unpaid. Ids
        // are gathered first, so nothing is removed while the query still runs.
        foreach (var id in table.Coins.Where(coin => coin.Value.Y < Lost).Select(coin => coin.Key).ToList())
            table.Coins.Remove(id);
        foreach (var id in table.Prizes.Where(prize => prize.Value.Y < Lost).Select(prize => prize.Key).ToList())
            table.Prizes.Remove(id);

        foreach (var (id, (x, y, z)) in table.Coins)
            peer.Emit("coin", new { x, y, z, id, isBet = false });
        foreach (var (id, (kind, valueIndex, x, y, z)) in table.Prizes)
            peer.Emit("special_objects", new { x, y, z, id, valueIndex, index = kind });
        peer.Emit("jackpot", table.JackpotDue ? 1 : table.Fill);
    }

    private void Bet(PusherTable table, Peer peer, SocketMessage message)
    {
        var account = peer.Account!;
        Refusal.Unless(Math.Round(message.Get<decimal>(0) * 100) == table.BetCents, "That is not this room's bet.");
        Refusal.Unless(PusherTable.TryPoint(message.Text(1), out var point), "That is no place on the table.");
        // A coordinate that is not a number fails these comparisons and is refused as well.
        Refusal.Unless(Math.Abs(point.X) <= HalfWidth && point.Z >= Front && point.Z <= Back && point.Y >= 0 && point.Y <= Highest, "That is off the table.");
        // The last check, because it takes the money: a bet refused above has cost nothing.
        Refusal.Unless(account.Wallet.TrySpend(table.BetCents), "Not enough credits for this coin.");

        int id = NewId();
        table.Coins[id] = point;
        long bonus = PayWagerBonus(account, table);
        Record(new(account, Game, table.BetCents, 0) { Bonus = bonus });
        peer.Emit("coin", new { x = point.X, y = point.Y, z = point.Z, id, isBet = true });
        SendBalance(peer, account);
        if (bonus > 0)
            peer.Emit("WagerBonus", new { bonus = bonus / 100m });

        // Bets placed while a jackpot waits do not count towards the next one.
        if (!table.JackpotDue)
        {
            table.Bets = TakeDeal(Game, FullMeter) ? PusherRules.BetsPerJackpot : table.Bets + 1;
            table.JackpotDue = table.Fill >= 1;
            peer.Emit("jackpot", table.JackpotDue ? 1 : table.Fill);
        }
        message.Ack(new { isValid = true, balance = account.Wallet.Credits / 100m });
    }

    private void Win(PusherTable table, Peer peer, SocketMessage message)
    {
        var account = peer.Account!;
        long claimed = (long)Math.Round(message.Get<decimal>(0) * 100);
        int id = message.Get<int>(1);
        bool isCoin = message.Get<bool>(2);
        long cents;
        string feature;
        if (isCoin)
        {
            Refusal.Unless(claimed == table.BetCents, "That coin is worth something else.");
            // NewId starts at 1, which leaves 0 for coins the server did not number; these are
            // capped by a count that restarts at each seating. For other ids Remove is both test
            // and payment mark: a second claim for coin 7 finds nothing and is refused.
            Refusal.Unless(id == 0 ? table.TableCoinsPaid < PusherRules.MostTableCoins : table.Coins.Remove(id), "That coin was paid already.");
            if (id == 0)
                table.TableCoinsPaid++;
            (cents, feature) = (table.BetCents, "coin");
        }
        else
        {
            Refusal.Unless(table.Prizes.TryGetValue(id, out var prize), "That prize was paid already.");
            cents = Lumenfall.Tables.PusherTables.PrizeValue(prize.Kind, prize.ValueIndex);
            Refusal.Unless(claimed == cents, "That prize is worth something else.");
            // Removed only once the amount matches, so a wrong claim leaves the prize payable.
            table.Prizes.Remove(id);
            feature = "prize";
        }

        account.Wallet.Win(cents);
        // The stake is 0 because Bet has already recorded the coin's cost.
        Record(new(account, Game, 0, cents) { Features = [feature] });
        SendBalance(peer, account);
        message.Ack(new { totalWin = account.Wallet.TotalWinCents / 100m });
    }

    private static void Moved(SocketMessage message, Action<int, (float X, float Y, float Z)> move)
    {
        if (message[0] is not JArray moved)
            return;
        foreach (var entry in moved)
        {
            // Entries that cannot be read are skipped one by one, and the rest of the batch still
            // applies.
            if (entry.Type == JTokenType.String && PusherTable.TryMoved((string)entry!, out int id, out var point) && id != 0)
                move(id, point);
        }
    }

    private void Jackpot(PusherTable table, Peer peer, SocketMessage message)
    {
        if (!table.JackpotDue)
        {
            message.Ack(new { reelItems = Array.Empty<int>(), subWinItems = Array.Empty<int>() });
            return;
        }
        var (reels, prizes) = PusherRules.Spin(Random, table.BetCents, TakeDeal(Game, ReelsMatch));
        (table.JackpotDue, table.Bets, table.GrantedKind, table.Reels, table.ReelPrizes) = (false, 0, reels[0], reels, prizes);
        // Prizes of an earlier spin that were not dropped yet are forfeited. Granted gets its own
        // copy, so AddPrize can use it up while ReelPrizes keeps the full result.
        table.Granted.Clear();
        table.Granted.AddRange(prizes);
        message.Ack(new { reelItems = reels, subWinItems = prizes });
        peer.Emit("jackpot", 0);
    }

    private void AddPrize(PusherTable table, Peer peer, int kind, int valueIndex)
    {
        // Remove takes out one match, so a grant of 2, 2 and 5 allows two drops of index 2 and
        // refuses a third.
        if (kind != table.GrantedKind || !table.Granted.Remove(valueIndex))
            return;
        int id = NewId();
        float x = (float)(Random.NextDouble() * 4.6 - 2.3);

        // Every prize of the spin lands there, and the last one uses up the deal.
        bool atEdge = PeekDeal(Game) == PrizeAtEdge;
        if (atEdge && table.Granted.Count == 0)
            TakeDeal(Game, PrizeAtEdge);
        // Otherwise z falls between 1.6 and 3.4, well behind the edge.
        float z = atEdge ? EdgeZ : (float)(1.6 + Random.NextDouble() * 1.8);
        const float DropHeight = 2.2f;
        table.Prizes[id] = (kind, valueIndex, x, DropHeight, z);
        peer.Emit("special_objects", new { x, y = DropHeight, z, id, valueIndex, index = kind });
    }
}
