/*
 * Checks tweens by running them for a known time and comparing the node with values worked out by
 * hand. Most tests use linear easing, so that progress equals elapsed time over duration.
 * Callbacks write to Heard, which shows whether and how often a tween completed.
 */
namespace Lumenfall.Tests;

public sealed class TweenTests : EngineTest
{
    private readonly Node node;

    public TweenTests() => node = Canvas.Child("Mover");

    /// <summary>
    /// After the delay of 0.5 seconds, 1.75 seconds is 1.25 loops. A quarter into the second loop,
    /// Restart is at 25, Yoyo is on its way back at 75, and Incremental has added 25 to the first
    /// 100.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 25, 100)]
    [InlineData(LoopType.Yoyo, 75, 0)]
    [InlineData(LoopType.Incremental, 125, 200)]
    public void LoopsPassThroughAndEndWhereTheirKindSays(LoopType type, float midway, float end)
    {
        // The node is hidden first: a tween runs on although its target is inactive.
        node.Hidden().MoveXTo(100, 1).Eased(Ease.Linear).After(0.5f).Looped(2, type).OnComplete(() => Heard.Add("done"));

        Runtime.RunFor(1.75f);
        Assert.Equal(midway, node.X, 0.1f);
        Runtime.RunFor(2);
        Assert.Equal((end, "done"), (node.X, TakeHeard()));
    }

