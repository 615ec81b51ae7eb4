/*
 * Exercises the cannons, bullets and special weapons at a table whose server is played by the rig.
 * Most steps switch the own cannon or dispatch a server event, let time pass and then compare the
 * rig's Sent list, whose order matters. Events for another seat must leave that list untouched.
 * Fish positions are in world units and pointer positions in screen units, 100 to one.
 */
using Lumenfall.Fish;
using Hub = Lumenfall.Fish.Events_Fish.Socket;

namespace Lumenfall.Tests.Client;

public sealed class FishWeaponTests : IDisposable
{
    private readonly FishRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void ABulletReboundsUntilItsFirstFishAndOnlyTheOwnSeatsReportsIt()
    {
        rig.Player.Runtime.Input.MovePointer(new(-560, 300));
        rig.Wait(0.1);
        Hub.OnShootCallBack.Dispatch("True");
        // Only "True" fires. The answer "1" is refused with a logged problem, which has to be
        // allowed or the rig's Dispose would fail the test.
        using var refused = rig.Player.Allow("Shoot Callback result is = : 1");
        Hub.OnShootCallBack.Dispatch("1");
        Hub.OnShootActionFromServer.Dispatch(new(FishRig.OtherSeat, "other", null));
        rig.Wait(5);
        Assert.Equal(2, Stage.FindAll<BulletController>().Count);

        // Two sharks lie on the same spot in the own bullet's line, so either may be hit, but only
        // one hit may be sent. The third stops the other seat's bullet, which reports nothing.
        rig.Spawn("Reef Shark", 100, (-5.6f, 0));
        rig.Spawn("Reef Shark", 100, (-5.6f, 0));
        rig.Spawn("Reef Shark", 100, (5.6f, 0));
        rig.Wait(0.7);

        Assert.Empty(Stage.FindAll<BulletController>());
        Assert.Matches("^hit [12] 10$", Assert.Single(rig.Sent));
    }

    [Fact]
    public void AnotherSeatsWeaponsAndLaserLeaveTheOwnCannonAlone()
    {
        rig.Own.UpdateCannon(Cannon.CannonType.LASER);
        rig.Spawn("Reef Shark", 100, (0, 0));
        var gone = rig.Spawn("Reef Shark", 100, (12, 0));
        // Each weapon gets its own playing time, so that whatever it does for the other seat has a
        // chance to reach the own cannon.
        foreach (var (cannon, seconds) in ((int, int)[])[(1, 0), (2, 22), (3, 22), (4, 4), (5, 3)])
        {
            Hub.OnGetCannonChange.Dispatch(new(cannon, "other"));
            Hub.OnGetLaserData.Dispatch(new(gone.LocalFishData.id, "other", null));
            rig.Wait(seconds);
            Hub.OnWhirlPoolStop.Dispatch(new());
        }

        Assert.Empty(Stage.FindAll<DrillBullet>());
        Assert.Empty(rig.Sent);
    }

    [Fact]
    public void BombsReportEveryOrdinaryFishFourTimesAndGiveTheGunBack()
    {
        rig.Spawn("Clownfish", 100, (0, 0));
        rig.Spawn("Bomb Crab", 100, (2, 0));
        rig.Own.UpdateCannon(Cannon.CannonType.BOMBCRAB);
        rig.Wait(3.6);

        // The clownfish has id 1 and is hit four times. The crab, id 2, is spared, and the switch
        // to cannon 0 comes last.
        Assert.Equal(["hit 1 10", "hit 1 10", "hit 1 10", "hit 1 10", "cannon 0"], rig.Sent);
    }

    [Fact]
    public void TheWheelTakesALatePrizeButNeverReportsOneTwice()
    {
        rig.Own.UpdateCannon(Cannon.CannonType.SPINWHEEL);
        Hub.OnSpinWheel.Dispatch(new(null, "own", 250, 3, 0));
        rig.Wait(6);
        // A second prize during the spin must not replace the first: 250 times 3 shows as 750,
        // where 20 times 3 would show 60.
        Hub.OnSpinWheel.Dispatch(new(null, "own", 20, 3, 0));
        rig.Player.Expect(() => rig.Player.Sees("750"), "the prize");
        Assert.InRange(Headings.Positive(-rig.Player.Find("wheel2")!.WorldAngle), 240, 246);
        rig.Wait(1.2);

        // No prize arrives for this spin, so it must report zeros and not the 250 left from the
        // last one.
        rig.Own.UpdateCannon(Cannon.CannonType.SPINWHEEL);
        rig.Wait(22);
        Assert.Equal(["wheel 250 3", "cannon 0", "wheel 0 0", "cannon 0"], rig.Sent);
    }

    [Fact]
    public void AnIconThatIsClearedInFlightSwitchesNothing()
    {
        var crab = rig.Spawn("Drill Crab", 100, (0, 0));
        Hub.OnFishKilled.Dispatch(new(false, crab.LocalFishData.id, false, null, "own", 0));
        rig.Wait(0.5);
        Assert.NotNull(Stage.Find<DrillIconMover>());

        // The round ends while the icon is still flying. Had it landed, a cannon change would have
        // been sent.
        Hub.OnRoundFinish.Dispatch();
        rig.Wait(2);
        Assert.Empty(rig.Sent);
    }

    [Fact]
    public void ATurretThatWasHiddenStillSendsItsClampedAngleOnTheTablesTimer()
    {
        List<float> angles = [];
        rig.Own.UpdateCannon(Cannon.CannonType.DRILL);
        Hub.EmitCannonRotation.AddListener(angles.Add);
        rig.Player.Runtime.Input.MovePointer(new(300, -530));
        rig.Wait(1.2);

        // Two equal entries show both the limit on the angle and the repeated sending within 1.2
        // seconds.
        Assert.Equal([270, 270], angles);
    }

    [Fact]
    public void TapsToggleTheLaserAndOnlyItsLatestTargetIsMarked()
    {
        rig.Own.UpdateCannon(Cannon.CannonType.LASER);
        var (first, second) = (rig.Spawn("Reef Shark", 100, (0, 0)), rig.Spawn("Reef Shark", 100, (8.8f, 4.8f)));
        rig.Spawn("Clownfish", 100, (0, 3));
        // The first two taps hit shark 1 and switch the laser on and off. The taps on the
        // clownfish and near the second shark send nothing.
        foreach (var point in (Vector2[])[new(0, 0), new(0, 0), new(0, 300), new(888, 478)])
            rig.Player.PressAt(point);
        Assert.Equal(["laser 1 True", "laser 1 False"], rig.Sent);

        Hub.OnGetLaserData.Dispatch(new(1, "own", null));
        // Marking the second target must also clear the mark on the first.
        Hub.OnGetLaserData.Dispatch(new(2, "own", null));
        Assert.Equal((false, true), (first.LaserTarget()!.Active, second.LaserTarget()!.Active));
    }
}
