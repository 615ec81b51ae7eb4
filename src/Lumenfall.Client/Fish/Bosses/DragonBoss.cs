/*
 * Runs the dragon as a series of timed crossings instead of a swim along its path. InitiateFish
 * loads the timers, KeepSchedule counts them down on each fixed update, and ShowDragon turns the
 * node and reveals the body. The end of the animation hides the body again, and the dragon is
 * destroyed there once its time is up. Hits and taps on its parts arrive as events, and the part
 * hit last becomes the target for beams.
 */
using Lumenfall.Tables.Fish;

namespace Lumenfall.Fish;

/// <summary>A boss that crosses the screen on a timer. Each waypoint's x chooses the orientation of one crossing.</summary>
public sealed class DragonBoss : BaseFishController
{
    public enum DragonState { None, BetweenInterval, BetweenAnimation }

    public const float AnimationSpeed = 0.6f;

    private static readonly Vector3[] eulerRotations = [new(0, 0, 0), new(0, 0, 180), new(0, 180, 180), new(0, 180, 0)];

    public Animator animator = null!;

    private DragonState dragonState;
    private bool canShootLaser = true;
    private bool startBeginTimer;
    private float totalMoveTime;
    private int counter;
    private float intervalTime;

    // The dragon's own node never leaves the middle of the screen.
    protected override Node RewardPoint => laser_Target ?? Node;

    private Node Body => animator.Node;

    public override void InitiateFish(SpawnedFish fish)
    {
        LocalFishData = fish;
        totalMoveTime = (float)fish.moveTime;
        counter = fish.counter;
        intervalTime = fish.intervalTimer;
        dragonState = fish.dragonState;
        startBeginTimer = true;
    }

    /// <summary>
    /// Writes the running values into the same four fields that InitiateFish reads, so a dragon
    /// started from this copy carries on from here.
    /// </summary>
    public override SpawnedFish GetUpdateFishPathData() =>
        LocalFishData with { moveTime = totalMoveTime, counter = counter, intervalTimer = intervalTime, dragonState = dragonState };

    public override void OnComplete() => DestroyFish();

    public void ResetLaser()
    {
        if (!LaserState)
            return;

        LaserState = false;
        // After a reset, taps cannot turn the laser on again until ShowDragon starts the next
        // crossing.
        canShootLaser = false;
        ToggleLaser(false);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        animator.Speed = AnimationSpeed;
        Listen(Events_Fish.Game.OnDragonTrigger, OnDragonTrigger);
        Listen(Events_Fish.Game.OnDragonMouseHit, OnDragonMouseHit);
        Listen(Events_Fish.Game.OnDragonAnimationComplete, OnDragonAnimationComplete);
        Listen(Events_Fish.Game.OnResetDragonLaser, OnResetDragonLaser);
        Listen(Events_Fish.Game.OnFixedUpdate, KeepSchedule);
    }

    private void KeepSchedule()
    {
        if (startBeginTimer)
            totalMoveTime -= Clock.FixedDeltaTime;

        // BetweenAnimation skips the wait and shows the dragon on the first step, leaving the
        // interval untouched; the other states count it down first.
        if (dragonState != DragonState.BetweenAnimation)
        {
            intervalTime -= Clock.FixedDeltaTime;
            if (intervalTime >= 0)
                return;
            intervalTime = FishField.DragonInterval;
        }
        ShowDragon();
        dragonState = DragonState.BetweenInterval;
    }

    private void ShowDragon()
    {
        Body.Active = true;
        canShootLaser = true;
        var path = LocalFishData.path;
        // Waypoints are used in rotation: with three of them, a counter of 4 picks index 1. The
        // path must not be empty, as the remainder by zero throws.
        int orientation = (int)path[Math.Abs(counter % path.Count)].x;
        // An orientation outside the table gives a zero rotation, the same as entry 0.
        Node.Euler = eulerRotations.ElementAtOrDefault(orientation);
        counter++;
    }

    private void OnResetDragonLaser() => ResetLaser();

    private void OnDragonAnimationComplete()
    {
        Body.Active = false;
        // The time may run out in the middle of a crossing, so it is checked only here and the
        // dragon finishes its pass first.
        if (totalMoveTime <= 0)
            OnComplete();
    }

    private void OnDragonMouseHit()
    {
        if (canShootLaser)
            FlipLaser();
    }

    private void OnDragonTrigger(FlatCollider other, Node laser)
    {
        // The marker moves along, or nothing would ever hide the old one.
        bool isMarked = laser_Target?.Active == true;
        ActivateLaserTarget(false);
        laser_Target = laser;
        ActivateLaserTarget(isMarked);
        OnTriggered(other);
    }
}
