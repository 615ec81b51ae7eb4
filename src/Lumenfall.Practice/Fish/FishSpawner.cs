/*
 * Creates fish with a path, a birth time and a lifetime, and leaves it to the caller to put them
 * in the water. School and Single swim the curve that Crossing draws, while Boss chooses a route
 * by role. Fish that follow a route get their lifetime in Swimmer, from length and speed; the
 * dragon and the octopus get theirs from timing constants. All of them end in Make, which draws
 * the id.
 */
using System.Numerics;
using Lumenfall.Engine;
using Lumenfall.Tables.Fish;

namespace Lumenfall.Practice.Fish;

/// <summary>Makes fish and their paths. Every path starts and ends off the screen.</summary>
internal sealed class FishSpawner(FishTitle title, Random random, Func<int> nextId)
{
    private const int Waypoints = 7;
    private const int TourWaypoints = 24;
    private const int DragonCrossings = 3;
    private const int OctopusRises = 8;
    private const float CrabInset = 2;
    private const double ShareAcross = 0.72;

    /// <summary>
    /// Boss samples this route at 25 evenly spaced shares, 0/24 to 24/24, and multiplies by the
    /// mirror, so one list gives four variants.
    /// </summary>
    private static readonly WaypointPath Tour = new(
    [
        new(-13.5f, 2.2f), new(-7, 2.2f), new(-1, 1.4f), new(3.6f, 2.2f), new(6.4f, 0.4f), new(4, -1.9f), new(0, -1.4f),
        new(-4, -2), new(-6.4f, -0.2f), new(-3.6f, 1.6f), new(2, 0), new(8, -1.2f), new(13.5f, -1),
    ]);

    /// <summary>One fish, or several that follow each other in from the given time on.</summary>
    public IEnumerable<LiveFish> School(FishKind kind, double time)
    {
        var path = Crossing(kind, mayDive: kind.Turns);
        // The upper bound is exclusive: a School of 5 gives 3 to 5 fish, and a School of 1 gives
        // one.
        int count = random.Next((kind.School + 1) / 2, kind.School + 1);
        var along = Vector2.Normalize(path[^1] - path[0]);
        var aside = new Vector2(-along.Y, along.X) * kind.Width / 100 * 0.6f;
        bool isWedge = random.Next(2) == 0;
        for (int i = 0; i < count; i++)
        {
            // In a wedge, fish 0 to 4 get ranks 0, 1, 1, 2, 2 and sideways steps 0, -1, 1, -2, 2.
            // Otherwise they come one by one, alternating 0.4 of a step to either side. Each rank
            // starts about a body length later.
            int rank = isWedge ? (i + 1) / 2 : i;
            var offset = aside * (i % 2 == 0 ? 1 : -1) * (isWedge ? rank : 0.4f);
            yield return Swimmer(kind, [.. path.Select(point => point + offset)], time + rank * kind.Length / 100 / kind.Speed);
        }
    }

    /// <summary>One that crosses the middle of the screen from side to side.</summary>
    public LiveFish Single(FishKind kind, double time) => Swimmer(kind, Crossing(kind, mayDive: false), time);

    public LiveFish Boss(FishKind kind, double time)
    {
        var mirror = new Vector2(Sign(), Sign());
        switch (kind.Role)
        {
            case FishRole.Dragon:
                // Three crossings have two intervals between them, hence the minus one. The path
                // holds a drawn number from 0 to 3 per crossing, not a route to measure, so the
                // lifetime is given to Make directly.
                double life = LiveFish.DragonFirstWait + (DragonCrossings - 1) * FishField.DragonInterval + FishField.DragonCrossing;
                return Make(kind, [.. Enumerable.Range(0, DragonCrossings).Select(_ => new Vector2(random.Next(4), 0))], time, life);
            case FishRole.Octopus:
                return Make(kind, new Vector2[OctopusRises], time, OctopusRises * LiveFish.OctopusTurn);
            case FishRole.Crab:
                float edge = (FishField.HalfWidth - CrabInset) * mirror.X;
                // Up one side, across at 1.9 and down the other. A negative mirror.X swaps the
                // sides, and a negative mirror.Y turns the route upside down.
                Vector2[] crawl = [new(-edge, -8), new(-edge, -2), new(-edge, 1.9f), new(edge, 1.9f), new(edge, -2), new(edge, -8)];
                return Swimmer(kind, [.. crawl.Select(point => point with { Y = point.Y * mirror.Y })], time);
            case FishRole.ArgoNaut:
                // Steps -3 to 3 zigzag from x = -12.6 to 12.6. With a negative mirror.X it swims
                // right to left, and is marked as flipped.
                var drift = Enumerable.Range(-3, Waypoints).Select(i => new Vector2(i * 4.2f, i % 2 == 0 ? 1.5f : -1.5f) * mirror);
                return Swimmer(kind, [.. drift], time, isFlipped: mirror.X < 0);
            default:
                return Swimmer(kind, [.. Enumerable.Range(0, TourWaypoints + 1)
                    .Select(i => Tour.PointAt((float)i / TourWaypoints, out _) * mirror)], time);
        }
    }

    private Vector2[] Crossing(FishKind kind, bool mayDive)
    {
        // Far enough out for a whole school to start unseen.
        float margin = (kind.Length + kind.Width * kind.School / 3) / 200 + 0.4f;
        var edge = new Vector2(FishField.HalfWidth + margin, FishField.HalfHeight + margin);
        // A kind that does not turn swims in the positive direction only.
        float way = kind.Turns ? Sign() : 1;
        float reach = mayDive ? 3.8f : 2;
        bool isAcross = !mayDive || random.NextDouble() < ShareAcross;
        var (along, aside) = isAcross ? (Vector2.UnitX, Vector2.UnitY * reach) : (Vector2.UnitY, Vector2.UnitX * 8);

        // The ends stray from one lane, or all paths would meet in the middle.
        float lane = Within(1);
        var from = along * edge * -way + aside * (lane + Within(0.6f));
        var to = along * edge * way + aside * (lane + Within(0.6f));
        // This is the control point of a quadratic curve. It has no part along the way, so that
        // coordinate runs evenly from edge to edge, and only the sideways one bends.
        var pull = aside * (lane * 0.7f + Within(0.6f));
        return
        [
            .. Enumerable.Range(0, Waypoints).Select(i => i / (Waypoints - 1f))
                .Select(share => Vector2.Lerp(Vector2.Lerp(from, pull, share), Vector2.Lerp(pull, to, share), share)),
        ];
    }

    private LiveFish Swimmer(FishKind kind, Vector2[] path, double time, bool isFlipped = false) =>
        Make(kind, path, time, new WaypointPath(path).Length / kind.Speed, isFlipped);

    /// <summary>
    /// The index is found by reference, so the kind must be the very object in the title's cast;
    /// First throws for any other. ForwardFish checks clients' records against the same index.
    /// </summary>
    private LiveFish Make(FishKind kind, Vector2[] path, double time, double seconds, bool isFlipped = false) =>
        new(nextId(), kind, title.Cast.Index().First(entry => ReferenceEquals(entry.Item, kind)).Index, path, time,
            seconds)
        { IsFlipped = isFlipped };

    /// <summary>
    /// From -reach up to, but not including, reach.
    /// </summary>
    private float Within(float reach) => (random.NextSingle() * 2 - 1) * reach;

    private float Sign() => random.Next(2) * 2 - 1;
}
