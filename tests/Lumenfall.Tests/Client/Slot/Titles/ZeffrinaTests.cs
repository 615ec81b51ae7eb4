/*
 * Checks which wins get the grand animation, and when the expanding-symbol book stops turning. The
 * first test lands a grid and reads the symbols that the wins manager has collected once its win
 * display is running. The second feeds page numbers to the popup by hand through check, so the
 * outcome depends on their order and not on the animator's timing.
 */
using Lumenfall.Zeffrina;

namespace Lumenfall.Tests;

public sealed class ZeffrinaTests : IDisposable
{
    private readonly SlotRig rig = new();

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData("xyxyx/AAAAx/xyxyx", 4)]
    [InlineData("xyxyx/AAAxy/xyxyx", 0)]
    [InlineData("xyxyx/BBBBB/xyxyx", 5)]
    [InlineData("xyxyx/BBBBy/xyxyx", 0)]
    public void OnlyLongWinsOfTheListedSymbolsPlayTheGrandAnimation(string grid, int special)
    {
        // A needs four in a row and B needs five. AAAA therefore gives 4 symbols and BBBBB gives
        // 5, while AAA and BBBB are ordinary wins and give 0.
        var wins = new Node("Wins").Add(new WinsManager_Zeffrina
        {
            slotWinsAnimationType = WinsManager.SlotWinsAnimationType.AllWinSymbolsAnimate,
            FourMatchSymbols = [SlotRig.IndexOf('A')],
            FiveMatchSymbols = [SlotRig.IndexOf('B')],
        });
        rig.Slot.winsManager = wins;
        Stage.Add(wins.Node);
        rig.Start().Land(grid);
        rig.RunUntil(() => wins.GetWinsState() is WinsManager.SlotWinsState.PlayingFirstLoop or WinsManager.SlotWinsState.Playing);

        Assert.Equal(special, wins.specialAnimatingSymbols.Count);
        // The count alone would not show a symbol entered twice in place of another.
        Assert.Equal(special, wins.specialAnimatingSymbols.Distinct().Count());
    }

    [Fact]
    public void TheAtlasStopsOnlyTheSecondTimeTheChosenPageComesRound()
    {
        rig.Start();
        var node = new Node("Popup");
        var frame = node.Child("Frame").Hidden();
        var popup = node.Add(new ZeffrinaExpandingSelectionPopUp
        {
            componentObject = node,
            frame = frame,
            animator = node.Add(new Animator(new AnimationSet(new Clip(ZeffrinaExpandingSelectionPopUp.PageTurn, 1)))),
            book = node.Add(new ZeffrinaBook { pages = [0, 1, 2], page = node.Child("Page").Add(new Image(null)) }),
            delayEndSelection = 3,
        });
        Stage.Add(node);
        int ended = 0, selected = 0;
        popup.onEndSelection.Add(() => ended++);
        popup.OnSymbolSelected.Add(() => selected++);

        popup.onSymbolSelected(1);
        popup.ActivatePopup();
        // Page 1 is the chosen one and comes by once in this sequence. That first pass must
        // neither show the frame nor report a selection; the next 1 does both.
        foreach (int page in (int[])[0, 1, 2, 0])
            popup.check(page);
        Assert.False(frame.Active);
        Assert.Equal(0, selected);

        popup.check(1);
        Assert.True(frame.Active);
        Assert.False(popup.animator.Enabled);
        Assert.Equal(1, selected);
        // The selection is reported at once, but its end comes only after the delay, so the rig
        // has to run on.
        rig.RunUntil(() => ended == 1);

        // Closing must clear passed and hide the frame, so that nothing of this round carries over
        // into the next opening.
        popup.DeactivatePopup();
        Assert.False(popup.passed);
        Assert.False(frame.Active);
    }
}
