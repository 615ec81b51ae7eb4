using System.Numerics;

namespace Lumenfall.Tables.Fish;

/// <summary>The measures and timings that a table's server and its clients must agree on. Lengths are world units.</summary>
public static class FishField
{
    public const float HalfWidth = 9.6f;
    public const float HalfHeight = 5.4f;

    /// <summary>The samples to a leg by which a path's length is measured.</summary>
    public const int PathSamples = 10;

    public const int OctopusBossIndex = 30;

    /// <summary>Seconds from the start of one of the dragon's crossings to the next, and the length of one.</summary>
    public const float DragonInterval = 15;

    /// <inheritdoc cref="DragonInterval"/>
    public const float DragonCrossing = 12;

    /// <summary>The ends of a crossing in orientation 0.</summary>
    public static readonly Vector2 DragonFrom = new(-15, -3), DragonTo = new(15, 3);

    /// <summary>The turrets. Seats 0 and 2 are at the top and face down.</summary>
    public static readonly IReadOnlyList<Vector2> Seats = [new(-5.6f, 4.6f), new(-5.6f, -4.6f), new(5.6f, 4.6f), new(5.6f, -4.6f)];

    /// <summary>Left, right, top, bottom, and then the corners.</summary>
    public static readonly IReadOnlyList<Vector2> OctopusPoints =
        [new(-6.4f, 0), new(6.4f, 0), new(0, 2.6f), new(0, -2.6f), new(-6.4f, 2.2f), new(6.4f, 2.2f), new(-6.4f, -2.2f),
            new(6.4f, -2.2f)];

    /// <summary>The wheel's rings from the outside in. A 0 on the outer two leads inwards.</summary>
    public static readonly IReadOnlyList<int[]> WheelRings = [[20, 0, 60, 0, 40, 0, 50, 0], [80, 0, 120, 80, 0, 120], [90, 0, 250]];

    public static bool IsTopSeat(int seat) => seat is 0 or 2;
}
