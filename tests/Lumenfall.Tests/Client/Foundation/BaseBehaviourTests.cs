/*
 * Checks on a live stage which singletons and nodes outlast a scene change, how an alpha threshold
 * filters taps, and how the descending comparer orders keys. The constructor installs a resolver
 * that answers each scene name with an empty scene, so Enter can use invented names and what
 * remains afterwards depends on the behaviours under test.
 */
namespace Lumenfall.Tests.Client;

public sealed class BaseBehaviourTests : EngineTest
{
    public BaseBehaviourTests() => Stage.Resolver = name => new Empty(name);

    [Fact]
    public void ASingletonFoundInTheSceneIsKeptOnlyByTheAppsOwnKind()
    {
        Enter("First");
        var kept = Stage.Add(new Node("Kept")).Add<Kept>();
        var bound = Stage.Add(new Node("Bound")).Add<Bound>();
        Assert.Same(kept, Kept.Instance);
        Assert.Same(bound, Bound.Instance);

        Enter("Second");

        Assert.True(kept.Exists());
        Assert.Same(kept, Kept.Instance);
        Assert.False(bound.Exists());
        Assert.Null(Bound.Instance);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void APersistentBehaviourKeepsItsNodeUnlessToldNotTo(bool destroyOnSceneChange, bool stays)
    {
        Enter("First");
        var node = Stage.Add(new Node("Keeper"));
        node.Add(new PersistentBehaviour { DestroyOnSceneChange = destroyOnSceneChange });

        Enter("Second");

        Assert.Equal(stays, node.Exists());
    }

    /// <summary>
    /// The alpha is taken as a share of 255: 102 is 0.4, below the threshold of 0.5, so the tap
    /// passes through; 153 is 0.6 and hits.
    /// </summary>
    [Theory]
    [InlineData(102, false)]
    [InlineData(153, true)]
    public void AThresholdLetsPressesThroughFainterPixels(byte alpha, bool hits)
    {
        var node = Canvas.Child("Shape").Sized(100, 100);
        node.Add(new Image(new("Shape", new Bitmap(1, 1, [255, 255, 255, alpha]))));
        node.Add(new Button()).OnClick.Add(() => Heard.Add("hit"));
        node.Add(new MinimumHitThresholdModifier { threshold = 0.5f });

        Tap(0, 0);

        Assert.Equal(hits ? "hit" : "", TakeHeard());
    }

    [Fact]
    public void TheDescendingComparerPutsLargerKeysFirst()
    {
        var comparer = new DescendingComparer<int>();
        // A comparer promises only the sign of its result, so the unequal pairs are compared
        // through Math.Sign.
        Assert.Equal((1, -1, 0), (Math.Sign(comparer.Compare(3, 5)), Math.Sign(comparer.Compare(5, 3)), comparer.Compare(4, 4)));
        Assert.Equal([24, 16, 2], new SortedDictionary<int, string>(comparer) { [2] = "", [24] = "", [16] = "" }.Keys);
    }

    /// <summary>
    /// Runs one frame after the load, so that callers look at the stage only once the scene change
    /// has had a step to take effect.
    /// </summary>
    private void Enter(string scene)
    {
        Stage.Load(scene);
        Runtime.Step();
    }

    private sealed class Kept : Singleton<Kept>;

    private sealed class Bound : SceneBound.Singleton<Bound>;

    private sealed class Empty(string name) : Scene
    {
        public override string Name => name;

        public override void Build(Node root) { }
    }
}
