/*
 * Checks three separate features on a small rig: the respin of a full reel, the coin shower after
 * a big win, and the gorilla's two animations. Each test attaches one handler, sends it a spin, an
 * event or a draw, and reads the outcome from the slot, a node or the animator.
 */
using Lumenfall.Engine;
using Lumenfall.Yallomir;

namespace Lumenfall.Tests;

public sealed class YallomirTests : IDisposable
{
    private readonly SlotRig rig = new();

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData("xyAyx/yxAxy/xyAyx", true)]
    [InlineData("xyAyx/yxAxy/xyByx", false)]
    [InlineData("AAxyx/AAyxy/AAxyx", false)]
    public void OnlyTheWatchedReelFullOfTheSymbolSpinsAgain(string grid, bool respins)
    {
        // Reels count from 0, so the middle one is watched, and 3 symbols fill it. The last grid
        // fills reels 0 and 1 instead and must not respin.
        rig.Feature(new RespinHandler_Yallomir
        {
            ReSpinTriggerSymbolIndex = SlotRig.IndexOf('A'),
            MaxRespinTriggerSymbolCount = 3,
            MaxRespinCount = 1,
            ReelToCheck = 2,
            ReSpinReelIndex = [2],
        });
        rig.Start().Spin(grid);

        Assert.Equal(respins ? Context.ReSpin : Context.Main, rig.Slot.context);
    }

    [Theory]
    [InlineData("AAAAA/AAAAA/xyxyx", true)]
    [InlineData("AAAxy/AAAyx/xyxyx", true)]
    [InlineData("BBBxy/BBByx/xyxyx", false)]
    public void CoinsRainFromTenTotalBetsUntilTheNextSpinIsPressed(string grid, bool rains)
    {
        var coins = new Node("Coins").Hidden();
        rig.Custom(new CoinShower_Behaviour { coinParticleSystem = coins });
        rig.Start().Spin(grid);
        // The end of the win display is announced by hand, so the shower is tested without waiting
        // for it.
        Events.Wins.OnWinsCompleted.Dispatch();

        Assert.Equal(rains, coins.Active);
        Events.UI.OnSpinClick.Dispatch();
        // The coins must vanish with the press itself, as no frame runs in between.
        Assert.False(coins.Active);
    }

    [Theory]
    [InlineData(3, "Shake")]
    [InlineData(4, "HickUp")]
    public void AnOddDrawShakesTheBananasAndAnEvenOneHiccups(int draw, string state)
    {
        var node = new Node("Gorilla");
        // Each trigger leads to the state of the same name, so the final state tells which trigger
        // the draw fired.
        var animator = node.Add(new Animator(new AnimationSet(new Clip("Idle", 1), new Clip("Shake", 1), new Clip("HickUp", 1))
            .OnTrigger("Shake", "Shake").OnTrigger("HickUp", "HickUp")));
        var gorilla = node.Add(new GorillaAnimationHandler_Yallomir { myAnimator = animator, HickUpTrigger = "HickUp", ShakeTrigger = "Shake" });
        Stage.Add(node);
        rig.Services.Runtime.Step();

        gorilla.PlayGorilaAnimation(draw);
        Assert.Equal(state, animator.State);
    }
}
