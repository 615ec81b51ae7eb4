/*
 * Opens and closes a bare popup in a headless runtime, once for each kind of animation. Three
 * listeners write a word each into heard, so a test can check in one string that the steps came
 * once and in the right order. The runtime must exist before the popup is staged, and animations
 * progress only while RunFor runs.
 */
namespace Lumenfall.Tests;

public sealed class BasePopupTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();
    private readonly Runtime runtime;
    private readonly List<string> heard = [];
    private readonly BasePopup popup;

    public BasePopupTests()
    {
        runtime = new(Host.Headless(folder.FullName));
        var node = new Node("Popup").Hidden();
        popup = node.Add(new BasePopup { componentObject = node, panelTransform = node.Child("Panel") });
        Stage.Add(node);
        Events.UI.Popup.OnPopupActivated.AddListener(_ => heard.Add("opened"));
        // "closing" comes from the shared event and "closed" from the popup's own callback.
        // Without an animation to wait for, "closed" is heard first.
        Events.UI.Popup.OnPopupDeactivated.AddListener(_ => heard.Add("closing"));
        popup.OnPopupDeActivate.Add(() => heard.Add("closed"));
    }

    public void Dispose()
    {
        // The runtime was given this folder to work in, so it is disposed of before the folder is
        // deleted.
        runtime.Dispose();
        folder.Delete(recursive: true);
    }

    [Theory]
    [InlineData(BasePopup.AnimationType.None, "opened closed closing")]
    [InlineData(BasePopup.AnimationType.Custom, "opened closed closing")]
    [InlineData(BasePopup.AnimationType.Tween, "opened closing closed")]
    [InlineData(BasePopup.AnimationType.Animator, "opened closing closed")]
    public void OpensOnceAndClosesWhenItsAnimationEnds(BasePopup.AnimationType type, string order)
    {
        popup.animationType = type;
        popup.DeactivationAnimation = "Close";
        // With the Animator type it is the clip that finishes the closing: its event at 0.3
        // seconds, the very end, calls Deactivate. The looping Idle clip has no such event.
        popup.mAnimator = popup.Node.Add(new Animator(new(
            new Clip("Idle", 1) { Loop = true },
            new Clip("Close", 0.3f).Event<BasePopup>(0.3f, closing => closing.Deactivate()))));

        popup.ActivatePopup();
        // Opening an open popup must not add a second "opened", just as the later close of a
        // closed one must add nothing.
        popup.ActivatePopup();
        runtime.RunFor(1);
        Assert.True(popup.Node.Active);
        Assert.Equal(Vector2.One, popup.panelTransform!.Scale);

        popup.DeactivatePopup();
        runtime.RunFor(1);
        popup.DeactivatePopup();

        Assert.False(popup.Node.Active);
        Assert.Equal(order, string.Join(' ', heard));
    }

    [Fact]
    public void AClosingThatWasCutShortDoesNotCloseTheNextOpening()
    {
        popup.animationType = BasePopup.AnimationType.Tween;
        popup.ActivatePopup();
        popup.DeactivatePopup();
        // Hides the popup at once, while the closing tween has barely begun.
        popup.Deactivate();

        popup.ActivatePopup();
        // One second gives a leftover closing tween time to end. Had it survived, it would hide or
        // shrink the newly opened popup.
        runtime.RunFor(1);

        Assert.True(popup.Node.Active);
        Assert.Equal(Vector2.One, popup.panelTransform!.Scale);
    }
}
