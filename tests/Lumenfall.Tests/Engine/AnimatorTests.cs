/*
 * Checks Animator, which plays clips on a node, and ParticleEmitter. Each test builds nodes on the
 * canvas, moves time on with Runtime.RunFor or a single Step, and reads the state, the pose or the
 * events noted in Heard. Between them they cover event timing, changes of state by parameters, and
 * what hiding, disabling and swapping the set do.
 */
namespace Lumenfall.Tests;

public sealed class AnimatorTests : EngineTest
{
    [Theory]
    [InlineData(0.5f)]
    [InlineData(1)]
    [InlineData(500)]
    public void EventsFireExactlyOnceAtAnySpeed(float speed)
    {
        // The events are added out of order but must be heard in order of time. Three seconds at
        // half speed play 1.5 seconds, past the clip's end, while at speed 500 one frame can cover
        // the clip.
        var clip = new Clip("Open", 1).Event(1, () => Heard.Add("end")).Event(0, () => Heard.Add("start")).Event(0.5f, () => Heard.Add("half"));
        Canvas.Add(new Animator(new(clip)) { Speed = speed });

        Runtime.RunFor(3);

        Assert.Equal("start half end", TakeHeard());
    }

    [Fact]
    public void ALoopFiresOnceAPassEvenWhenAFrameCoversSeveral()
    {
        Canvas.Add(new Animator(new(new Clip("Tick", 0.1f) { Loop = true }.Event(0.05f, () => Heard.Add("tick")))) { Speed = 24 });

        Runtime.Step();

        // With a step of a sixtieth of a second, speed 24 moves the clip on by 0.4 seconds, which
        // passes the ticks at 0.05, 0.15, 0.25 and 0.35.
        Assert.Equal(4, Heard.Count);
    }

    [Fact]
    public void LeavingAStateOrHidingPutsThePoseBackWhileDisablingFreezesIt()
    {
        var popup = Canvas.Child("Popup");
        var panel = popup.Child("Panel").At(7, 0);
        var set = new AnimationSet(new Clip("Idle", 1), new Clip("Slide", 1).X("Panel", (0, 0), (1, 100))).OnTrigger("Go", "Slide");
        var animator = popup.Add(new Animator(set));

        animator.SetTrigger("Go");
        Runtime.RunFor(0.5f);
        animator.Enabled = false;
        Runtime.RunFor(1);
        // Half of the slide from 0 to 100, and unmoved by the second that passed while the
        // animator was disabled.
        Assert.Equal(50, panel.X, 0.1f);

        animator.Enabled = true;
        (popup.Active, popup.Active) = (false, true);
        // The panel is back at the 7 it had before the clip moved it, not at the clip's first key,
        // 0, and the state is the set's first.
        Assert.Equal((7, "Idle"), (panel.X, animator.State));

        animator.Play("Dance");
        // An unknown state is reported as a fault of the runtime and does not throw at the caller.
        Assert.Contains("no state 'Dance'", TakeFault());
    }

    [Fact]
    public void FramesPlayAndASwappedSetTakesOverAtOnce()
    {
        Sprite[] frames = [new("a", new Bitmap(1, 1)), new("b", new Bitmap(1, 1))];
        var node = Canvas.Child("Coin");
        var image = node.Add(new Image());
        var animator = node.Add(new Animator(new(new Clip("Spin", 1) { Loop = true }.Frames("", frames))));
        // Two frames share one second, so at 0.75 the second one shows.
        Runtime.RunFor(0.75f);
        Assert.Equal(("b", true, 1f), (image.Sprite!.Key, animator.HasState("Spin"), animator.LengthOf("Spin")));

        animator.Set = new(new Clip("Slide", 2).X("", (0, 0), (2, 200)));
        // No trigger is needed: the new set's first clip starts by itself and after one of its two
        // seconds is halfway to 200.
        Runtime.RunFor(1);

        Assert.Equal(("Slide", false), (animator.State, animator.HasState("Spin")));
        Assert.Equal(100, node.X, 0.1f);
    }

    [Fact]
    public void AFinishedEmitterBurstsAgainWhenShown()
    {
        var node = Canvas.Child("Sparks");
        var emitter = node.Add(new ParticleEmitter(Sprite.White) { Burst = 5, Duration = 0.1f, Life = (0.2f, 0.2f) });
        // A burst of 0.1 seconds with particles that live for 0.2 is long over after one second.
        Runtime.RunFor(1);
        Assert.False(emitter.IsPlaying);

        (node.Active, node.Active) = (false, true);
        Runtime.Step();

        Assert.True(emitter.IsPlaying);
    }

    [Fact]
    public void IntAndBoolParametersLeadToTheirStates()
    {
        var set = new AnimationSet(new Clip("Idle", 1) { Loop = true }, new Clip("Two", 1), new Clip("Lit", 1))
            .OnInt("Stage", 2, "Two").OnBool("Lit", true, "Lit", from: "Two");
        var animator = Canvas.Add(new Animator(set));

        // Lit can be reached only from Two, so setting it while idle changes nothing, and it is
        // not made up for when Two is reached below.
        animator.SetBool("Lit", true);
        Runtime.Step();
        Assert.Equal("Idle", animator.State);
        animator.SetInt("Stage", 2);
        Runtime.Step();
        Assert.Equal("Two", animator.State);
        (animator.Node.Active, animator.Node.Active) = (false, true);
        animator.SetInt("Stage", 2);
        animator.SetBool("Lit", true);
        // Now Two is asked for first and Lit after it, and a single step is enough to end in Lit.
        Runtime.Step();

        Assert.Equal("Lit", animator.State);
    }
}
