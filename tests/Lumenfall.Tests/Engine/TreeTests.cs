/*
 * Checks the node tree: the order of behaviour hooks, destruction, reparenting, searching, screen
 * positions and scene changes. Probe and Steady write each hook to the shared Heard list, and
 * TakeHeard returns what has gathered, so the expected strings state both which hooks ran and in
 * what order. Much of the work waits for a frame, which is why the tests call Runtime.Step between
 * a change and its check.
 */
namespace Lumenfall.Tests;

public sealed class TreeTests : EngineTest
{
    [Fact]
    public void HooksWaitForTheStageAndThenRunInTreeOrder()
    {
        var parent = new Node("Parent");
        // The child's probe is added before the parent's, so the order expected below can come
        // only from the tree.
        parent.Child("Child").Add(new Probe("c", Heard));
        parent.Add(new Probe("a", Heard));
        parent.Add(new Probe("off", Heard) { Enabled = false });
        Assert.Empty(Heard);

        Stage.Add(parent);
        // A disabled behaviour is created but not enabled. Each behaviour gets both hooks before
        // the next one is created.
        Assert.Equal("a.create a.enable off.create c.create c.enable", TakeHeard());
        Runtime.Step();
        Assert.Equal("a.start c.start a.update c.update", TakeHeard());

        parent.Active = false;
        Runtime.Step();
        parent.Active = true;
        Runtime.Step();
        // The step taken while hidden logs no update, and waking up again does not repeat the
        // start hook.
        Assert.Equal("a.disable c.disable a.enable c.enable a.update c.update", TakeHeard());
    }

    [Fact]
    public void ANodeThatHidesItselfWhileBeingCreatedEnablesNothing()
    {
        var node = new Node();
        // Creation switches the node off, so its own enable is dropped and the child is not even
        // created.
        node.Add(new Probe("a", Heard) { Creating = () => node.Active = false });
        node.Child("Child").Add(new Probe("c", Heard));

        Stage.Add(node);
        Runtime.Step();

        Assert.Equal("a.create", TakeHeard());
    }

    [Fact]
    public void DestructionWaitsForTheEndOfTheFrameAndReachesNodesThatWereNeverActive()
    {
        var node = Canvas.Child("Doomed");
        var probe = node.Add(new Probe("a", Heard));
        // This probe sits on a hidden node and is never created or enabled, yet it must still hear
        // of its destruction.
        node.Child("Asleep").Hidden().Add(new Probe("b", Heard));
        TakeHeard();

        node.Destroy();
        // A second call must not lead to a second round of hooks.
        node.Destroy();
        Assert.True(probe.Exists());
        Runtime.Step();

        // The doomed probe still starts and updates in its last frame, because removal comes at
        // the end.
        Assert.Equal("a.start a.update a.disable a.destroy b.destroy", TakeHeard());
        Assert.False(probe.Exists());
        Assert.Null(Stage.Find<Probe>(includeInactive: true));
    }

    [Fact]
    public void AnExceptionIsLoggedWithItsPathAndTheFrameGoesOn()
    {
        Canvas.Child("Broken").Add(new Probe("a", []) { Updating = () => throw new InvalidOperationException("boom") });
        Canvas.Child("Sound").Add(new Probe("b", Heard));

        Runtime.Step();

        Assert.Contains("Canvas/Broken", TakeFault());
        Assert.Contains("b.update", Heard);
    }

    [Fact]
    public void ReparentingKeepsTheWorldPoseBetweenUnitsAndPixels()
    {
        // The coin's (1, 0) is scaled to (-2, 0), turned by 90 degrees to (0, -2) and moved by (2,
        // 1), which gives (2, -1).
        var turned = Stage.Add(new Node().At(2, 1).Turned(90));
        turned.Scale = new(-2, 2);
        var node = turned.Child("Coin").At(1, 0);
        AssertNear(new(2, -1), node.WorldPosition);

        node.SetParent(Canvas, keepWorld: true);

        // One unit is 100 canvas pixels. The coin had no turn or scale of its own, so it takes
        // over those of its former parent to look the same.
        AssertNear(new(200, -100), node.Position);
        Assert.Equal((90, new Vector2(-2, 2)), (node.Angle, node.Scale));
    }

    [Fact]
    public void ReparentingOutOfAMirrorKeepsWhatTheNodeCarries()
    {
        var mirror = Stage.Add(new Node().At(1, 1));
        mirror.Scale = new(-1, 1);
        var arm = mirror.Child("Arm").At(1, 0).Turned(30);
        var tip = arm.Child("Tip").At(1, 0);
        var before = tip.WorldPosition;

        arm.SetParent(Stage.Add(new Node().At(-3, 2)), keepWorld: true);

        AssertNear(before, tip.WorldPosition);
        // Mirroring in x reverses the sense of rotation, so 30 degrees inside the mirror are -30
        // outside. The tip shows that the flip is carried over too; the angle alone would not
        // place it correctly.
        Assert.Equal(-30, arm.WorldAngle, 0.01f);
    }

