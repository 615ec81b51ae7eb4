namespace Lumenfall.Tests.Engine;

public sealed class SolidPhysicsTests : EngineTest
{
    private const float Radius = 0.32f, Thickness = 0.1f;

    private Node table = null!;

    public SolidPhysicsTests() => BuildTable();

    private void BuildTable()
    {
        table = Stage.Add(new Node("Table"));
        Slab("Shelf", new(0, -0.25f, 0), new(6.6f, 0.5f, 9));
        foreach (int side in new[] { -1, 1 })
            Slab("Wall", new(side * 3.45f, 2, 0), new(0.3f, 5, 9));

        // As on the game's table: the plate slides under the back wall, which stops coins from a little below its top, and a
        // stop closes the room behind it.
        Slab("Back", new(0, 2.175f, 2.75f), new(6.6f, 3.55f, 0.3f));
        Slab("Stop", new(0, 0.3f, 4.8f), new(6.6f, 1.2f, 0.3f));
    }

    // The frames before the rain shift where the steps fall against the taps, which changes every heap that forms.
    private static readonly (int Seed, int FramesBefore)[] Rains = [(1, 0), (2, 2), (3, 3), (4, 1), (7, 2), (11, 2), (14, 5), (16, 1)];

    // Every rain with the repeatable solver; some with the app's, which shares a heap among its threads and makes a different
    // heap on every run.
    public static TheoryData<int, int, bool> Tables
    {
        get
        {
            var tables = new TheoryData<int, int, bool>();
            foreach (var (seed, framesBefore) in Rains)
                tables.Add(seed, framesBefore, true);
            foreach (var (seed, framesBefore) in Rains.Where(rain => rain.Seed is 1 or 2 or 11 or 14))
                tables.Add(seed, framesBefore, false);
            return tables;
        }
    }

    [Theory]
    [MemberData(nameof(Tables))]
    public void ThreeHundredCoinsOnAPushedTableNeitherTunnelNorExplode(int seed, int framesBefore, bool repeatable)
    {
        if (!repeatable)
        {
            Restart(host => host with { RepeatablePhysics = false });
            BuildTable();
        }

        // The plate starts drawn back, clear of the rows before it, and shoves them from there.
        var plate = Plate(z: 2.5f);
        var random = new Random(seed);
        var coins = new List<Node>();
        for (int row = 0; row < 6; row++)
        {
            for (int column = 0; column < 9; column++)
                coins.Add(Coin(new(column * 0.68f - 2.72f + row % 2 * 0.3f, Thickness / 2 + 0.004f, row * 0.62f - 4)));
        }

        // The rest fall from 2 units above the plate's reach, one at a time as a player taps them in. A coin that drops wholly
        // below the shelf's top must do so over its open front, and not through it or past a wall.
        var fallen = new HashSet<Node>();
        for (int frame = 0; frame < framesBefore; frame++)
            Runtime.Step();
        for (float t = 0; t < 20; t += Runtime.FrameSeconds)
        {
            if (coins.Count < 300 && Clock.Frame % 3 == 0)
                coins.Add(Coin(new((float)random.NextDouble() * 5 - 2.5f, 2.6f, (float)random.NextDouble() * 2.6f - 0.5f)));
            plate.WorldPosition3 = new(0, 0.3f, 0.5f + MathF.Abs(t % 4 - 2));
            Runtime.Step();
            if (t > 1)
                Assert.All(coins.Where(coin => coin.WorldPosition3.Y is > 0 and < 1), coin => Assert.True(coin.Get<Body3D>()!.Velocity.Y < 10, $"{coin.Name} leapt at {coin.WorldPosition3}, {coin.Get<Body3D>()!.Velocity}, {t} s"));
            foreach (var coin in coins.Where(coin => coin.WorldPosition3.Y < -Thickness && fallen.Add(coin)))
                Assert.True(coin.WorldPosition3.Z < -4.2f, $"{coin.Name} left the shelf at {coin.WorldPosition3}, {t} s");
        }

        // On the shelf or fallen off its open front, but never sunk into it or through a wall.
        Assert.Equal(300, coins.Count);
        Assert.All(coins, coin =>
        {
            var at = coin.WorldPosition3;
            Assert.True(float.IsFinite(at.X + at.Y + at.Z));
            Assert.False(at.Y is < -0.01f and > -0.5f && at.Z > -4.5f, $"a coin sank into the shelf at {at}");
            Assert.InRange(at.Y > -0.01f ? at.X : 0, -3.3f, 3.3f);
        });
        Assert.Contains(coins, coin => coin.WorldPosition3.Z < -4.5f);
    }

