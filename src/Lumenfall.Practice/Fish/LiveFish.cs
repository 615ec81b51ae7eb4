using System.Numerics;
using Lumenfall.Engine;
using Lumenfall.Tables.Fish;

namespace Lumenfall.Practice.Fish;

/// <summary>A fish on a table. The server works out where it is as the clients do, since they never say.</summary>
public sealed class LiveFish(int id, FishKind kind, int index, Vector2[] path, double bornAt, double seconds)
{
    internal const double DragonFirstWait = 2;

    /// <summary>One rise of the octopus, and the part of it for which it stays.</summary>
    internal const double OctopusTurn = 5.95, OctopusStay = 5.4;

    private readonly WaypointPath curve = new(path, PathShape.Curved, FishField.PathSamples);

    public int Id => id;

    public FishKind Kind => kind;

    /// <summary>Dealt for a bot: only the hit that was asked for kills it.</summary>
    public bool IsReserved { get; internal set; }

    internal bool IsFlipped { get; init; }

    internal double BornAt => bornAt;

    internal double EndsAt => bornAt + seconds;

    /// <summary>Far outside the screen while a boss is hiding.</summary>
    public Vector2 PositionAt(double time) => kind.Role switch
    {
        FishRole.Dragon => DragonAt(time - bornAt - DragonFirstWait),
        FishRole.Octopus => OctopusAt(time - bornAt),
        _ => curve.PointAt((float)((time - bornAt) / seconds), out _),
    };

    /// <param name="margin">World units beyond the edges that still count; below zero it must be that far inside.</param>
    public bool IsOnScreen(double time, float margin = 0) =>
        Vector2.Abs(PositionAt(time)) is var at && at.X <= FishField.HalfWidth + margin && at.Y <= FishField.HalfHeight + margin;

    /// <summary>The record from which a client that sees it first at this time spawns it.</summary>
    internal object Describe(double time)
    {
        double age = Math.Max(0, time - bornAt);
        IEnumerable<Vector2> ahead = path;
        int counter = 0;
        if (kind.Role == FishRole.Dragon)
            counter = (int)Math.Ceiling((age - DragonFirstWait) / FishField.DragonInterval);
        else if (kind.Role == FishRole.Octopus)
            counter = (int)Math.Round(age / OctopusTurn);
        else
            ahead = [curve.PointAt((float)(age / seconds), out int passed), .. path.Skip(passed + 1)];

        int bites = kind.Role == FishRole.Crocodile ? 1 : 0;
        return new
        {
            id,
            index,

            // A dragon lives on to the end of the crossing in which its time runs out.
            moveTime = Math.Round(seconds - age - (kind.Role == FishRole.Dragon ? 1 : 0), 2),
            path = ahead.Select(point => new { x = MathF.Round(point.X, 2), y = MathF.Round(point.Y, 2), a = bites }),
            isFlip = IsFlipped,
            counter,
            intervalTimer = kind.Role == FishRole.Dragon
                ? DragonFirstWait + counter * FishField.DragonInterval - age
                : DragonFirstWait,
        };
    }

    private Vector2 DragonAt(double sinceFirst)
    {
        double share = sinceFirst % FishField.DragonInterval / FishField.DragonCrossing;
        if (share is < 0 or > 1)
            return FishField.DragonFrom;

        var point = Vector2.Lerp(FishField.DragonFrom, FishField.DragonTo, (float)share);
        return (int)path[(int)(sinceFirst / FishField.DragonInterval) % path.Length].X switch
        {
            1 => -point,
            2 => point with { Y = -point.Y },
            3 => point with { X = -point.X },
            _ => point,
        };
    }

    private Vector2 OctopusAt(double age) =>
        age % OctopusTurn > OctopusStay
            ? FishField.DragonFrom
            : FishField.OctopusPoints[(int)(age / OctopusTurn) % FishField.OctopusPoints.Count];
}
