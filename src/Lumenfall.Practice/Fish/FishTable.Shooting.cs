/*
 * Takes a bet when a shot is fired and resolves it when a hit comes in. For bullets these are two
 * calls: Shoot charges the seat and adds the bet to PaidShots, and ReportHit takes one entry out
 * and passes it to Strike. The laser needs no reports, as RunLaser charges and strikes on the
 * table's own ticks. Strike decides whether the fish dies, and Kill removes it, pays for it and
 * may grant a weapon. Settle refunds what is left in PaidShots.
 */
using Lumenfall.Tables.Fish;

namespace Lumenfall.Practice.Fish;

// Bullets and the laser: what they cost, and what they kill.
public sealed partial class FishTable
{
    /// <summary>A seat's share of a client's bullets.</summary>
    private const int MostBulletsInFlight = 50;

    private const int TicksPerLaserShot = 3;
    private const int NoTarget = -1;

    /// <summary>World units. A fish this far outside the screen may still have its nose in it.</summary>
    private const float HitMargin = 5, LaserMargin = 1;

    /// <returns>Whether the bullet may fly.</returns>
    internal bool Shoot(FishSeat seat)
    {
        // A started weapon overrides the selected cannon. One that is won but not yet started does
        // not, so the seat can go on firing bullets while it waits.
        var running = seat.Weapon is { StartedAt: not null } weapon ? weapon.Kind : seat.Selected;
        if (!IsRoundOn || running is not (FishWeapon.Bullet or FishWeapon.Drill))
            return false;

        if (running == FishWeapon.Bullet)
        {
            // The limit is tested before Charge, so a shot refused at 50 in flight costs nothing.
            // Once Charge returns true the money is gone and the shot must be recorded.
            if (seat.PaidShots.Count >= MostBulletsInFlight || !Charge(seat))
                return false;
            // Keeps the bet as it was when fired, because seat.Bet may change before the hit. A
            // drill shot adds no entry, since its hits draw on the weapon's charge.
            seat.PaidShots.Add(seat.Bet);
        }
        Tell("ShootAction", new { seat = seat.Number, sid = seat.Sid, bid = "" }, except: seat);
        return true;
    }

    /// <summary>
    /// A hit names no bullet, so it uses up a weapon's charge or else one paid shot. One on a dead fish uses up nothing.
    /// </summary>
    internal void ReportHit(FishSeat seat, int id, int claimedBet)
    {
        // CanWin is asked before a paid shot is removed, so hitting a fish whose weapon this seat
        // cannot hold now leaves PaidShots as it was.
        if (Find(id) is not { } target || !target.IsOnScreen(Time, HitMargin) || !CanWin(seat, target))
            return;

        if (seat.Weapon is { StartedAt: not null, Kind: FishWeapon.Drill or FishWeapon.Bomb } weapon)
        {
            // A bomb reports fish outside the screen too, whose rewards nobody would see.
            if (target.IsOnScreen(Time))
                Discharge(seat, weapon, target, weapon.HitPower);
        }
        else if (seat.PaidShots.Count > 0)
        {
            // The claimed bet only selects an entry; the amount played for comes from the list.
            // With PaidShots [5, 10], a claim of 10 removes the second entry. A claim of 7 gives
            // -1, raised to 0, so the oldest shot, 5, is used.
            int shot = Math.Max(0, seat.PaidShots.IndexOf(claimedBet));
            int bet = seat.PaidShots[shot];
            seat.PaidShots.RemoveAt(shot);
            Strike(seat, target, bet, FishFeatures.BulletKill);
        }
    }

    internal void Turn(FishSeat seat, float angle)
    {
        // NaN and infinity are dropped before they can be stored or sent to other clients, and an
        // unchanged angle is not sent again.
        if (!float.IsFinite(angle) || angle == seat.Angle)
            return;

        seat.Angle = angle;
        Tell("CannonRotation", new { Z = MathF.Round(angle, 1), sid = seat.Sid }, except: seat);
    }

    internal void AimLaser(FishSeat seat, int id, bool isOn)
    {
        // Switching off must name the current target, so a late message about an earlier fish does
        // not drop the beam from a new one.
        if (isOn && seat.Selected == FishWeapon.Laser && seat.Weapon?.StartedAt == null && Find(id) is { Kind.Small: false } target)
            seat.LaserTarget = target;
        else if (!isOn && seat.LaserTarget?.Id == id)
            ReleaseLaser(seat);
    }

    private LiveFish? Find(int id)
    {
        foreach (var live in fish)
        {
            if (live.Id == id)
                return live;
        }
        return null;
    }

    private void RunLaser(FishSeat seat)
    {
        if (seat.LaserTarget is not { } target)
            return;

        // Counts 0, 3, 6 and so on fire. ReleaseLaser leaves the count alone, so letting go and
        // aiming again does not bring the next shot forward. When CanWin is false the beam stays
        // on but costs nothing.
        bool fires = seat.LaserTicks++ % TicksPerLaserShot == 0 && CanWin(seat, target);
        // Charge stands last so that money is taken only for a fish that is still on the table and
        // in view.
        if (!fish.Contains(target) || !target.IsOnScreen(Time, LaserMargin) || (fires && !Charge(seat)))
        {
            ReleaseLaser(seat);
            return;
        }

        // The clients move the beam only when they are told.
        TellLaser(seat, target.Id);
        if (fires)
            Strike(seat, target, seat.Bet, FishFeatures.LaserKill);
    }

