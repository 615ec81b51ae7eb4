/*
 * Checks the expanding-symbol selector at two moments: while its popup reveals the chosen symbol,
 * and before the series, when an activated symbol must get its normal animation. The first test
 * builds the popup by hand, binds it to the selector and follows it from opening to closing. The
 * second dispatches the activation event for one visible symbol.
 */
using Lumenfall.Pirovant;

namespace Lumenfall.Tests;

public sealed class PirovantTests : IDisposable
{
    private readonly SlotRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void TheMaskLiftsOnceThePopupIsOpenAndThePopupClosesItselfBeforeTheSelectorEndsItsStep()
    {
        var selector = rig.Feature(new Pirovant_ExpandingSymbolSelector { SpecialBg = new Node("Special") });
        rig.Start();
        var node = new Node("Popup").Hidden();
        var face = node.Child("Face").Hidden();
        var popup = node.Add(new PirovantExpandingSymbolSelectionPopUp
        {
            componentObject = node,
            image = node.Child("Image").Add(new Image(null)),
            AnimationObject = face.Add(new BasePopup { componentObject = face }),
            expandingSymbolSprite = [null!, null!, null!],
        });
        Stage.Add(node);
        SymbolRevealPopup.Bind(selector, popup, popup.show);
        // The selector's step has to outlast the popup's opening and reveal, or it would end while
        // the popup is still up.
        Assert.True(selector.expandingSymbolPopupDuration > popup.tweenScaleUpTime + popup.RevealSeconds);

        selector.expandingSymbolSelected.Invoke(2);
        Assert.Equal(2, popup.expandingsymbolIndex);
        popup.ActivatePopup();
        Assert.False(face.Active);

        // The waits run in this order, so the face has to appear before the popup closes by
        // itself.
        rig.RunUntil(() => face.Active);
        rig.RunUntil(() => popup.popupState == BasePopup.PopupState.Deactivated);
        Assert.False(face.Active);
    }

    [Fact]
    public void BeforeTheSeriesEverySymbolKeepsItsOwnDance()
    {
        AnimationSet own = new(), dance = new();
        var selector = rig.Feature(new Pirovant_ExpandingSymbolSelector
        {
            SpecialBg = new Node("Special"),
            NormalAnimators = [own, own, own, own],
            FreeSpinAnimators = [dance, dance, dance, dance],
            expandingSymbolIndexes = [SlotRig.IndexOf('A')],
        });
        rig.Start();
        var view = rig.Slot.GetVisibleSymbols(0)[0];
        // The animator starts with a set that is neither own nor dance, so finding own afterwards
        // shows that it was assigned.
        view.symbolAnimator = view.Node.Add(new Animator(new AnimationSet()));
        view.symbolData.symbolIndex = SlotRig.IndexOf('A');

        Events.Symbol.OnSymbolActivated.Dispatch(view);

        Assert.Same(own, view.symbolAnimator.Set);
        Assert.Equal(ExpandingSymbolSelector.ExpandSymbolState.NotStarted, selector.expandSymbolState);
    }
}
