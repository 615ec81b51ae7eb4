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
        rig.Start();
        int chases = 0;
        wheel.MiniGameSpinStarted.Add(() => chases++);

        rig.Land(MiddleRow);
        rig.RunUntil(() => wheel.IsRequestPending);
        Events.UI.OnStopClick.Dispatch();
        rig.Services.Answer(ApiPaths.MiniGame, """{"status":200,"data":{"minigame_index":[4],"win_amount":250}}""");
        rig.RunUntil(() => !wheel.IsRequestPending);
        Events.UI.OnSpinClick.Dispatch();
        Events.UI.OnSpinClick.Dispatch();
        Events.UI.OnSpinClick.Dispatch();
        if (stop)
        {
            Events.UI.OnStopClick.Dispatch();
            Events.UI.OnStopClick.Dispatch();
        }

        rig.RunUntil(() => rig.Slot.context == Context.Main);

        Assert.Equal((1, 250L), (chases, awarded));
    }
}
