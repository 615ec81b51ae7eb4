/*
 * Tests, in the title's own scene, that a refused choice in the pyramid bonus does not leave the
 * slot stuck. Three pyramids land and open the popup, a choice is sent, the server refuses it, and
 * the popup has to close and the slot become ready again.
 */
using Lumenfall.Jorvannet;
using Lumenfall.Tables;

namespace Lumenfall.Tests;

public sealed class JorvannetTests : IDisposable
{
    private const int Pyramid = 9;

    /// <summary>Reel by reel: three pyramids and no line.</summary>
    private static readonly int[] Choice = [0, Pyramid, 1, 2, 3, 4, 5, Pyramid, 6, 7, 0, 1, 2, Pyramid, 3];

    private readonly TitleSceneRig rig = new("Jorvannet");

    [Theory]
    [InlineData(WebResponse.Code.SomethingWentWrong)]
    [InlineData(WebResponse.Code.MinigameNotFound)]
    public void ARefusedChoiceClosesThePopupAndTheSlotPlaysOn(WebResponse.Code code)
    {
        var choice = Stage.Find<MiniGameHandler_Jorvannet>()!;
        rig.Land(Choice, () => choice.BonusGamePopup.popupState == BasePopup.PopupState.Activated);

        choice.BonusGamePopup.OnClick("2");
        // The second choice comes while the first is unanswered and must send nothing, hence the
        // single request.
        choice.BonusGamePopup.OnClick("3");
        Assert.Equal(1, rig.Services.Http.CountTo(ApiPaths.MiniGame));
        rig.Fail(ApiPaths.MiniGame, code);
        rig.RunUntil(() => choice.BonusGamePopup.popupState == BasePopup.PopupState.Deactivated);
        Assert.Equal(Context.Main, rig.Slot.context);

        // The pyramids' own win waits on the meter for the take, as after any bonus.
        Events.UI.OnTakeClick.Dispatch();
        rig.RunUntil(() => rig.Slot.slotState == SlotState.ReadyToSpin);
    }

    public void Dispose() => rig.Dispose();
}
