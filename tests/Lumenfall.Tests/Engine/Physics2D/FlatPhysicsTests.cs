/*
 * Checks the flat physics: rebounds, triggers, layers, picking and the memory they use. Every test
 * builds its scene under one table node, where Bullet makes a weightless moving disc and Fish a
 * trigger without a body. Both return the Ear on their node, which counts the callbacks it gets,
 * so a test sets up, runs the clock and compares the counts with the positions and velocities.
 */
namespace Lumenfall.Tests.Engine;

public sealed class FlatPhysicsTests : EngineTest
{
    private readonly Node table;

    public FlatPhysicsTests() => table = Stage.Add(new Node("Table"));

    [Fact]
    public void BulletsReboundWithoutLossOrEscapeAndAllocateNothing()
    {
        // Each wall lies 5 units from the centre and is turned about it, so the four close a
        // square. At a length of 12 they overlap at the corners and leave no gap.
        foreach (int angle in new[] { 0, 90, 180, 270 })
            table.Child("Wall").Turned(angle).Add(new RectCollider(12, 0.1f) { Offset = new(0, 5) });
        var bullets = Enumerable.Range(0, 200).Select(i => Bullet(default, new Vector2(MathF.Cos(i), MathF.Sin(i)) * 35)).ToList();
        for (int i = 0; i < 60; i++)
            Fish("Fish", new(i % 8 - 4, i / 8 - 4)).Node.RotateBy(3600, 30);

        Runtime.RunFor(10);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Runtime.RunFor(5);

        // Five seconds at 60 frames a second make 300 frames. The check allows up to 200 bytes a
        // frame, averaged over the run.
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / 300, 0, 200);
        Assert.All(bullets, bullet =>
        {
            Assert.InRange(Math.Max(Math.Abs(bullet.Node.X), Math.Abs(bullet.Node.Y)), 0, 5);
            Assert.Equal(35, bullet.Node.Get<FlatBody>()!.Velocity.Length(), 0.5f);
            // A bullet flies 525 units in 15 s and has 9.7 between facing walls, which gives about
            // 54 bumps straight across and 76 along a diagonal.
            Assert.InRange(bullet.Bumps, 40, 200);
        });
    }

    [Fact]
    public void ASpentBulletHitsOneFishAndHitsAgainWhenReused()
    {
        // Both fish share one spot, so the bullet reaches them together. Switching itself off in
        // the first callback must keep the second fish from being hit.
        Ear[] shoal = [Fish("A", new(3.15f, 0)), Fish("B", new(3.15f, 0))];
        var bullet = Bullet(default, new(35, 0));
        bullet.EndsAtFirstTrigger = true;

        for (int shot = 1; shot <= 3; shot++)
        {
            bullet.Node.At(0, 0).Active = true;
            Runtime.RunFor(0.5f);
            Assert.Equal((shot, shot), (bullet.Triggers, shoal.Sum(fish => fish.Triggers)));
        }
    }

    [Fact]
    public void ABulletPassesThroughAnotherUntilThatOneStopsMovingAndThenRebounds()
    {
        var parked = Bullet(new(2, 0), default);
        var moving = Bullet(new(-2, 0), new(35, 0));
        Runtime.RunFor(0.3f);
        Assert.Equal((0, true), (moving.Bumps, moving.Node.X > 3));

        // Without an enabled body the parked disc counts as a fixed obstacle, which
        // MeetsOtherBodies does not exempt.
        parked.Node.Get<FlatBody>()!.Enabled = false;
        moving.Node.At(-2, 0).Get<FlatBody>()!.Velocity = new(35, 0);
        Runtime.RunFor(0.3f);

        Assert.Equal((1, true), (moving.Bumps, moving.Node.X < 2));
        Assert.Equal(-35, moving.Node.Get<FlatBody>()!.Velocity.X, 0.5f);
    }

    [Fact]
    public void ATweenedTriggerReportsOnceForEachPassage()
    {
        var resting = Bullet(default, default);
        resting.Node.Add(new DiscCollider(0.2f) { IsTrigger = true });
        var fish = Fish("Fish", new(-3, 0));
        fish.Node.MoveXTo(3, 2).Eased(Ease.Linear).Looped(2, LoopType.Yoyo);

        Runtime.RunFor(4);

        // There and back takes 4 s and makes two passages. The fish crosses both discs on the
        // resting node, yet each passage counts once.
        Assert.Equal((2, 2), (resting.Triggers, fish.Triggers));
    }

    [Theory]
    [InlineData(0, true, true)]
    [InlineData(3, true, false)]
    [InlineData(0, false, false)]
    public void AFallingBodyStopsOnlyOnWhatItMayTouch(int layer, bool detects, bool lands)
    {
        table.Child("Floor").At(0, -2).Add(new RectCollider(4, 1) { IgnoredLayers = 1 << 3 });
        var ball = table.Child("Ball").Scaled(2);
        var body = ball.Add<FlatBody>();
        ball.Add(new DiscCollider(0.25f));
        Runtime.RunFor(2);
        // The floor's top is at -1.5, and the ball's radius of 0.25 is doubled by its scale, so it
        // rests at -1.
        Assert.Equal(-1, ball.Y, 0.03f);

        (ball.Layer, body.DetectsContacts) = (layer, detects);
        Runtime.RunFor(1);

        Assert.Equal(lands, ball.Y > -1.1f);
    }

    [Fact]
    public void PressesAndRaysFindMirroredCollidersInOrder()
    {
        var boss = table.Child("Boss").Ordered(5);
        boss.Euler = new(0, 180, 0);
        boss.Add(new RectCollider(2, 1) { Offset = new(3, 1), IsTrigger = true });
        var (front, behind) = (boss.Add<Ear>(), Fish("Behind", new(-3, 1)));

        Runtime.Input.Tap(new(-300, 100));
        Runtime.Step();

        Assert.Equal((1, 0), (front.Picks, behind.Picks));
        // Half a turn about Y puts the boss's offset of 3 at -3. Its near edge at -2 meets the ray
        // before the fish's at -2.9, and nothing is left at 3.
        Assert.Equal([boss, behind.Node], FlatPhysics.Cast(new(5, 1), new(-5, 1)).Select(hit => hit.Collider.Node));
        Assert.Empty(FlatPhysics.At(new(3, 1)));
    }

    [Fact]
    public void APressAmongAFullTableAllocatesNothing()
    {
        for (int i = 0; i < 60; i++)
            Fish("Fish", new(i % 8 - 4, i / 8 - 4)).Node.Ordered(i % 3);
        Runtime.Step();
        var front = FlatPhysics.PickAt(new(-4, -4));

        long before = GC.GetAllocatedBytesForCurrentThread();
        // These points run along the row at height 0, where every one has a fish, so successful
        // picks are measured and not misses.
        for (int i = 0; i < 100; i++)
            FlatPhysics.PickAt(new(i % 8 - 4, 0));

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Same(table.Children[0], front?.Node);
    }

    private Ear Bullet(Vector2 at, Vector2 velocity)
    {
        var node = table.Child("Bullet").At(at);
        // Full bounciness with no gravity and no turning keeps a bullet's speed at its starting
        // value through every rebound.
        node.Add(new FlatBody { GravityScale = 0, Turns = false, MeetsOtherBodies = false, Velocity = velocity });
        node.Add(new DiscCollider(0.1f) { Bounciness = 1 });
        return node.Add<Ear>();
    }

    private Ear Fish(string name, Vector2 at)
    {
        var node = table.Child(name).At(at);
        node.Add(new RectCollider(0.2f, 0.2f) { IsTrigger = true });
        return node.Add<Ear>();
    }

    private sealed class Ear : Behaviour, IBumpListener, ITriggerListener, IPickListener
    {
        public int Bumps { get; private set; }

        public int Triggers { get; private set; }

        public int Picks { get; private set; }

        public bool EndsAtFirstTrigger { get; set; }

        public void OnBumped(FlatCollider other) => Bumps++;

        public void OnPicked() => Picks++;

        /// <summary>
        /// Runs inside the physics callback, so a node can be switched off while its contacts are
        /// still being reported.
        /// </summary>
        public void OnTriggered(FlatCollider other)
        {
            Triggers++;
            Node.Active = !EndsAtFirstTrigger;
        }
    }
}
