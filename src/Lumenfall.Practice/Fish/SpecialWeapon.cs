using Lumenfall.Tables.Fish;

namespace Lumenfall.Practice.Fish;

/// <summary>A weapon that a seat has won. All but the wheel hold a charge, which their hits use up.</summary>
public sealed class SpecialWeapon(FishKind source, int bet, double grantedAt)
{
    public FishWeapon Kind => source.Grants;

    /// <summary>When the seat's cannon switched to it; null while its icon is on the way.</summary>
    public double? StartedAt { get; internal set; }

    /// <summary>The wheel's prize in bets, until it is paid.</summary>
    public int Prize { get; internal set; }

    internal int Bet => bet;

    internal double GrantedAt => grantedAt;

    /// <summary>In bets, at first and now.</summary>
    internal double FullCharge => Kind == FishWeapon.Wheel ? 0 : source.Pays;

    /// <inheritdoc cref="FullCharge"/>
    internal double Charge { get; set; }

    /// <summary>What one reported hit takes from the charge.</summary>
    internal double HitPower { get; set; }

    /// <summary>The seconds for which it runs when no player steers it.</summary>
    internal double Seconds => Kind switch
    {
        FishWeapon.Drill => 10,
        FishWeapon.Bomb => 3.4,
        FishWeapon.Whirlpool => 6,
        _ => WheelSeconds,
    };

    // It waits 5 s, turns each ring for about 5 s, and shows the prize for 1 s.
    private double WheelSeconds => 6 + 5 * (1 + FishField.WheelRings.Index().Last(ring => ring.Item.Contains(Prize)).Index);
}