    [Fact]
    public void BehavioursComeAndGoAtRunTimeAndAreFoundWhereTheyAre()
    {
        var top = Canvas.Child("Top");
        var deep = top.Child("Asleep").Hidden().Child("Deep");
        var sleeper = deep.Add(new Probe("s", Heard));
        // A search skips inactive nodes unless told otherwise, and the sleeper lies below a hidden
        // one.
        Assert.Equal((null, sleeper, null), (top.GetInChildren<Probe>(), top.GetInChildren<Probe>(includeInactive: true), Stage.Find<Probe>()));

        var added = top.Add(new Probe("a", Heard));
        Assert.Equal("a.create a.enable", TakeHeard());
        // Both searches begin at the node itself: deep finds its own probe, and top finds its own
        // before the sleeper further down. Looking upwards also works from inactive nodes.
        Assert.Equal((sleeper, added, added), (deep.GetInParents<Probe>(), deep.Parent!.GetInParents<Probe>(), top.GetInChildren<Probe>(includeInactive: true)));
        Assert.Equal(2, Stage.FindAll<Probe>(includeInactive: true).Count);

        // Destroys the behaviour alone; its node has to stay.
        added.Destroy();
        Runtime.Step();

        Assert.Equal("a.start a.update a.disable a.destroy", TakeHeard());
        Assert.True(top.Exists());
        Assert.Same(sleeper, Stage.Find<Probe>(includeInactive: true));
    }

    [Fact]
    public void FixedStepsComeBeforeTheUpdateAndFocusAndQuitReachEveryone()
    {
        Canvas.Child("A").Add(new Steady(Heard));
        Canvas.Child("B").Add(new Steady(Heard));

        Runtime.Step(0.03f);
        Runtime.SetFocus(false);
        Runtime.Dispose();

        // The fixed hooks of both nodes come before either update. Disposing the runtime is what
        // sends the quit hook.
        Assert.Equal("A.fixed B.fixed A.update B.update A.focus-False B.focus-False A.quit B.quit", TakeHeard());
    }

    [Fact]
    public void TheCameraMovesTheWorldButNoCanvasAndAnchorsFollowTheOrientation()
    {
        var world = Stage.Add(new Node().At(1, 0));
        var corner = Canvas.Child("Corner").Anchored(1, 1).At(-10, -10);
        Camera.Node.At(3, 0);
        // The node is 2 units left of the camera, hence -200 pixels. The corner ignores the
        // camera: it lies 10 pixels inside a half screen of 960 by 540, and portrait swaps those
        // two.
        AssertNear(new(-200, 0), world.ScreenPosition);
        AssertNear(new(950, 530), corner.ScreenPosition);

        Screen.Orientation = Orientation.Portrait;
        AssertNear(new(530, 950), corner.ScreenPosition);
    }

    [Fact]
    public void ASceneReplacesTheLastButNotWhatPersists()
    {
        Stage.Resolver = name => new BuiltScene(name, root => root.Child("Thing").Add(new Probe(name, Heard)));
        Stage.SceneLoaded.Add(name => Heard.Add($"loaded-{name}"));
        Stage.SceneUnloaded.Add(name => Heard.Add($"unloaded-{name}"));
        Stage.Load("one");
        Runtime.Step();
        Assert.Equal("one.create one.enable loaded-one one.start one.update", TakeHeard());

        var kept = Stage.Persist(Stage.Add(new Node()));
        // Prepare alone runs no hook. The old scene is taken down only on activation, and
        // completely so before the new one is created.
        var next = Stage.Prepare("two");
        Assert.Empty(Heard);
        next.Activate();
        Runtime.Step();

        Assert.Equal("one.disable one.destroy unloaded-one two.create two.enable loaded-two two.start two.update", TakeHeard());
        Assert.True(kept.ActiveInHierarchy);
    }

    [Fact]
    public void ASceneThatLeavesARequiredFieldUnsetIsAFault()
    {
        // The fault is reported by Prepare already; the scene is never activated, and its root is
        // hidden.
        Stage.Prepare(new BuiltScene("Careless", root => root.Hidden().Add<Needy>()));

        Assert.Contains("'required' is not set", TakeFault());
    }

    private sealed class BuiltScene(string name, Action<Node> build) : Scene
    {
        public override string Name => name;

        public override void Build(Node root) => build(root);
    }

    private sealed class Steady(List<string> heard) : Behaviour
    {
        protected override void OnFixedStep() => heard.Add($"{Node.Name}.fixed");

        protected override void OnUpdate() => heard.Add($"{Node.Name}.update");

        protected override void OnFocus(bool hasFocus) => heard.Add($"{Node.Name}.focus-{hasFocus}");

        protected override void OnQuit() => heard.Add($"{Node.Name}.quit");
    }

    private sealed class Needy : Behaviour
    {
        public Node required = null!;
        public Node? optional = null;
    }
}
