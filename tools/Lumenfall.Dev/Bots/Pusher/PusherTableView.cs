using System.Globalization;
using Lumenfall.Practice;

namespace Lumenfall.Dev;

/// <summary>
/// The coins that a room's table must show as the player sits down, held against what the eye meets there: each of the coins
/// that the server kept, once and where it lay. The table is drawn in 3D, with nothing on the canvas to find, so the bot looks
/// through the scene's camera, as the player's eye does, and a coin is where the eye meets it drawn.
/// </summary>
internal sealed class PusherTableView
{
    private const string CoinTag = "Coin";
    private const string TowerName = "Tower";
    private const float CoinRadius = 0.32f, CoinHeight = 0.1f;

    /// <summary>
    /// How far a coin may be drawn from its place as it comes: the solver's step in that frame has already pushed apart coins
    /// that were put down laid into each other.
    /// </summary>
    private const float Settling = 0.2f;

    /// <summary>
    /// How far a coin may have moved from the place it came to by the time the eye first meets it: the plate carries those on
    /// it some 0.02 a frame, and two coins put in one place push apart by less.
    /// </summary>
    private const float Reach = 0.3f;

    /// <summary>The frames within which the server's coins must all have shown once the seat is taken.</summary>
    private const int ArrivalFrames = 60;

    /// <summary>
    /// The eye sweeps the table as the coins come and twice more, this many frames apart: two coins put in one place push
    /// apart within a few frames, one onto the other.
    /// </summary>
    private const int FramesBetweenSweeps = 4, Sweeps = 3;

    /// <summary>Under half a coin's width, so that every coin in sight is met.</summary>
    private const float SweepStep = 0.3f;
    private const float HalfWidth = 3.1f, Front = -3.5f, SweepHeight = 0.3f;

    /// <summary>
    /// Where coins lie still as the table opens: on the felt itself, in front of the plate as it rests (its face at 1, less a
    /// coin's width). The server keeps no place of the plate, which comes back at rest, so what lay on it or against its face
    /// when the player left comes back somewhere else under it, and the solver throws it at once; and a coin that lay on
    /// others may be knocked off them as they settle.
    /// </summary>
    private const float StillBack = 0.4f, StillHeight = CoinHeight;

    private readonly Player player;
    private readonly List<Vector3> kept;

    public PusherTableView(Player player, PusherTable table)
    {
        this.player = player;

        // The server forgets what fell below the shelf; those it puts back fall away at once.
        kept = [.. table.Coins.Values.Where(place => place.Y > 0).Select(place => new Vector3(place.X, place.Y, place.Z))];
    }

    /// <summary>Waits for the server's coins to come and compares the table with them, from the frame the seat is taken.</summary>
    /// <param name="isShown">Whether the table is still in sight: a cut connection takes the player away from it.</param>
    public void Compare(Func<bool> isShown)
    {
        (int Seen, List<Vector3> Missing) best = (0, kept);
        for (int frame = 0; frame < ArrivalFrames && best.Missing.Count > 0 && isShown(); frame++)
        {
            if (Look() is var view && view.Missing.Count < best.Missing.Count)
                best = view;
            if (best.Missing.Count > 0)
                player.Step();
        }
        if (!isShown())
            return;

        // Once the coins have moved on from where they came, there is nothing to sweep the table against.
        if (best.Missing.Count > 0)
        {
            int inSight = best.Seen + best.Missing.Count;
            player.Mismatch($"the table shows coins at {best.Seen} of the {inSight} places in sight where the server kept one, but should at all {inSight}; none at {Place(best.Missing[0])}");
            return;
        }
        Sweep(isShown);
    }

    /// <summary>
    /// Looks at each kept place: a coin drawn there is seen, something met before the place hides it, and the eye meeting
    /// nothing there, or something behind it, finds it missing.
    /// </summary>
    private (int Seen, List<Vector3> Missing) Look()
    {
        int seen = 0;
        var missing = new List<Vector3>();
        foreach (var place in kept.Where(IsStill))
        {
            if (PusherSeat.Eye(place) is not { } point || Physics3D.RayThrough(point) is not { } ray)
                continue;
            var met = Seen(point);
            if (met is ({ Tag: CoinTag } coin, _) && Vector3.Distance(coin.WorldPosition3, place) < Settling)
                seen++;
            else if (met is not (_, var at) || Along(ray, at) >= Along(ray, place))
                missing.Add(place);
        }
        return (seen, missing);
    }

