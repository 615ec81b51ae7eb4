using Lumenfall.Fish;
using Lumenfall.Tables.Fish;
using Hub = Lumenfall.Fish.Events_Fish.Socket;
using Waypoint = Lumenfall.Fish.Path;

namespace Lumenfall.Dev;

/// <summary>
/// Keeps a fish table full while it is measured: it spawns fish and has the other seats aim and fire, as the table's messages
/// would, until 60 fish swim and 200 bullets fly. The server does not know these fish, so hits on them pay nothing.
/// </summary>
public sealed class TableFiller(string game) : ITableFiller
{
    public const int FullFish = 60;
    public const int FullBullets = 200;

    // The other seats' players aim all over the table, each shot at an angle of its own within this much of straight ahead.
    // Fired all along one line, a seat's shots would meet the same fish one after another and pile up their nets on one spot,
    // as no table of players does.
    private const float AimArc = 75;
    private const int Aims = 31;

    // Far above the ids that a table gives out.
    private const int FirstId = 1_000_000_000;
    private const float SwimSeconds = 24;

    private readonly int[] kinds = [.. FishTitle.Get(game).Cast.Index()
        .Where(entry => entry.Item is { Boss: null, IsSpecial: false }).Select(entry => entry.Index)];

    // Its own, so that the game's draws stay as they would be.
    private readonly Random random = new(1);
    private readonly Dictionary<int, ShootAction> shots = [];
    private readonly Dictionary<int, CannonRotationFromServer[]> aims = [];
    private int nextId = FirstId;
    private int nextSeat;

    private Node? school;
    private int fish, bullets;
    private long fishSeen;
    private long bulletsSeen;
    private int looks;

    /// <summary>How many fish swam at the start of a frame, on average; the filler tops up only what the last frame took away.</summary>
    public double Fish => looks == 0 ? 0 : Math.Round((double)fishSeen / looks, 1);

    public double Bullets => looks == 0 ? 0 : Math.Round((double)bulletsSeen / looks, 1);

    public bool AfterSeating => true;

    public bool Ready => true;

    public object Fullness(string game) => new { game, fish = Fish, bullets = Bullets };

    public void Look()
    {
        school = Stage.SceneRoot?.Find("Table/Fish");
        if (school == null || GameManager.Instance == null)
            return;
        (fish, bullets) = (school.Children.Count, CountBullets(Stage.SceneRoot!));
        (fishSeen, bulletsSeen, looks) = (fishSeen + fish, bulletsSeen + bullets, looks + 1);
    }

    public void TopUp()
    {
        if (school == null || GameManager.Instance is not { } manager)
            return;
        for (int i = fish; i < FullFish; i++)
            Hub.OnSpawnedFish.Dispatch(NextFish());

        // Bullets live only until they meet a fish, a few frames on a full table, so the other seats fire all that is missing,
        // in turn. A seat whose gun is not shown lets its shots go by, as the table would.
        int seats = manager.players.Length;
        for (int tried = 0, fired = 0; fired < FullBullets - bullets && tried < seats; nextSeat = (nextSeat + 1) % seats)
        {
            if (manager.players[nextSeat].ConnectionData is not { IsRemote: true } other)
            {
                tried++;
                continue;
            }
            var seat = other.GetInfo();
            Hub.OnGetCannonRotation.Dispatch(AimOf(seat));
            Hub.OnShootActionFromServer.Dispatch(ShotOf(seat));
            (fired, tried) = (fired + 1, 0);
        }
    }

    // Dozens of shots a frame keep the table full, far more than players send, so each seat's is made once: the game reads it
    // and keeps nothing of it.
    private ShootAction ShotOf(PlayerConnectionData.DataStruct seat)
    {
        if (shots.GetValueOrDefault(seat.SeatNum) is not { } shot || shot.sid != seat.SocketID)
            shots[seat.SeatNum] = shot = new(seat.SeatNum, seat.SocketID, null);
        return shot;
    }

    private static int CountBullets(Node node)
    {
        int count = node.Tag == FishTags.Bullet && node.ActiveInHierarchy ? 1 : 0;
        for (int i = 0; i < node.Children.Count; i++)
            count += node.Children[i].Active ? CountBullets(node.Children[i]) : 0;
        return count;
    }

    // Spread evenly over the arc, in degrees from 0 to 360 as the table sends them, and made once for each seat.
    private CannonRotationFromServer AimOf(PlayerConnectionData.DataStruct seat)
    {
        if (aims.GetValueOrDefault(seat.SeatNum) is not { } all || all[0].sid != seat.SocketID)
            aims[seat.SeatNum] = all = AimsFor(seat.SocketID);
        return all[random.Next(Aims)];
    }

    private static CannonRotationFromServer[] AimsFor(string? socket) =>
        [.. Enumerable.Range(0, Aims).Select(i => new CannonRotationFromServer((AimArc * (2f * i / (Aims - 1) - 1) + 360) % 360, socket))];

    private float Across() => (float)(random.NextDouble() * 2 - 1) * FishField.HalfHeight;

    private SpawnedFish NextFish()
    {
        float side = random.Next(2) == 0 ? -1 : 1;
        float from = Across(), to = Across();
        return new()
        {
            id = nextId++,
            index = kinds[random.Next(kinds.Length)],
            moveTime = SwimSeconds,
            path =
            [
                new Waypoint(side * (FishField.HalfWidth + 2), from),
                new Waypoint(0, (from + to) / 2),
                new Waypoint(-side * (FishField.HalfWidth + 2), to),
            ],
        };
    }
}
