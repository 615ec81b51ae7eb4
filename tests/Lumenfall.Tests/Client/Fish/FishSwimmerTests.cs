/*
 * Follows fish from their spawn record to their removal. Ordinary fish swim along the waypoints
 * and are reused from a pool, while the crab, the dragon and the octopus each move by rules of
 * their own. The tests spawn through the rig, play a set number of seconds and compare positions,
 * angles and survivors, so the waits add up along each test and cannot be changed singly.
 */
using Lumenfall.Fish;
using Lumenfall.Tables.Fish;
using Hub = Lumenfall.Fish.Events_Fish.Socket;
using Waypoint = Lumenfall.Fish.Path;

namespace Lumenfall.Tests.Client;

public sealed class FishSwimmerTests : IDisposable
{
    private readonly FishRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void AFishThatIsHandedOverSwimsOnBesideItsTwin()
    {
        var fish = rig.Spawn("Lionfish", 12, (-9, 0), (-5, 2), (0, 3), (5, 2), (9, 0));
        rig.Wait(4);
        var record = fish.GetUpdateFishPathData();
        // A third of the way through its time the fish has passed -5, so 0, 5 and 9 are still
        // ahead. The first point is skipped as it is not one of the original waypoints.
        Assert.Equal([0f, 5, 9], record.path.Skip(1).Select(point => point.x));

        var twin = rig.Spawn("Lionfish", record);
        rig.Wait(6);
        Assert.InRange(Vector2.Distance(fish.Node.WorldPosition, twin.Node.WorldPosition), 0, 0.1);

        // The waits now total 12.2 seconds, just past the 12 of the swim, so both fish must be
        // gone.
        rig.Wait(2.2);
        Assert.Empty(Stage.FindAll<BaseFishController>());
    }

    [Fact]
    public void AFishThatHasLeftSwimsAgainUnderItsNewIdAlone()
    {
        var first = rig.Spawn("Lionfish", 100, (-9, 0), (9, 0));
        int firstId = first.LocalFishData.id;
        first.ActivateLaserTarget(true);
        // The kill ends the first life while its laser mark is on. The next spawn gets the same
        // object back, so mark, id, parent and position must all be renewed.
        Hub.OnFishKilled.Dispatch(new(false, firstId, true, null, "own", 0));

        var again = rig.Spawn("Lionfish", 100, (9, 2), (0, 3), (-9, 2));
        Assert.Same(first, again);
        Assert.NotEqual(firstId, again.LocalFishData.id);
        Assert.Same(FishManager.Instance.Node, again.Node.Parent);
        Assert.False(again.laser_Target!.Active);
        Assert.Equal(new Vector2(9, 2), again.Node.WorldPosition);

        // The old life's kill is over, and the new one swims its own path.
        Hub.OnFishKilled.Dispatch(new(false, firstId, true, null, "own", 0));
        rig.Wait(1);
        Assert.True(again.IsRunning);
        // The new path starts at 9 and the old one at -9, so this range shows a fish that has set
        // off on the new path.
        Assert.InRange(again.Node.WorldPosition.X, 7, 8.9f);
        Assert.Single(Stage.FindAll<BaseFishController>());
    }

    [Fact]
    public void RecordsThatCannotBeSpawnedAreDropped()
    {
        rig.Spawn("Clownfish", 100, (0, 0));
        // The first record repeats the id of the living clownfish. The others have an index out of
        // range, or a path that is empty, null or holds a null point.
        string[] records =
        [
            """{"id":1,"index":0,"path":[{}]}""", """{"id":2,"index":-1,"path":[{}]}""", """{"id":3,"index":99,"path":[{}]}""",
            """{"id":4,"index":23,"path":[]}""", """{"id":5,"path":null}""", """{"id":6,"path":[null]}""",
        ];
        foreach (string record in records)
            Hub.OnSpawnedFish.Dispatch(AppJson.Read<SpawnedFish>(record));
        Hub.OnServerRequestedFishPositions.Dispatch(AppJson.Read<LiveFishInfo>("{}"));
        Hub.OnServerRequestedFishPositions.Dispatch(AppJson.Read<LiveFishInfo>("""{"fishPositions":[null,{}]}"""));
        rig.Wait(3);

        Assert.Single(Stage.FindAll<BaseFishController>());
    }

