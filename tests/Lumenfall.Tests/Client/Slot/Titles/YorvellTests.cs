/*
 * Plays the chip wheel bonus through a SlotRig, from a winning middle row, through the mini-game
 * request, to the return to the main context. Wheel builds the wheel and stages its props, and has
 * to run before the rig starts. Each test then alternates between dispatching clicks and running
 * the rig until a condition holds, because the request and the wheel advance only as the rig runs.
 * The constructor's listener sums the awards into awarded, which the tests compare at the end.
 */
using Lumenfall.Tables;

namespace Lumenfall.Tests;

public sealed class YorvellTests : IDisposable
{
    private const string MiddleRow = "xyxyx/SSSSS/yxyxy";

    private readonly SlotRig rig = new();
    private readonly Node props = new("Props");
    private long awarded;

    public YorvellTests() => Events.Credits.AwardMiniGameWinnings.AddListener(win => awarded += win);

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheChipWheelPaysTheServersWinOnceWhetherItIsStoppedOrNot(bool stop)
    {
        var wheel = Wheel();
        rig.Start();
        int chases = 0;
        wheel.MiniGameSpinStarted.Add(() => chases++);

        rig.Land(MiddleRow);
        rig.RunUntil(() => wheel.IsRequestPending);
        // A stop click while the request is still unanswered must count for nothing: the wheel has
        // no result yet, and the test still expects one chase and the full win.
        Events.UI.OnStopClick.Dispatch();
        rig.Services.Answer(ApiPaths.MiniGame, """{"status":200,"data":{"minigame_index":[4],"win_amount":250}}""");
        rig.RunUntil(() => !wheel.IsRequestPending);
        // Only the first of these clicks may start the chase. The repeats would show up as a count
        // above one in chases.
        Events.UI.OnSpinClick.Dispatch();
        Events.UI.OnSpinClick.Dispatch();
        Events.UI.OnSpinClick.Dispatch();
        if (stop)
        {
            Events.UI.OnStopClick.Dispatch();
            Events.UI.OnStopClick.Dispatch();
        }

        rig.RunUntil(() => rig.Slot.context == Context.Main);

        // The 250 is the reply's win_amount. As awarded is a sum, a second payment would make it
        // 500.
        Assert.Equal((1, 250L), (chases, awarded));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AWheelWithoutAStopClosesItsPanelsAndPaysNothing(bool refused)
    {
        var wheel = Wheel();
        wheel.ChipBonusGame = props.Child("Won");
        wheel.ChipBonusMiniGame = props.Child("Press To Begin");
        rig.Start();

        rig.Land(MiddleRow);
        rig.RunUntil(() => wheel.IsRequestPending);
        Events.UI.OnSpinClick.Dispatch();
        Assert.True(wheel.ChipBonusMiniGame.Active);
        // Both ways of ending up without a stop are covered: a refused request, and a successful
        // reply with an empty minigame_index. The second still carries a win_amount of 250, yet
        // nothing may be awarded.
        if (refused)
            rig.Refuse(ApiPaths.MiniGame, WebResponse.Code.SomethingWentWrong);
        else
            rig.Services.Answer(ApiPaths.MiniGame, """{"status":200,"data":{"minigame_index":[],"win_amount":250}}""");
        rig.RunUntil(() => rig.Slot.context == Context.Main);

        Assert.Equal((false, false, MiniGame_Yorvell.WheelState.Sleeping, 0L),
            (wheel.ChipBonusGame.Active, wheel.ChipBonusMiniGame.Active, wheel.wheelState, awarded));
        rig.RunToRest();
    }

    private MiniGame_Yorvell Wheel()
    {
        // Three loops at waits of hundredths of a second keep a whole chase over the six lights
        // short.
        var wheel = rig.Feature(new MiniGame_Yorvell
        {
            miniGameSymbols = [new() { symbolIndex = 4, minTriggerCount = 3 }],
            glows = [.. Enumerable.Range(0, 6).Select(light => props.Child($"Light{light}").Add(new Glow()))],
            spinStartIndex = 1,
            loops = 3,
            initialSlowLoops = 1,
            fastLoops = 1,
            LoopWaitTime = 0.05f,
            FastLoopWaitTime = 0.01f,
            WaitTimeAfterResult = 0.5f,
        });
        Stage.Add(props);
        return wheel;
    }
}
