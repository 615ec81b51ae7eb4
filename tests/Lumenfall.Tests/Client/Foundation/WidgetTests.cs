/*
 * Tries out widgets on a single node of 400 by 100 that carries a label. The constructor mounts a
 * small bundle with a font and language texts before the label joins the stage, since the label's
 * style names that font. Each test adds a component to the node, moves time or input through
 * rig.Runtime, and reads the label, the node or a counter.
 */
using Lumenfall.Content;

namespace Lumenfall.Tests.Client;

public sealed class WidgetTests : IDisposable
{
    private readonly ServiceRig rig = new();
    private readonly Node node;
    private readonly Label label = new("", new TextStyle("Kit/plain", 40));

    public WidgetTests()
    {
        var kit = new BundleBuilder("Kit");
        kit.Font("plain", Face.Plain);
        // The empty pieces between the colons do not count as languages: index 1 has to be
        // Deutsch.
        kit.Text("Localization/Language", "English::Deutsch:");
        kit.Text("Localization/English", """{"data":[{"key":"go","value":"Play"},{"key":"go","value":"Ignored"}]}""");
        kit.Text("Localization/Deutsch", """{"data":[{"key":"stop","value":"Halt"}]}""");
        Assets.Mount(new Bundle("Kit", kit.Pack()));
        node = Stage.SceneRoot!.Canvas("Canvas").Child("Widget").Sized(400, 100);
        node.Add(label);
    }

    public void Dispose() => rig.Dispose();

    [Fact]
    public void ALabelFollowsTheLanguageWhileItIsEnabled()
    {
        var languages = Stage.Add(new Node()).Add(new LocalizationManager());
        var localized = node.Add(new LocalizedComponent { m_Key = "go" });
        // An unknown language leaves the current one, English, in force, and of the two "go"
        // entries the first wins.
        languages.SetLanguage("Klingon");
        Assert.Equal("Play", label.Text);
        languages.SetLanguage(1);
        Assert.Equal(("Missing Text", "Halt"), (label.Text, languages.GetValue("stop")));
        localized.Enabled = false;
        languages.SetLanguage("English");
        Assert.Equal("Missing Text", label.Text);
        // Two lines, one for each language: going back to English logs no third. English counts
        // one key because the repeated "go" is not added.
        Assert.Equal(2, rig.Console.Count(line => line.Contains("LANGUAGE HAS TOTAL 1 KEYS")));
    }

    [Fact]
    public void ANumberSlidesToExactlyItsTargetInEitherDirection()
    {
        var number = node.Add(new SlidingNumber { animtime = 2 });
        // An animtime of 2 makes a slide last half a second, not two. After 0.25 seconds the label
        // is halfway, 1,200 on the way from 2000 to 400, and after 0.55 it shows the exact target.
        foreach (var (target, halfWay, end) in new[] { (2000, "1,000", "2,000"), (400, "1,200", "400") })
        {
            number.SetNumber(target);
            rig.Runtime.RunFor(0.25f);
            Assert.Equal(halfWay, label.Text);
            rig.Runtime.RunFor(0.3f);
            Assert.Equal(end, label.Text);
        }
    }

    /// <summary>
    /// Escape works alone, but a letter needs a modifier such as Control, and even then only if it
    /// is among the button's keys.
    /// </summary>
    [Theory]
    [InlineData(1, Key.Escape)]
    [InlineData(0, Key.A)]
    [InlineData(1, Key.LeftControl, Key.A)]
    [InlineData(0, Key.LeftControl, Key.B)]
    public void ALetterIsAShortcutOnlyWithAModifier(int expectedClicks, params Key[] pressed)
    {
        var clicks = 0;
        node.Add(new ActionButton { sortCutKeys = [Key.Escape, Key.A] }).OnClick.Add(() => clicks++);
        Array.ForEach(pressed, rig.Runtime.Input.PressKey);
        rig.Runtime.RunFor(0.1f);
        Assert.Equal(expectedClicks, clicks);
    }

    /// <summary>
    /// The drag must reach 200 units, which 150 does not, and y grows upwards. A slight slant such
    /// as (300, 10) still counts as Right, while an even diagonal is a direction of its own and so
    /// is not Down.
    /// </summary>
    [Theory]
    [InlineData(150, 0, Swipe.Right, 0)]
    [InlineData(300, 10, Swipe.Right, 1)]
    [InlineData(300, 300, Swipe.UpRight, 1)]
    [InlineData(-10, -300, Swipe.Down, 1)]
    [InlineData(-300, -300, Swipe.Down, 0)]
    public void ALongEnoughDragIsOneSwipe(float x, float y, Swipe wanted, int expectedSwipes)
    {
        var swipes = 0;
        label.StartRoutine(new GestureRecognizer().CheckSwipes(() => swipes++, wanted, 200));
        rig.Runtime.Input.MovePointer(Vector2.Zero);
        rig.Runtime.Input.PressPointer();
        // This step gives the press a frame at the origin, so the drag has a starting point before
        // the pointer jumps away.
        rig.Runtime.Step();
        rig.Runtime.Input.MovePointer(new Vector2(x, y));
        rig.Runtime.Input.ReleasePointer();
        rig.Runtime.RunFor(0.1f);
        Assert.Equal(expectedSwipes, swipes);
    }

    /// <summary>
    /// The tap lands on the link in each row, but only the web address is passed to the device; a
    /// bare name and a file address open nothing.
    /// </summary>
    [Theory]
    [InlineData("https://help.example/", 1)]
    [InlineData("privacy-policy", 0)]
    [InlineData("file:///etc/passwd", 0)]
    public void OnlyWebLinksReachTheBrowser(string link, int opened)
    {
        label.Text = $"<link={link}>Read this</link>";
        node.Add(new OpenHyperlinks());
        rig.Runtime.Input.Tap(Vector2.Zero);
        rig.Runtime.RunFor(0.1f);
        Assert.Equal(opened, ((HeadlessDevice)rig.Runtime.Host.Device).OpenedUrls.Count);
    }

    [Fact]
    public void ToggledNodesGetTheirFormerStatesBack()
    {
        Node[] nodes = [node.Child("Shown"), node.Child("Hidden").Hidden(), node.Child("Guest").Hidden()];
        // The null entry must be skipped. "Hidden" was already off, so switching the toggle off
        // has to restore each node's earlier state rather than show the whole list.
        var toggle = node.Add(new ToggleObjects { objectsToDisable = [nodes[0], null, nodes[1]], objectsToEnable = [nodes[2]] });
        Assert.Equal([false, false, true], nodes.Select(each => each.Active));
        toggle.Enabled = false;
        Assert.Equal([true, false, false], nodes.Select(each => each.Active));
    }

    [Fact]
    public void AMovementRestartsWhenShownAgainAndCompletesOnce()
    {
        var completions = 0;
        node.Add(new MovementTween { rect = node, finalPosition = new(100, 0), duration = 1 }).OnComplete.Add(() => completions++);
        rig.Runtime.RunFor(0.5f);
        // Showing the node again starts the movement from the beginning, so 0.75 seconds later it
        // is near 75; had it gone on from halfway, it would already be at 100. The interrupted run
        // must not count as a completion.
        node.Hide();
        node.Show();
        rig.Runtime.RunFor(0.75f);
        Assert.Equal(75, node.X, tolerance: 2);
        rig.Runtime.RunFor(1);
        Assert.Equal((100, 1), (node.X, completions));
    }
}
