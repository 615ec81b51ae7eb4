/*
 * Stands in for a client at one seat. Tick calls Play during a round, and target and actsAt decide
 * what happens: without a target it chooses one, with one it fires until the burst ends or the
 * fish is lost, and then it rests. Its shots, hits and bets go through the same table methods that
 * serve a client's messages, so the same checks and charges apply.
 */
using Lumenfall.Tables.Fish;

namespace Lumenfall.Practice.Fish;

/// <summary>
/// Plays a seat by the same rules as a person: picks a fish, fires a burst at it, rests, and now and then tries the laser.
/// </summary>
internal sealed class SimulatedPlayer
{
    private const double ShareOfLaser = 0.12, ShareOfNewBet = 0.15, ShareAtBoss = 0.5;
    private const int HighestBet = 7;

    private readonly FishSeat seat;
    private LiveFish? target;
    private double actsAt;
    private double burstEndsAt;

    public SimulatedPlayer(FishSeat seat)
    {
        this.seat = seat;
        // Picks among the first seven bets, so Bets must hold at least that many.
        seat.Bet = FishRules.Bets[Dice.Next(HighestBet)];
        TopUp();
    }

    private FishTable Table => seat.Table;

    private Random Dice => Table.Dice;

    public void Play()
    {
        // With a special weapon in hand it does nothing, as RunWeapon starts and fires that weapon
        // for it.
        if (Table.Time < actsAt || seat.Weapon != null)
            return;

        // Its bullets cannot be followed here, so each is taken to have hit by the time of the next.
        if (seat.PaidShots is [var bet, ..] && (Table.Fish.Contains(target) ? target : Table.PickFish(_ => true)) is { } hit)
            Table.ReportHit(seat, hit.Id, bet);

        if (target == null)
            Choose();
        else if (Table.Time > burstEndsAt || !Table.Fish.Contains(target) || !target.IsOnScreen(Table.Time))
            Rest();
        else
            Fire(target);
    }

    private void Choose()
    {
        if (seat.Wallet.Credits < FishRules.Bets[^1])
            TopUp();
        if (Dice.NextDouble() < ShareOfNewBet)
            Table.ChangeBet(seat, FishRules.Bets[Dice.Next(HighestBet)]);

        var cannon = Dice.NextDouble() < ShareOfLaser ? FishWeapon.Laser : FishWeapon.Bullet;
        // Changed before a target is picked, since the choice of fish below depends on the cannon.
        if (cannon != seat.Selected)
            Table.ChangeCannon(seat, cannon);

        // Half the time a boss is preferred, with any suitable fish as the fallback. If none is in
        // view the target stays null, and Play chooses again after the short pause.
        target = (Dice.NextDouble() < ShareAtBoss ? Table.PickFish(live => live.Kind.Boss != null) : null)
            ?? Table.PickFish(live => cannon == FishWeapon.Bullet || !live.Kind.Small);
        burstEndsAt = Table.Time + Between(1.5, 4);
        actsAt = Table.Time + Between(0.2, 0.4);
    }

    private void Fire(LiveFish prey)
    {
        actsAt = Table.Time + Between(0.28, 0.45);
        if (seat.Selected == FishWeapon.Laser)
        {
            // Only points the beam; RunLaser does the charging and striking.
            Table.AimLaser(seat, prey.Id, isOn: true);
            return;
        }

        // Top seats face the other way, so their direction is mirrored. From a bottom seat, a fish
        // at an offset of (5, 5) gives -45 degrees, sent as 315.
        var way = (prey.PositionAt(Table.Time) - FishField.Seats[seat.Number]) * (FishField.IsTopSeat(seat.Number) ? -1 : 1);
        float angle = Math.Clamp(float.RadiansToDegrees(MathF.Atan2(-way.X, way.Y)), -90, 90);
        Table.Turn(seat, (angle + 360) % 360);
        Table.Shoot(seat);
    }

    private void Rest()
    {
        // Needs the target's id, so it comes before the target is cleared. After a burst of
        // bullets no beam is on, and the call changes nothing.
        Table.AimLaser(seat, target!.Id, isOn: false);
        target = null;
        actsAt = Table.Time + Between(0.6, 2.6);
    }

    /// <summary>
    /// Adds 10,000 to 79,500 credits in steps of 500.
    /// </summary>
    private void TopUp() => seat.Wallet.AddCredits(Dice.Next(20, 160) * 500);

    private double Between(double least, double most) => double.Lerp(least, most, Dice.NextDouble());
}
