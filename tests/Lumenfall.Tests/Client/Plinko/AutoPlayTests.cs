/*
 * Checks how many balls an automatic run drops and what ends it, by counting the requests sent in
 * simulated time.
 */
using Lumenfall.Plinko;

namespace Lumenfall.Tests.Client.Plinko;

public sealed class AutoPlayTests : PlinkoTest
{
    /// <summary>
    /// An empty or negative count runs without end, "3" stops by itself, and "1e3" starts nothing.
    /// </summary>
    [Theory]
    [InlineData("3", 3, false)]
    [InlineData("", 6, true)]
    [InlineData("-5", 6, true)]
    [InlineData("1e3", 0, false)]
    public void TheCountDecidesHowManyBallsDrop(string count, int dropsInFourSeconds, bool isStillRunning)
    {
        var auto = Start(count);
        Rig.Runtime.RunFor(4);

        Assert.Equal((dropsInFourSeconds, isStillRunning), (RequestCount, auto.stopButton.Active));
    }

    [Fact]
    public void StoppingOrLeavingTheTabEndsTheRunAtOnce()
    {
        var auto = Start("0");
        Rig.Runtime.RunFor(0.3f);
        auto.StopAutoBet();
        auto.StartAutoBet();
        Rig.Runtime.RunFor(0.6f);
        Hud.ManualButton();
        Rig.Runtime.RunFor(2);
        Answer("""{"status":400}""");

        // A run that survived the stop or the change of tab would push the count above two.
        Assert.Equal(2, RequestCount);
        Assert.False(Game.ButtonsBlocked());
    }

    private Plinko_AutoButton Start(string count)
    {
        Open();
        Hud.AutoButton();
        Hud.autoCountInput.Text = count;
        var auto = Stage.Find<Plinko_AutoButton>()!;
        auto.StartAutoBet();
        return auto;
    }
}
