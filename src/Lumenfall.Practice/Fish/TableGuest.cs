/*
 * Turns one client's messages into calls on its table. Listen registers the handlers, Sit stores
 * the seat the table gives out, and most other messages pass through OnSeated, which ignores them
 * unless the client holds a seat now. The rules of play stay in the table; here messages are only
 * unpacked and, where needed, acknowledged.
 */
using Lumenfall.Engine;
using Lumenfall.Tables.Fish;
using Newtonsoft.Json.Linq;

namespace Lumenfall.Practice.Fish;

/// <summary>One client in a table's namespace: reads what it sends and hands that to the table.</summary>
internal sealed class TableGuest(FishModule module, FishTable table, Peer peer)
{
    private const double SecondsBetweenAngles = 0.2;

    /// <summary>
    /// Still refers to the old seat after it is given up, so handlers must go through Seated.
    /// </summary>
    private FishSeat? seat;

    /// <summary>Null before it sits, once it has stood up, and after its account has sat down somewhere else.</summary>
    private FishSeat? Seated => seat is { HasLeft: false } ? seat : null;

    public void Listen()
    {
        // A client may stand up and then disconnect; the second call finds Seated null and does
        // nothing.
        peer.Disconnected += Stand;
        peer.On("Seat", message => Sit(message.Get<Claim>().Seat));
        peer.On("Settings", message => message.Ack(
            ServerJson.Write(new
            {
                cannonEventTimer = SecondsBetweenAngles,
                hasCannonEventOnMovement = false,
                bets = FishRules.Bets
            })));
        peer.On("Stand", message =>
        {
            Stand();
            message.Ack(true);
        });
        // Registered directly because the client gets an answer even without a seat: false, as for
        // a shot that was refused.
        peer.On("ShootAction", message => message.Ack(Seated is { } own && table.Shoot(own)));
        OnSeated("ShootFish", (own, claim) => table.ReportHit(own, claim.Id, claim.Bet));
        OnSeated("LaserShootAction", (own, claim) => table.AimLaser(own, claim.Id, claim.IsEnable));
        OnSeated("CannonRotation", (own, claim) => table.Turn(own, claim.Z));
        // The cast accepts any number. ChangeCannon ignores a value that is neither the weapon won
        // nor one of the cannons it names.
        OnSeated("CannonChange", (own, claim) => table.ChangeCannon(own, (FishWeapon)claim.Cannon));
        OnSeated("Bet", (own, claim) => table.ChangeBet(own, claim.Bet));
        OnSeated("SpinWheelWinAmountAdd", (own, _) => table.PayWheel(own));
        OnSeated("BuyTime", (own, claim) => table.BuyTime(own, claim.Amount, claim.IsAll));
        OnSeated("CurrentFishesPositions", (_, claim) => table.ForwardFish(claim.FishPositions ?? []));
    }

    private void OnSeated(string name, Action<FishSeat, Claim> handler) => peer.On(name, message =>
    {
        // Seated is looked up for each message, not once at registration, since the seat can
        // change or end between messages.
        if (Seated is { } own)
            handler(own, message.Get<Claim>());
    });

    private void Sit(int number)
    {
        // The old seat goes first, so its refunds and winnings are in the wallet before the new
        // one is taken. If the table then refuses, the client is left without a seat.
        if (module.SeatOf(peer.Account!) is { } old)
            old.Table.Unseat(old);
        seat = table.Seat(peer, number);
    }

    private void Stand()
    {
        if (Seated is { } own)
            table.Unseat(own);
    }

    /// <summary>The keys of all the client's messages. None is believed without a look at the table's own records.</summary>
    private sealed class Claim
    {
        public int Seat { get; init; }
        public int Id { get; init; }
        public int Bet { get; init; }
        public int Cannon { get; init; }
        public float Z { get; init; }
        /// <summary>
        /// In units of 100 cents: 2.5 asks BuyTime for 250 cents. Ignored when IsAll is set.
        /// </summary>
        public double Amount { get; init; }
        public bool IsEnable { get; init; }
        public bool IsAll { get; init; }
        public JArray? FishPositions { get; init; }
    }
}
