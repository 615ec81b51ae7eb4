/*
 * Checks when routines start, resume and end. Each test starts iterators on one behaviour, moves
 * the clock with Runtime, and compares what the iterators wrote to Heard, which TakeHeard returns
 * as one string.
 */
namespace Lumenfall.Tests;

public sealed class RoutineTests : EngineTest
{
    private readonly Behaviour owner;

    /// <summary>
    /// The probe gets a list of its own, so its hooks add nothing to Heard.
    /// </summary>
    public RoutineTests() => owner = Canvas.Child("Owner").Add(new Probe("", []));

    [Fact]
    public void TheFirstSectionRunsAtOnceAndEachWaitEndsInItsFrame()
    {
        bool open = false;
        owner.StartRoutine(Steps());
        Assert.Equal("0", TakeHeard());

        Runtime.RunFor(2);
        open = true;
        Runtime.Step();

        // At 60 frames a second, the zero wait ends in frame 1, the one-second wait in 61 and the
        // nested routine in 62. The condition turns true before frame 121, and the end-of-frame
        // wait finishes in that same frame.
        Assert.Equal("1 61 62 121 121", TakeHeard());

        IEnumerator<Wait> Steps()
        {
            foreach (var wait in new[] { Wait.Seconds(0), Wait.Seconds(1), Wait.For(Nested()), Wait.Until(() => open), Wait.EndOfFrame })
            {
                Heard.Add($"{Clock.Frame}");
                yield return wait;
            }
            Heard.Add($"{Clock.Frame}");
        }

        static IEnumerator<Wait> Nested()
        {
            yield return Wait.NextFrame;
        }
    }

    [Theory]
    [InlineData("stop", "cleaned")]
    [InlineData("hide", "cleaned")]
    [InlineData("destroy", "cleaned")]
    [InlineData("disable", "done cleaned")]
    public void AnEndedRoutineRunsItsCleanUp(string how, string expected)
    {
        var routine = owner.StartRoutine(Steps());
        switch (how)
        {
            case "stop": owner.StopRoutine(routine); break;
            // The node is hidden and shown again at once; the routine has to end even though no
            // frame saw the node inactive.
            case "hide": (owner.Node.Active, owner.Node.Active) = (false, true); break;
            case "destroy": owner.Destroy(); break;
            // Disabling does not end a routine, so this one outlasts its wait and logs "done"
            // before cleaning up.
            case "disable": owner.Enabled = false; break;
        }
        Runtime.RunFor(2);

        Assert.Equal(expected, TakeHeard());

        IEnumerator<Wait> Steps()
        {
            try
            {
                yield return Wait.Seconds(1);
                Heard.Add("done");
            }
            finally
            {
                Heard.Add("cleaned");
            }
        }
    }

    [Fact]
    public void ASlowFrameHoldsGameTimeBackButNotRealTime()
    {
        var game = owner.StartRoutine(new List<Wait> { Wait.Seconds(1) }.GetEnumerator());
        var real = owner.StartRoutine(new List<Wait> { Wait.RealSeconds(1) }.GetEnumerator());

        // One frame of five seconds completes the real-time wait, while game time advances by less
        // than one second.
        Runtime.Step(5);

        Assert.Equal((false, true), (game.IsDone, real.IsDone));
    }

    [Fact]
    public void FixedStepWaitsFollowTheFixedClockAndStopAllEndsEveryRoutine()
    {
        owner.StartRoutine(Ticks("a"));
        owner.StartRoutine(Ticks("b"));

        // One fixed step fits into the first 0.03 seconds. The remainder carries over, so the next
        // 0.03 seconds hold two.
        Runtime.Step(0.03f);
        Assert.Equal("a b", TakeHeard());
        Runtime.Step(0.03f);
        Assert.Equal("a b a b", TakeHeard());

        owner.StopAllRoutines();
        Runtime.RunFor(1);
        Assert.Equal("", TakeHeard());

        IEnumerator<Wait> Ticks(string name)
        {
            while (true)
            {
                yield return Wait.FixedStep;
                Heard.Add(name);
            }
        }
    }
}
