using Lumenfall.Tables.Fish;

namespace Lumenfall.Practice.Fish;

// The special weapons.
public sealed partial class FishTable
{
    private const double IconFlight = 1.4;
    private const double SecondsToShowRewards = 2;

    /// <summary>Seconds after which a client that has not taken up its weapon, or not put it down, is no longer waited for.</summary>
    private const double StartPatience = 8, EndPatience = 30;

    private const double DrillHitPower = 0.8;
    private const int Blasts = 4;

    /// <summary>No fish pays less, so no chance is ever above one.</summary>
    private const double StrongestHit = 2;

    /// <summary>
    /// The gun and the laser are free to choose. A special weapon must have been won, and ends with the next change.
    /// </summary>
    internal void ChangeCannon(FishSeat seat, FishWeapon cannon)
    {
        if (seat.Weapon is { StartedAt: null } won && won.Kind == cannon)
        {
            StartWeapon(seat, won);
        }
        else if (cannon is FishWeapon.Bullet or FishWeapon.Laser)
        {
            ReleaseLaser(seat);
            seat.Selected = cannon;
            if (seat.Weapon?.StartedAt != null)
                EndWeapon(seat);
            else
                TellCannon(seat, cannon);
        }
        else if (cannon == FishWeapon.Whirlpool && !IsHeld(cannon))
        {
            // Its icon landed after the table had given up on it, and only this message ends a whirlpool.
            seat.Peer?.Emit("StopWhirlPool", "{}");
        }
    }

    /// <summary>Pays the prize on the table's own record, once.</summary>
    internal void PayWheel(FishSeat seat)
    {
        if (seat.Weapon is not { Prize: > 0 } wheel)
            return;

        long cents = (long)wheel.Prize * wheel.Bet;
        wheel.Prize = 0;
        Pay(seat, cents);
    }

    /// <summary>
    /// A seat holds one weapon at a time. A table holds one drill and one whirlpool, since the messages that stop them name no seat.
    /// </summary>
    private bool CanWin(FishSeat seat, LiveFish target) =>
        !target.Kind.IsSpecial
        || (seat.Weapon == null && !(target.Kind.Grants is FishWeapon.Drill or FishWeapon.Whirlpool && IsHeld(target.Kind.Grants)));

    private bool IsHeld(FishWeapon kind) => Players.Any(seat => seat.Weapon?.Kind == kind);

    private void Grant(FishSeat seat, FishKind source, int bet)
    {
        var weapon = seat.Weapon = new(source, bet, Time);
        weapon.Charge = weapon.FullCharge;
        if (weapon.Kind != FishWeapon.Wheel)
            return;

        weapon.Prize = FishRules.DrawWheelPrize(Dice);
        Tell("SpinWheel", new { playerId = seat.PlayerId, sid = seat.Sid, win = weapon.Prize, bet, timer = 5 });
    }

    private void StartWeapon(FishSeat seat, SpecialWeapon weapon)
    {
        ReleaseLaser(seat);
        weapon.StartedAt = Time;
        int inView = Math.Max(1, fish.Count(live => live.IsOnScreen(Time)));
        weapon.HitPower = weapon.Kind == FishWeapon.Drill ? DrillHitPower : weapon.FullCharge / (Blasts * inView);
        TellCannon(seat, weapon.Kind);
        if (weapon.Kind == FishWeapon.Whirlpool)
            Tell("StartWhirlPool", new { });
        if (weapon.Kind != FishWeapon.Drill)
            return;

        Tell("StartDrill", new { });
        if (seat.Simulated != null)
            Shoot(seat);
    }

    private void RunWeapon(FishSeat seat, double seconds)
    {
        if (seat.Weapon is not { } weapon)
            return;

        if (weapon.StartedAt is not { } startedAt)
        {
            if (seat.Simulated != null && Time > weapon.GrantedAt + IconFlight)
                StartWeapon(seat, weapon);
            else if (Time > weapon.GrantedAt + StartPatience)
                EndWeapon(seat);
            return;
        }

        bool isServerRun = seat.Simulated != null || weapon.Kind == FishWeapon.Whirlpool;
        if (isServerRun)
            Spray(seat, weapon, weapon.FullCharge * seconds / weapon.Seconds);
        if (Time > startedAt + (isServerRun ? weapon.Seconds : EndPatience))
            EndWeapon(seat);
    }

    private void Discharge(FishSeat seat, SpecialWeapon weapon, LiveFish target, double power)
    {
        power = Math.Min(Math.Min(power, StrongestHit), weapon.Charge);
        if (power <= 0 || target.IsReserved)
            return;

        weapon.Charge -= power;
        if (FishRules.Kills(target.Kind, power, Dice))
            Kill(seat, target, weapon.Bet);
        if (weapon is { Charge: <= 0, Kind: FishWeapon.Drill })
            Tell("StopDrill", new { });
    }

    /// <summary>Spends some of a weapon's charge on fish of the server's choosing.</summary>
    private void Spray(FishSeat seat, SpecialWeapon weapon, double amount)
    {
        for (amount = Math.Min(amount, weapon.Charge); amount > 0; amount -= StrongestHit)
        {
            if (PickFish(live => !live.Kind.IsSpecial) is { } target)
                Discharge(seat, weapon, target, amount);
        }
    }

    /// <summary>Any fish in plain view that passes a test and is not reserved.</summary>
    internal LiveFish? PickFish(Func<LiveFish, bool> test)
    {
        int first = Dice.Next(Math.Max(1, fish.Count));
        for (int i = 0; i < fish.Count; i++)
        {
            var live = fish[(first + i) % fish.Count];
            if (!live.IsReserved && live.IsOnScreen(Time, -1) && test(live))
                return live;
        }
        return null;
    }

    /// <summary>What the weapon still holds goes off at once. With no fish to hit, it is paid out.</summary>
    private void EndWeapon(FishSeat seat)
    {
        if (seat.Weapon is not { } weapon)
            return;

        PayWheel(seat);
        Spray(seat, weapon, weapon.Charge);
        if ((long)(weapon.Charge * weapon.Bet) is > 0 and long unspent)
            Pay(seat, unspent);
        seat.Weapon = null;
        endsAt = Math.Max(endsAt, Time + SecondsToShowRewards);

        if (weapon.Kind is FishWeapon.Whirlpool or FishWeapon.Drill)
            Tell(weapon.Kind == FishWeapon.Drill ? "StopDrill" : "StopWhirlPool", new { });
        TellCannon(seat, seat.Selected);
    }

    private void TellCannon(FishSeat seat, FishWeapon cannon) =>
        Tell("CannonChange", new { cannon = (int)cannon, sid = seat.Sid }, except: seat);
}