    // A coin falls about a coin's thickness in a step by the time it lands: from some heights it would be just clear of the
    // one below at one step and through it at the next.
    [Fact]
    public void ACoinDroppedFlatOntoAnotherLandsOnItFromAnyHeight()
    {
        var through = new List<string>();
        for (float height = 1.5f; height < 2.5f; height += 0.0173f)
        {
            Restart();
            BuildTable();
            var below = Coin(new(0, Thickness / 2 + 0.001f, 0));
            var above = Coin(new(0.05f, height, 0.03f));
            Runtime.RunFor(1.5f);
            if (above.WorldPosition3.Y < below.WorldPosition3.Y + Thickness / 2)
                through.Add($"from {height:F3} it ended at {above.WorldPosition3}, under the other at {below.WorldPosition3}");
        }
        Assert.Empty(through);
    }

    [Fact]
    public void TheSameStartAndTheSameMovesGiveTheSameTable()
    {
        var first = PlayAFewSeconds();

        // The collision search keeps its pairs by its own numbering of the shapes, which a few more shapes shift.
        Restart();
        BuildTable();
        for (int i = 0; i < 3; i++)
            Slab("Far", new(40 + i * 3, 0, 0), new(1, 1, 1));
        var second = PlayAFewSeconds();

        Assert.Equal(first, second);
    }

    [Fact]
    public void ACoinAtRestFallsAsleepAndNoLongerMarksItselfMoved()
    {
        var coin = Coin(new(0, 2.05f, 0));
        Runtime.RunFor(4);
        coin.HasChanged = false;
        Runtime.RunFor(0.5f);

        Assert.Equal(Thickness / 2, coin.WorldPosition3.Y, 0.02f);
        Assert.False(coin.Get<Body3D>()!.IsAwake);
        Assert.False(coin.HasChanged);

        coin.WorldPosition3 = new(1, 1, 1);
        Runtime.RunFor(2);
        AssertNear(new Vector2(1, 1), new Vector2(coin.WorldPosition3.X, coin.WorldPosition3.Z));
    }

    [Fact]
    public void ACoinSwitchedOffAndOnAgainOrLosingItsBodyIsOneSolidOfTheRightKind()
    {
        var coin = Coin(new(0, 2, 0));
        Runtime.RunFor(0.1f);
        coin.Active = false;
        Assert.Equal(0, Physics3D.Count.All);

        // On again somewhere else: one body, and it falls from there.
        coin.WorldPosition3 = new(1, 3, 1);
        coin.Active = true;
        Assert.Equal(1, Physics3D.Count.All);
        Runtime.RunFor(0.3f);
        Assert.InRange(coin.WorldPosition3.Y, 0.5f, 2.9f);

        // Without its body the coin stands where it is; with it back, it falls on.
        var body = coin.Get<Body3D>()!;
        body.Enabled = false;
        Assert.Equal(0, Physics3D.Count.All);
        float y = coin.WorldPosition3.Y;
        Runtime.RunFor(0.3f);
        Assert.Equal(y, coin.WorldPosition3.Y, 0.001f);
        body.Enabled = true;
        Runtime.RunFor(2);
        Assert.Equal(1, Physics3D.Count.All);
        Assert.Equal(Thickness / 2, coin.WorldPosition3.Y, 0.02f);
    }

