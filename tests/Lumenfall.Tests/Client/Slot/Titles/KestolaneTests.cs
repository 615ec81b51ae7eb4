using Lumenfall.Content;
using Lumenfall.Kestolane;
using Lumenfall.Tables;
using Lumenfall.Tests.Client;

namespace Lumenfall.Tests;

/// <summary>The ultra wheel in the title's own scene, since its stages need every part of it.</summary>
public sealed class KestolaneTests : IDisposable
{
    private const int Ultra = 10;

    private readonly ServiceRig services = new();
    private readonly SlotManager slot;

    public KestolaneTests()
    {
        var scene = SceneDirectory.Find("Kestolane")!;
        Mount([.. scene.Bundles, KitRecipe.Name]);
        services.LogIn();
        var prepared = Stage.Prepare(scene);
        var mediator = prepared.Root.GetInChildren<BaseMediator>(true)!;
        Mount([$"{mediator.mobileTemplate}", $"{mediator.mobileTheme}"]);
        prepared.Activate();
        services.Runtime.Step();
        slot = Stage.Find<SlotManager>()!;
        RunUntil(() => slot.context == Context.Main && slot.slotState == SlotState.ReadyToSpin);
    }

    [Theory]
    [InlineData(WebResponse.Code.SomethingWentWrong)]
    [InlineData(WebResponse.Code.NetworkError)]
    public void AFailedUltraWheelSpinIsToldOnceAndGivesTheSlotBack(WebResponse.Code code)
    {
        var errors = ServiceRig.Record(Events.Game.OnError);
        var ultra = StartUltraWheel();

        if (code == WebResponse.Code.NetworkError)
            services.Drop(ApiPaths.Spin);
        else
            services.Answer(ApiPaths.Spin, $$"""{"status":400,"code":{{(int)code}} }""", 400);
        RunUntil(() => slot.slotState == SlotState.ReadyToSpin);

        Assert.Equal([(BaseAPIClient.APIType.Spin, code)], errors);
        Assert.Equal((Context.Main, 0L), (slot.context, slot.GetAccumulativeWin()));
        Assert.Equal((true, false), (ultra.slotObject.Active, ultra.miniGameSlotObject.Active));
    }

    [Fact]
    public void WheelsThatAreAllOutOfPlayGoStraightToTheResult()
    {
        var ultra = StartUltraWheel();
        var popup = Stage.Find<Kestolane_MinigameHandler>()!.UltraWinPopup;
        services.Answer(ApiPaths.Spin, """{"status":200,"data":{"spinResultValue":[1,3,5]}}""");
        RunUntil(() => ultra.CurrentUltraWheelState == UltraWheelMinigameHandler.MiniGameState.Slot);

        // The mini slot is played before the wheels' values are in.
        Events.UI.OnSpinClick.Dispatch();
        services.Runtime.RunFor(10);
        Assert.Equal(BasePopup.PopupState.Deactivated, popup.popupState);

        services.Answer(ApiPaths.MiniGame, """
            {"status":200,"data":{"win_amount":0,"amount":100000,"redeemed_amount":0,
            "miniGameData":{"wheelArrayResult":[0,0,0],"ultraWheelMultiplier":[1,1,1] } } }
            """);
        RunUntil(() => slot.slotState == SlotState.ReadyToSpin || popup.popupState == BasePopup.PopupState.Activated);

        Assert.Equal(BasePopup.PopupState.Activated, popup.popupState);
        Assert.False(ultra.ultraWheelsObject!.Active);
    }

    public void Dispose() => services.Dispose();

    private UltraWheelMinigameHandler StartUltraWheel()
    {
        var ultra = Stage.Find<UltraWheelMinigameHandler>()!;

        // Reel by reel: the ultra symbol in the middle of reels 1, 3 and 5, and no line.
        int[] cells = [4, Ultra, 5, 6, 7, 6, 5, Ultra, 4, 7, 6, 7, 4, Ultra, 5];

        Events.UI.OnSpinClick.Dispatch();
        services.Answer(ApiPaths.Spin, $$"""
            {"status":200,"data":{"col":5,"reelDimensions":[3,3,3,3,3],"credit":12345,"spinResult":[{{string.Join(',', cells)}}] } }
            """);
        RunUntil(() => services.Http.Calls.Count(sent => sent.Request.Url.Contains(ApiPaths.Spin) && !sent.Call.IsDone) == 1);
        return ultra;
    }

    private static void Mount(IEnumerable<string> bundles)
    {
        foreach (string bundle in bundles.Where(BundleLibrary.Default.Has))
            Assets.Mount(new(bundle, BundleLibrary.Default.Get(bundle)));
    }

    private void RunUntil(Func<bool> condition)
    {
        const int MostFrames = 60 * 120;
        for (int frame = 0; frame < MostFrames && !condition(); frame++)
            services.Runtime.Step();
        Assert.True(condition(), $"Stuck in {slot.context}, {slot.slotState}. {string.Join('\n', services.Runtime.Faults)}");
    }
}
