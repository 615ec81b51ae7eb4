/*
 * Plays the ultra wheel bonus in a whole title scene and checks two endings: a spin request that
 * fails, and wheels that all come back with nothing to play. Both tests land the same grid, wait
 * until the spin request is out, and then fail or answer it by hand, so the bonus is held at each
 * stage until its reply arrives. xUnit builds a fresh instance, and so a fresh scene, for each
 * case and disposes it afterwards.
 */
using Lumenfall.Kestolane;
using Lumenfall.Tables;
using Lumenfall.Tests.Client;

namespace Lumenfall.Tests;

/// <summary>The ultra wheel in the title's own scene, since its stages need every part of it.</summary>
public sealed class KestolaneTests : IDisposable
{
    private const int Ultra = 10;

    /// <summary>Reel by reel: the ultra symbol in the middle of reels 1, 3 and 5, and no line.</summary>
    private static readonly int[] UltraWheel = [4, Ultra, 5, 6, 7, 6, 5, Ultra, 4, 7, 6, 7, 4, Ultra, 5];

    private readonly TitleSceneRig rig = new("Kestolane");

    [Theory]
    [InlineData(WebResponse.Code.SomethingWentWrong)]
    [InlineData(WebResponse.Code.NetworkError)]
    public void AFailedUltraWheelSpinIsToldOnceAndGivesTheSlotBack(WebResponse.Code code)
    {
        var errors = ServiceRig.Record(Events.Game.OnError);
        var ultra = Stage.Find<UltraWheelMinigameHandler>()!;
        rig.Land(UltraWheel, () => rig.IsAsked(ApiPaths.Spin));

        rig.Fail(ApiPaths.Spin, code);
        rig.RunUntil(() => rig.Slot.slotState == SlotState.ReadyToSpin);

        // The list must hold exactly one entry, so an error reported twice fails here just as a
        // missing one does.
        Assert.Equal([(BaseAPIClient.APIType.Spin, code)], errors);
        Assert.Equal((Context.Main, 0L), (rig.Slot.context, rig.Slot.GetAccumulativeWin()));
        Assert.Equal((true, false), (ultra.slotObject.Active, ultra.miniGameSlotObject.Active));
    }

    [Fact]
    public void WheelsThatAreAllOutOfPlayGoStraightToTheResult()
    {
        var ultra = Stage.Find<UltraWheelMinigameHandler>()!;
        var popup = Stage.Find<Kestolane_MinigameHandler>()!.UltraWinPopup;
        rig.Land(UltraWheel, () => rig.IsAsked(ApiPaths.Spin));
        rig.Services.Answer(ApiPaths.Spin, """{"status":200,"data":{"spinResultValue":[1,3,5]}}""");
        rig.RunUntil(() => ultra.CurrentUltraWheelState == UltraWheelMinigameHandler.MiniGameState.Slot);

        // The mini slot is played before the wheels' values are in.
        Events.UI.OnSpinClick.Dispatch();
        rig.Services.Runtime.RunFor(10);
        // Ten seconds have passed with no mini-game reply, and the popup must still be closed.
        Assert.Equal(BasePopup.PopupState.Deactivated, popup.popupState);

        rig.Services.Answer(ApiPaths.MiniGame, """
            {"status":200,"data":{"win_amount":0,"amount":100000,"redeemed_amount":0,
            "miniGameData":{"wheelArrayResult":[0,0,0],"ultraWheelMultiplier":[1,1,1] } } }
            """);
        // ReadyToSpin also ends the wait, so a round that skips the popup fails on the assertion
        // below instead of waiting on.
        rig.RunUntil(() => rig.Slot.slotState == SlotState.ReadyToSpin || popup.popupState == BasePopup.PopupState.Activated);

        Assert.Equal(BasePopup.PopupState.Activated, popup.popupState);
        Assert.False(ultra.ultraWheelsObject!.Active);
    }

    public void Dispose() => rig.Dispose();
}