    [Fact]
    public void AFallingCoinPutSomewhereElseStaysPutThoughAFrameHasNoStep()
    {
        var coin = Coin(new(0, 2, 0));
        Runtime.RunFor(0.2f);

        coin.WorldPosition3 = new(2, 3, -2);
        Runtime.Step(0.001f);
        AssertNear(new Vector2(2, -2), new Vector2(coin.WorldPosition3.X, coin.WorldPosition3.Z));
        Assert.Equal(3, coin.WorldPosition3.Y, 0.01f);

        Runtime.RunFor(0.2f);
        AssertNear(new Vector2(2, -2), new Vector2(coin.WorldPosition3.X, coin.WorldPosition3.Z));
    }

    [Fact]
    public void APlateMovedEachFrameCarriesCoinsAlongAndAJumpDoesNotThrowThem()
    {
        var plate = Plate(z: 2);
        var coin = Coin(new(0, 0.3f, 0.05f));
        Runtime.RunFor(1);
        for (int frame = 0; frame < 60; frame++)
        {
            plate.WorldPosition3 -= new Vector3(0, 0, 1f / 60);
            Runtime.Step();
        }
        Assert.True(coin.WorldPosition3.Z < -0.6f, $"the coin stayed at {coin.WorldPosition3}");

        plate.WorldPosition3 = new(0, 0.3f, 3.5f);
        Runtime.Step();
        Runtime.Step();

        // It goes on as the plate carried it, and begins to fall: a jump that shoved it would have flung it off far faster.
        var velocity = coin.Get<Body3D>()!.Velocity;
        Assert.True(new Vector2(velocity.X, velocity.Z).Length() < 1.05f && velocity.Length() < 1.5f, $"the jump threw the coin at {velocity}");
    }

    // Steps come 50 times a second and frames 60: a plate moved by a frame's way each frame moves by one frame's way in some
    // steps and by two in others, and shakes what it carries unless it is sent along evenly.
    [Fact]
    public void APlateMovedEvenlyEachFrameCarriesACoinEvenly()
    {
        var plate = Plate(z: 2);
        var coin = Coin(new(0, 0.6f + Thickness / 2 + 0.004f, 2));
        Runtime.RunFor(0.5f);
        var speeds = new List<float>();
        float caughtUp = 0;
        for (int frame = 0; frame < 150; frame++)
        {
            plate.WorldPosition3 -= new Vector3(0, 0, 1f / 60);
            Runtime.Step();
            if (frame == 30)
                caughtUp = coin.WorldPosition3.Z;
            else if (frame > 30)
                speeds.Add(-coin.Get<Body3D>()!.Velocity.Z);
        }

        // Once it has caught up with the plate it neither slips nor is kicked.
        Assert.InRange(speeds.Min(), 0.97f, 1.03f);
        Assert.InRange(speeds.Max(), 0.97f, 1.03f);
        Assert.Equal(-2, coin.WorldPosition3.Z - caughtUp, 0.03f);
    }

    [Fact]
    public void CoinsAtRestAreHeldUntilThePlateOrACoinReachesThemOrTheirSupportGoes()
    {
        var plate = Plate(z: 2);
        var pushed = Coin(new(0, Thickness / 2 + 0.004f, -1.2f));
        var under = Coin(new(-2, Thickness / 2 + 0.004f, -3));
        var over = Coin(new(-2, Thickness * 1.5f + 0.01f, -3));
        var struck = Coin(new(2, Thickness / 2 + 0.004f, -3));
        Runtime.RunFor(2);
        Assert.All([pushed, under, over, struck], coin => Assert.False(coin.Get<Body3D>()!.IsAwake));

        var thrown = Coin(new(0.9f, Thickness / 2 + 0.004f, -3));
        thrown.Get<Body3D>()!.Velocity = new(5, 0, 0);
        under.Destroy();
        for (int frame = 0; frame < 120; frame++)
        {
            plate.WorldPosition3 -= new Vector3(0, 0, 1f / 60);
            Runtime.Step();
        }

        Assert.True(pushed.WorldPosition3.Z < -1.9f, $"the plate went through the coin at {pushed.WorldPosition3}");
        Assert.Equal(Thickness / 2, over.WorldPosition3.Y, 0.02f);
        Assert.True(struck.WorldPosition3.X > 2.15f, $"the struck coin stayed at {struck.WorldPosition3}, the other at {thrown.WorldPosition3}");
    }