    /// <summary>
    /// Sweeps the table with the eye a few times: in no look may two coins be nearest to one place that the server kept. A coin
    /// is given to the nearest place where the table should show one, kept or where the table lays its own, so that the table's
    /// own coins beside a kept one are told from a second. A tower is the table's own, laid anew on each entry.
    /// </summary>
    private void Sweep(Func<bool> isShown)
    {
        var places = kept.Concat(LaidOut()).ToList();
        var doubled = new HashSet<int>();
        for (int sweep = 0; sweep < Sweeps && isShown(); sweep++)
        {
            for (int frame = 0; sweep > 0 && frame < FramesBetweenSweeps; frame++)
                player.Step();

            // The coins that leave the table are used again for new ones, so a coin is known within one look alone.
            var owners = new Dictionary<int, Node>();
            for (float x = -HalfWidth; x <= HalfWidth; x += SweepStep)
            {
                for (float z = Front; z <= StillBack; z += SweepStep)
                {
                    if (PusherSeat.Eye(new(x, SweepHeight, z)) is { } point && Seen(point) is ({ Tag: CoinTag } coin, _)
                        && coin.Parent?.Name != TowerName && IsStill(coin.WorldPosition3)
                        && Nearest(places, coin.WorldPosition3) is var nearest and >= 0 && nearest < kept.Count
                        && owners.TryGetValue(nearest, out var owner) is var owned && owner != coin)
                    {
                        // A coin that lay high as the table opened falls to the felt near its place, as may those that lay
                        // on or beside it, so only a place that lay still holds one coin alone.
                        if (!owned)
                            owners[nearest] = coin;
                        else if (IsStill(kept[nearest]))
                            doubled.Add(nearest);
                    }
                }
            }
        }

        if (isShown() && doubled.Count > 0)
            player.Mismatch($"the table shows two coins at {Place(kept[doubled.First()])}{More(doubled.Count)}, but should show one");
    }

    /// <summary>The nearest place within reach of a coin, or -1.</summary>
    private static int Nearest(List<Vector3> places, Vector3 at)
    {
        int nearest = -1;
        float best = Reach;
        for (int i = 0; i < places.Count; i++)
        {
            if (Vector3.Distance(places[i], at) is var distance && distance < best)
                (nearest, best) = (i, distance);
        }
        return nearest;
    }

    /// <summary>
    /// The places where the table lays its own coins, but those where a kept coin lies: two coins in one place would throw
    /// each other off, so the table's gives way.
    /// </summary>
    private List<Vector3> LaidOut()
    {
        var layout = Stage.Root.Find($"{player.Game}/GamePlayPanel/GameScreen/World/DefaultCoins");
        return [.. (layout?.Children ?? []).Select(marker => marker.Position3).Where(place => !kept.Exists(coin =>
            MathF.Abs(coin.Y - place.Y) < 2 * CoinHeight && new Vector2(coin.X - place.X, coin.Z - place.Z).Length() < 2 * CoinRadius))];
    }

    private static string More(int places) => places > 1 ? $" and {places - 1} more places" : "";

    private static bool IsStill(Vector3 place) => place.Z < StillBack && place.Y < StillHeight;

    private static float Along(Ray3 ray, Vector3 point) => Vector3.Dot(point - ray.Origin, ray.Direction);

    private static string Place(Vector3 place) => string.Create(CultureInfo.InvariantCulture, $"({place.X:0.00}, {place.Y:0.00}, {place.Z:0.00})");

    /// <summary>What is drawn at a point of the canvas, and where: the first solid thing along the eye's line through it.</summary>
    private static (Node Node, Vector3 At)? Seen(Vector2 point)
    {
        const float Past = 0.001f;
        if (Physics3D.RayThrough(point) is not { } ray)
            return null;

        // A zone that reports what comes in is not drawn, so the eye looks through it.
        for (var hit = Physics3D.Cast(ray); hit is { } met; hit = Physics3D.Cast(ray))
        {
            if (!met.Collider.IsTrigger)
                return (met.Collider.Node, met.Point);
            ray = ray with { Origin = met.Point + ray.Direction * Past };
        }
        return null;
    }
}
