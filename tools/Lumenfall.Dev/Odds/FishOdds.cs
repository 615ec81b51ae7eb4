/*
 * Estimates the gun's return by firing shots one at a time and adding up what the kills bring. A
 * kill pays at once, spins the wheel, or discharges a weapon whose own kills count towards the
 * same shot.
 */
using Lumenfall.Practice.Fish;
using Lumenfall.Tables;
using Lumenfall.Tables.Fish;

namespace Lumenfall.Dev;

/// <summary>Shoots at fish as they turn up, and at a boss with one shot in ten. The wager bonus is left out.</summary>
public sealed class FishOdds : OddsSource
{
    private const int UsualShots = 3_000_000;
    private const int ShotsPerBossShot = 10;
    private const double LeastReturn = 0.92, MostReturn = 0.98;

    public override GameKind Kind => GameKind.Fish;

    public override IEnumerable<OddsLine> Measure(GameInfo game, int? rounds, int seed)
    {
        var title = FishTitle.Get(game.Name);
        var bosses = title.Bosses.ToList();
        var random = new Random(seed);
        int shots = rounds ?? UsualShots;
        long won = 0, kills = 0, weapons = 0;
        for (int shot = 0; shot < shots; shot++)
        {
            // Shots 0, 10, 20 and so on go to a random boss; the others meet whatever DrawFish
            // turns up.
            var kind = shot % ShotsPerBossShot == 0 ? bosses[random.Next(bosses.Count)] : FishRules.DrawFish(title, random);
            if (!FishRules.Kills(kind, FishRules.ShotPower, random))
                continue;

            kills++;
            weapons += kind.IsSpecial ? 1 : 0;
            won += kind.Grants switch
            {
                FishWeapon.Bullet => kind.Pays,
                FishWeapon.Wheel => FishRules.DrawWheelPrize(random),
                _ => Discharge(title, kind.Pays, random),
            };
        }

        double paid = (double)won / shots;
        yield return new("gun", paid, (double)kills / shots, (double)shots / weapons, paid is >= LeastReturn and <= MostReturn);
    }

    /// <summary>
    /// Here the fish's Pays is a number of targets, not a prize. Special fish are passed over
    /// without using up the charge, so one discharge cannot set off another, and Take ends the
    /// practically endless sequence.
    /// </summary>
    private static int Discharge(FishTitle title, int charge, Random random) =>
        Enumerable.Range(0, int.MaxValue).Select(_ => FishRules.DrawFish(title, random)).Where(kind => !kind.IsSpecial).Take(charge)
            .Sum(kind => FishRules.Kills(kind, 1, random) ? kind.Pays : 0);
}