    [Fact]
    public void AKillShowsCoinsAndAColourByItsReward()
    {
        (bool IsBoss, bool IsAutokill, string Sid, int Reward, int Coins, Color? Color)[] kills =
        [
            (false, false, "own", 19, 2, Color.Green), (false, false, "other", 100, 4, Color.Cyan),
            (true, false, "own", 250, 20, Color.Red),
            (false, false, "nobody", 250, 0, Color.Red), (false, true, "own", 250, 0, null),
        ];
        // Coins depend on who killed and what it paid: 19 gives 2, 100 gives 4 and the boss 20. A
        // killer without a seat gets the coloured text but no coins, and an automatic kill shows
        // neither.
        foreach (var kill in kills)
        {
            var fish = rig.Spawn("Clownfish", 100, (0, 0));
            Hub.OnFishKilled.Dispatch(new(kill.IsBoss, fish.LocalFishData.id, kill.IsAutokill, null, kill.Sid, kill.Reward));
            Assert.Equal((kill.Coins, kill.Color), (Stage.FindAll<CoinEffect>().Count, Stage.Find<TextEffect>()?.text.Color));

            // Each round must end with its effects gone, or they would be counted in the next.
            rig.Wait(2.2);
            Assert.Empty(Stage.FindAll<PoolItem>());
        }
    }

    [Fact]
    public void TheCrabKeepsToTheEdgesAndFacesTheMiddle()
    {
        var crab = rig.Spawn("King Crab", 20, (-3, 4), (5, 4), (5, -4));
        // The crab starts at -7.6, not at its first waypoint's -3.
        Assert.Equal(-7.6f, crab.Node.X, 0.01);
        rig.Wait(2);
        Assert.Equal(180, Headings.Positive(crab.Node.Angle), 0.1);
        rig.Wait(15);
        Assert.Equal(90, Headings.Positive(crab.Node.Angle), 0.1);
    }

    [Fact]
    public void TheDragonCrossesOnItsTimerAndOutlivesItsTimeByOneCrossing()
    {
        var dragon = rig.Spawn("Golden Dragon", 30, (1, 0), (3, 0), (9, 0));
        rig.Wait(1.9);
        // Crossings begin near 2, 17 and 32 seconds, since each pass waits 0.3 + 14.7 = 15. The
        // third starts after the 30 seconds are over and still runs to its end.
        foreach (var orientation in (Vector3[])[new(0, 0, 180), new(0, 180, 0), new(0, 0, 0)])
        {
            Assert.False(dragon.sprite_renderer.IsRunning);
            rig.Wait(0.3);
            Assert.Equal((true, orientation), (dragon.sprite_renderer.IsRunning, dragon.Node.Euler));
            rig.Wait(14.7);
        }
        Assert.True(dragon.IsDestroyed);
    }

    [Fact]
    public void TheOctopusRisesOnceForEachWaypointThatIsLeft()
    {
        // Of three waypoints one is already counted, so two rises are left, of six seconds each.
        // The last wait ends at 12.4 seconds, when the octopus must be gone.
        var octopus =
            rig.Spawn("Giant Octopus",
                new SpawnedFish { isFlip = true, counter = 1, path = [.. Enumerable.Repeat(new Waypoint(0, 0), 3)] });
        foreach (int point in (int[])[0, 3])
        {
            rig.Wait(3);
            Assert.InRange(Vector2.Distance(FishField.OctopusPoints[point], octopus.Node.WorldPosition), 0, 0.01);
            rig.Wait(3);
        }
        rig.Wait(0.4);
        Assert.True(octopus.IsDestroyed);
    }
}
