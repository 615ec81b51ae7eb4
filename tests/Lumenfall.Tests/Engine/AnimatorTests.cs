namespace Lumenfall.Tests;

public sealed class AnimatorTests : EngineTest
{
    [Theory]
    [InlineData(0.5f)]
    [InlineData(1)]
    [InlineData(500)]
    public void EventsFireExactlyOnceAtAnySpeed(float speed)
    {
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
        Assert.Equal(50, panel.X, 0.1f);

        animator.Enabled = true;
        (popup.Active, popup.Active) = (false, true);
        Assert.Equal((7, "Idle"), (panel.X, animator.State));

        animator.Play("Dance");
        Assert.Contains("no state 'Dance'", TakeFault());
    }
}