    private void ReleaseLaser(FishSeat seat)
    {
        // Callers may release freely: without a target nothing is sent.
        if (seat.LaserTarget == null)
            return;

        seat.LaserTarget = null;
        TellLaser(seat, NoTarget);
    }

    private void TellLaser(FishSeat seat, int id) => Tell("LaserShootAction", new { id, sid = seat.Sid, playerId = seat.PlayerId });

    private bool Charge(FishSeat seat)
    {
        // A seat without an account skips the status test but must still pay from its wallet. For
        // an inactive account the wallet is not touched.
        if (seat.Account is { Status: not AccountStatus.Active } || !seat.Wallet.TrySpend(seat.Bet))
            return false;

        if (seat.Account is { } account)
        {
            // Notes the stake with a win of 0. Pay notes the win separately with a stake of 0.
            module.Note(new Round(account, Title.Name, seat.Bet, 0));
            CountWager(seat, account);
            TellBalance(seat);
        }
        return true;
    }

    private void CountWager(FishSeat seat, Account account)
    {
        var turnover = account.State<FishTurnover>();
        turnover.Cents += seat.Bet;
        // The shot is counted first, and Take is asked only while the count is below the
        // threshold. At the threshold the bonus is paid without asking.
        if (++turnover.Shots < FishRules.ShotsPerWagerBonus && !module.Take(Title.Name, FishFeatures.WagerBonus))
            return;

        // Integer division rounds down, and the result is at least 1 cent. At 2 percent, for
        // example, 1,250 cents would give 25, and 40 cents would give 0, raised to 1.
        long bonus = Math.Max(1, turnover.Cents * FishRules.WagerBonusPercent / 100);
        account.Forget<FishTurnover>();
        seat.Wallet.AddBonus(bonus);
        module.Note(new Round(account, Title.Name, 0, 0) { Bonus = bonus, Features = [FishFeatures.WagerBonus] });
        seat.Peer!.Emit("WagerBonus", ServerJson.Write(new { bonus = bonus / 100.0 }));
    }

    /// <summary>A paid hit.</summary>
    private void Strike(FishSeat seat, LiveFish target, int bet, string manner)
    {
        // The first match names the feature, so a boss that is also special counts as a boss kill,
        // and the manner of the shot matters only for ordinary fish.
        string feature = target.Kind.Boss != null ? FishFeatures.BossKill : target.Kind.IsSpecial ? FishFeatures.Of(target.Kind)
            : manner;
        bool isDealt = seat.Account != null && module.Take(Title.Name, feature);
        // A dealt kill skips the dice and is the one way a reserved fish can die here.
        if (isDealt || (!target.IsReserved && FishRules.Kills(target.Kind, FishRules.ShotPower, Dice)))
            Kill(seat, target, bet, feature);
    }

    private void Kill(FishSeat seat, LiveFish target, int bet, string? feature = null)
    {
        var kind = target.Kind;
        // A special fish pays no money itself; its worth is the weapon granted below. An ordinary
        // one with Pays 20 at a bet of 5 pays 100.
        int reward = kind.IsSpecial ? 0 : kind.Pays * bet;
        // Once it is off the list, Find no longer returns it, so later hit reports on it use up
        // nothing.
        fish.Remove(target);
        Tell("FishKilled",
            new { isBoss = kind.Boss != null, id = target.Id, isAutokill = false, playerId = seat.PlayerId, sid = seat.Sid, reward });
        Pay(seat, reward, feature);
        foreach (var other in seats)
        {
            if (other?.LaserTarget == target)
                ReleaseLaser(other);
            if (kind.Boss != null)
                other?.Peer?.Emit("BossKilled", kind.Boss.Index);
        }

        // Replaces endsAt outright, whereas EndWeapon takes the later of two times.
        if (kind.Boss != null)
            endsAt = Time + SecondsAfterBoss;
        if (kind.IsSpecial)
            Grant(seat, kind, bet);
    }

    private void Pay(FishSeat seat, long cents, string? feature = null)
    {
        seat.Wallet.Win(cents);
        if (seat.Account is not { } account)
            return;

        // A special fish arrives here with 0 cents, and the note still records its feature.
        module.Note(new Round(account, Title.Name, 0, cents) { Features = feature == null ? [] : [feature] });
        TellBalance(seat);
    }

    /// <summary>Closes a seat's books when it leaves or the round ends: bullets that hit nothing are refunded.</summary>
    private void Settle(FishSeat seat)
    {
        ReleaseLaser(seat);
        // Ending the weapon can still kill fish and pay the seat, so it comes before the closing
        // balance is sent.
        EndWeapon(seat);
        seat.Wallet.AddCredits(seat.PaidShots.Sum());
        // Clearing the list keeps a second call from refunding the same bullets again.
        seat.PaidShots.Clear();
        TellBalance(seat);
    }

    /// <summary>What an account has shot since its last wager bonus.</summary>
    private sealed class FishTurnover
    {
        public int Shots { get; set; }

        public long Cents { get; set; }
    }
}
