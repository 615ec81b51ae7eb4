namespace Lumenfall.Tables.Fish;

/// <summary>One kind of target. Lengths are pixels.</summary>
public sealed record FishKind
{
    public required string Name { get; init; }

    public FishRole Role { get; init; }

    /// <summary>A kill's reward in bets. For a fish that grants a weapon, what that weapon is worth.</summary>
    public required int Pays { get; init; }

    /// <summary>How often it turns up beside the others. Bosses come with their round and have none.</summary>
    public int Weight { get; init; }

    /// <summary>How many swim together at most.</summary>
    public int School { get; init; } = 1;

    /// <summary>World units a second.</summary>
    public float Speed { get; init; } = 1.3f;

    /// <summary>The picture's size, head to the right.</summary>
    public required float Length { get; init; }

    /// <inheritdoc cref="Length"/>
    public required float Width { get; init; }

    /// <summary>Too small for the laser to lock on.</summary>
    public bool Small { get; init; }

    /// <summary>False for one that is painted from the side and so must stay upright.</summary>
    public bool Turns { get; init; } = true;

    public FishWeapon Grants { get; init; }

    /// <summary>Which of the three whirlpools it grants, from 0.</summary>
    public int Cyclone { get; init; }

    public FishBoss? Boss { get; init; }

    public required FishLook Look { get; init; }

    public bool IsSpecial => Grants != FishWeapon.Bullet;

    /// <summary>The start of its pictures' names in the bundle.</summary>
    public string Asset => $"fish/{Name.Replace(" ", "")}/";
}

/// <summary>How a kind moves.</summary>
public enum FishRole { Swimmer, Puffer, Ship, Crab, Crocodile, Shadow, Turtle, Dragon, Octopus, ArgoNaut }

/// <summary>A seat's weapon, by its number on the wire.</summary>
public enum FishWeapon { Bullet, Laser, Drill, Wheel, Bomb, Whirlpool }

/// <param name="Index">The <c>bossIndex</c> of its round.</param>
/// <param name="Seabed">The background of its round.</param>
public sealed record FishBoss(int Index, BossBanner Banner, int Seabed);

/// <summary>In the order of the pools that hold them.</summary>
public enum BossBanner { Crocodile, Dragon, Shadow, Crab, Turtle, Octopus }