    [Fact]
    public void EveryEaseRunsFromZeroToOneWithoutAJump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            for (int i = 0; i < 1000; i++)
                Assert.True(Math.Abs(ease.Apply((i + 1) / 1000f) - ease.Apply(i / 1000f)) < 0.05f, $"{ease} jumps at {i}.");
        }
        // OutQuad at one half is 1 - 0.5 * 0.5 = 0.75. OutBack has to overshoot, so values above 1
        // are legitimate.
        Assert.Equal(0.75f, Ease.OutQuad.Apply(0.5f));
        Assert.True(Ease.OutBack.Apply(0.7f) > 1);
    }

    [Fact]
    public void TimeScaleAndPauseTakeEffectWhileRunning()
    {
        var turn = node.RotateBy(720, 4).Eased(Ease.Linear);
        Runtime.RunFor(1);
        turn.Pause();
        Runtime.RunFor(1);
        turn.Resume();
        turn.TimeScale = 2;
        Runtime.RunFor(1);

        // One second at 180 degrees gives 180, the pause adds nothing, and one second at double
        // speed adds 360. The angle is not wrapped at 360.
        Assert.Equal(540, node.Angle, 0.1f);
    }

    [Fact]
    public void KillingCompletesOnlyWhenAskedAlsoFromInsideAndByDestruction()
    {
        Tween inner = null!;
        // The tween kills itself in its first update, so it moves a little, as the check on X
        // shows, but never reports completion.
        inner = node.MoveXTo(100, 0.1f).OnUpdate(() => inner.Kill()).OnComplete(() => Heard.Add("inner"));
        var other = Canvas.Child("Other");
        other.MoveXTo(1, 0.1f).OnComplete(() => Heard.Add("destroyed"));
        other.Destroy();
        Runtime.RunFor(1);

        long counted = 0;
        // The target needs more than 32 bits, so a detour through int or float would lose it.
        node.TweenValue(0L, 9_000_000_001L, 5, value => counted = value).OnComplete(() => Heard.Add("completed"));
        node.KillTweens(complete: true);

        Assert.Equal(("completed", 9_000_000_001L), (TakeHeard(), counted));
        Assert.InRange(node.X, 1, 99);
    }

    [Fact]
    public void ATweenOfNoLengthCompletesInTheNextFrame()
    {
        // The follow-up tween starts inside a callback and must wait for the next frame, or X
        // would already be 2 after one step.
        node.MoveXTo(1, 0).OnComplete(() => node.MoveXTo(2, 0));

        Runtime.Step();
        Assert.Equal(1, node.X);
        Runtime.Step();
        Assert.Equal(2, node.X);
    }

    [Fact]
    public void OverlappingPunchesAndShakesLeaveTheNodeWhereItWas()
    {
        for (int i = 0; i < 3; i++)
        {
            // Each round begins while the previous effects still displace the node. Taking the
            // current pose as the resting one would make it drift.
            node.PunchScale(0.5f, 0.5f);
            node.Shake(0.5f, 30);
            Runtime.RunFor(0.1f);
            Assert.NotEqual(Vector2.One, node.Scale);
        }
        Runtime.RunFor(1);

        Assert.Equal((Vector2.One, Vector2.Zero), (node.Scale, node.Position));
    }

    [Fact]
    public void APathIsWalkedAtAnEvenSpeedAndAnnouncesEachWaypointOnce()
    {
        // The legs are about 50, 403 and 447 long, so equal time for each would make the strides
        // very uneven. Index 0 is the starting point, which is why three points give four
        // announcements.
        node.FollowPath([new(50, 0), new(400, 200), new(800, 0)], 2, world: false, onWaypoint: i => Heard.Add($"{i}")).Eased(Ease.Linear);
        var strides = new List<float>();
        for (int i = 0; i < 120; i++)
        {
            var before = node.Position;
            Runtime.Step();
            strides.Add(Vector2.Distance(before, node.Position));
        }

        Assert.InRange(strides.Max() / strides.Min(), 1, 1.2f);
        Assert.Equal("0 1 2 3", TakeHeard());
        AssertNear(new(800, 0), node.Position);
    }

    [Fact]
    public void ARestartedTweenStartsOnceFollowsItsCurveAndEndsExactly()
    {
        int starts = 0;
        // The curve reaches its end value at half time, so X is already 100 after 0.5 seconds.
        // Restarting takes it back near 0 without a second start callback.
        var move = node.MoveXTo(100, 1).Eased(new Curve((0, 0), (0.5f, 1), (1, 1))).OnStart(() => starts++);
        Runtime.RunFor(0.5f);
        Assert.Equal(100, node.X, 1);

        move.Restart();
        Runtime.Step();
        Assert.InRange(node.X, 0, 10);

        var image = node.Add(new Image(Sprite.White));
        image.ColorTo(new(1, 0, 0), 1).Eased(Ease.Linear);
        int counted = 0;
        // InBack first dips below zero, yet the count has to end at exactly 7.
        node.TweenValue(0, 7, 1, value => counted = value).Eased(Ease.InBack);
        Runtime.RunFor(0.5f);
        Assert.Equal((1, 0.5f), (image.Color.R, image.Color.G), new NearPair());
        Runtime.RunFor(1);

        Assert.Equal((1, 100f, 7), (starts, node.X, counted));
    }

    [Fact]
    public void EveryKindOfTargetReachesItsEnd()
    {
        var coin = Canvas.Child("Coin").At(100, 0);
        var bar = coin.Add(new Image(Sprite.White) { Fill = Fill.FromLeft, FillAmount = 0 });
        var source = coin.Add(new AudioSource { Volume = 1 });
        double total = 0;
        // The coin lives on the canvas in pixels, while this target is in world units.
        coin.MoveToWorld(new Vector2(3, 2), 1);
        coin.FadeTo(0.2f, 1);
        bar.FillTo(1, 1);
        source.VolumeTo(0, 1);
        coin.TweenValue(0.0, 1e12, 1, value => total = value);

        Runtime.RunFor(1.1f);

        AssertNear(new(3, 2), coin.WorldPosition);
        Assert.Equal((0.2f, 1f, 0f, 1e12), (coin.Alpha, bar.FillAmount, source.Volume, total));
    }
    private sealed class NearPair : IEqualityComparer<(float, float)>
    {
        public bool Equals((float, float) a, (float, float) b) => Math.Abs(a.Item1 - b.Item1) < 0.02f && Math.Abs(a.Item2 - b.Item2) < 0.02f;

        /// <summary>
        /// Equal pairs must share a hash code, and near pairs count as equal here, so a constant is
        /// the simple choice.
        /// </summary>
        public int GetHashCode((float, float) pair) => 0;
    }
}