    [Fact]
    public void ATriggerHearsABodyOnceAsItEntersAndARayFindsTheNearestShapeTriggersToo()
    {
        var zone = table.Child("Zone");
        zone.Position3 = new(0, -1.5f, -6);
        zone.Add(new BoxCollider3D(new(6, 2, 2)) { IsTrigger = true });
        var ear = zone.Add(new Ear());
        var coin = Coin(new(0, 0.5f, -6));
        Runtime.RunFor(2);

        Assert.Equal([coin.Name], ear.Heard);

        var hit = Physics3D.Cast(new(new(0, 5, -6), -Vector3.UnitY))!.Value;
        Assert.Same(zone.Get<BoxCollider3D>(), hit.Collider);
        Assert.Equal(-0.5f, hit.Point.Y, 0.01f);
        var onShelf = Physics3D.Cast(new(new(1, 5, 0), -Vector3.UnitY))!.Value;
        Assert.Equal(0, onShelf.Point.Y, 0.01f);
    }

    [Fact]
    public void APressGoesToThePickableColliderUnderThePointer()
    {
        var eye = table.Child("Eye");
        eye.Position3 = new(0, 6, -8);
        eye.Euler = new(35, 0, 0);
        var camera = eye.Add(new PerspectiveCamera());
        var surface = table.Child("Surface");
        surface.Position3 = new(0, 0.5f, 0);
        surface.Add(new BoxCollider3D(new(6, 0.1f, 6)) { IsTrigger = true });
        var picker = surface.Add(new Picker());
        Runtime.Step();

        var onScreen = camera.ToCanvas(new(1, 0.55f, 1))!.Value;
        Tap(onScreen.X, onScreen.Y);
        Tap(-900, 500);

        Assert.Equal(1, picker.Presses);
        var ray = camera.RayThrough(onScreen);
        Assert.Equal(new Vector3(1, 0.55f, 1), Physics3D.Cast(ray)!.Value.Point, new Tolerance(0.01f));
    }

    /// <summary>Coins rain onto a moving plate and the shelf; the places where they end.</summary>
    private List<Vector3> PlayAFewSeconds()
    {
        var random = new Random(3);
        var plate = Plate(z: 2.5f);
        var coins = new List<Node>();
        for (float t = 0; t < 4; t += Runtime.FrameSeconds)
        {
            if (coins.Count < 60 && Clock.Frame % 2 == 0)
                coins.Add(Coin(new((float)random.NextDouble() * 5 - 2.5f, 1 + (float)random.NextDouble(), (float)random.NextDouble() * 4 - 3)));
            plate.WorldPosition3 = new(0, 0.3f, 2.5f - MathF.Abs(t % 4 - 2));
            Runtime.Step();
        }
        return [.. coins.Select(coin => coin.WorldPosition3)];
    }

    private Node Slab(string name, Vector3 at, Vector3 size)
    {
        var node = table.Child(name);
        node.Position3 = at;
        node.Add(new BoxCollider3D(size));
        return node;
    }

    private Node Plate(float z)
    {
        var node = table.Child("Plate");
        node.Position3 = new(0, 0.3f, z);
        node.Add(new Body3D { Type = Body3D.Motion.Kinematic });
        node.Add(new BoxCollider3D(new(6.4f, 0.6f, 4)));
        return node;
    }

    private Node Coin(Vector3 at)
    {
        var node = table.Child($"Coin{table.Children.Count}");
        node.Position3 = at;
        node.Euler = new(90, 0, 0);
        node.Add(new Body3D());
        node.Add(new CylinderCollider3D(Radius, Thickness));
        return node;
    }

    private sealed class Ear : Behaviour, ITriggerListener3D
    {
        public List<string> Heard { get; } = [];

        public void OnTriggered(Collider3D other) => Heard.Add(other.Node.Name);
    }

    private sealed class Picker : Behaviour, IPickListener
    {
        public int Presses { get; private set; }

        public void OnPicked() => Presses++;
    }

    private sealed class Tolerance(float within) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= within;

        public int GetHashCode(Vector3 value) => 0;
    }
}
