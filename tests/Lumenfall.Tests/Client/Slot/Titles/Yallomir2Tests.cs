/*
 * Checks the jewel box popup and the places where client and practice server must agree: the
 * layout of the grid, the award for four single symbols with chests, and whether a picked jewel
 * replaces four alike. The popup test steps a rig through opening and closing. The others call the
 * rules of both sides directly with the same input, so a change to one side alone makes them fail.
 */
using Lumenfall.Practice.Slots;
using Lumenfall.Yallomir2;

namespace Lumenfall.Tests;

public sealed class Yallomir2Tests
{
    [Fact]
    public void TheSpinButtonClosesTheBoxesOnlyOnceEveryBoxIsOpen()
    {
        using var rig = new SlotRig();
        var node = Stage.Add(new Node("Jewel Boxes"));
        var popup = node.Add(new PickemMiniGame_YallomirTwo
        {
            boxes = [.. Enumerable.Range(0, 3).Select(box => node.Child($"Box{box}").Add(new BoxController_YallomirTwo { symbol = node.Child($"Jewel{box}").Add(new Image()) }))],
        });
        popup.componentObject = node;
        List<JewelBox_Symbol_List> jewels = [.. Enumerable.Range(2, 3).Select(jewel => new JewelBox_Symbol_List { Index = jewel })];
        bool revealed = false;
        popup.OnRevealed.Add(() => revealed = true);

        popup.EnablePopup(3);
        popup.OnBoxClick(1);
        // One box is clicked, but no jewels have been delivered yet, so the press must leave the
        // popup open.
        Events.UI.OnSpinClick.Dispatch();
        Assert.Equal(BasePopup.PopupState.Activated, popup.popupState);

        popup.UpdateData(3, jewels);
        // The jewels are known now but the boxes are not all open, so this press may not close the
        // popup either.
        Events.UI.OnSpinClick.Dispatch();
        Assert.Equal(BasePopup.PopupState.Activated, popup.popupState);

        rig.RunUntil(() => revealed);
        Events.UI.OnSpinClick.Dispatch();
        Assert.Equal(BasePopup.PopupState.Deactivated, popup.popupState);
    }

    [Fact]
    public void TheServersTwentyValuesFillTheSevenReelsAndComeBackTheSame()
    {
        List<int> reply = [.. Enumerable.Range(100, 20)];
        var grid = new SpinAPI_Yallomir2().Reshape(reply);

        // The twelve values from 108 on fill three reels of four. Of the first eight, only those
        // at positions 1, 2, 5 and 6 are used, each as a reel of one.
        Assert.Equal([[101], [102], [105], [106], [108, 109, 110, 111], [112, 113, 114, 115], [116, 117, 118, 119]], grid);
        // The way back does not restore the unused values: positions 0, 3, 4 and 7 all get the
        // filler 5 in place of 100, 103, 104 and 107.
        Assert.Equal(
            [5, 101, 102, 5, 5, 105, 106, 5, .. Enumerable.Range(108, 12)],
            Yallomir2Rules.ToServerGrid([.. grid.SelectMany(reel => reel)]));

        List<int> testSymbols = [.. Enumerable.Range(1, 16)];
        // Both calls edit the list in place: 16 values grow to 20 with the fillers, and the
        // removal takes them out by position, since the 5 at position 8 is a real value and
        // survives.
        SpinAPI_Yallomir2.InsertUnused(testSymbols);
        Assert.Equal([5, 1, 2, 5, 5, 3, 4, 5, .. Enumerable.Range(5, 12)], testSymbols);
        SpinAPI_Yallomir2.RemoveUnused(testSymbols);
        Assert.Equal(Enumerable.Range(1, 16), testSymbols);
    }

    [Theory]
    [InlineData("0000", 3, false, FreeSpinTypeYallomir2.Method1, 20, false)]
    [InlineData("1101", 3, false, FreeSpinTypeYallomir2.Method1, 20, false)]
    [InlineData("0303", 3, false, FreeSpinTypeYallomir2.Method1, 20, true)]
    [InlineData("3413", 3, false, FreeSpinTypeYallomir2.Method2, 5, true)]
    [InlineData("7777", 2, false, FreeSpinTypeYallomir2.Method3, 5, false)]
    [InlineData("3413", 2, false, FreeSpinTypeYallomir2.None, 0, false)]
    [InlineData("3413", 3, true, FreeSpinTypeYallomir2.AdditionalFreeSpin, 5, false)]
    [InlineData("7777", 2, true, FreeSpinTypeYallomir2.None, 0, false)]
    public void TheClientAndTheServerAwardAlike(
        string singles, int reelsWithChest, bool inFreeSpins, FreeSpinTypeYallomir2 method, int spins, bool pickem)
    {
        // Each digit is the symbol of one single reel, so "3413" becomes 3, 4, 1, 3.
        int[] cells = [.. singles.Select(digit => digit - '0')];
        var award = FreeSpin_Yallomir2.Decide(cells, reelsWithChest, inFreeSpins, out _);
        Assert.Equal((method, spins, pickem), (award.miniGameType, award.FreeSpinCount, award.ShowPickemGame));

        var rules = SlotRuleBook.For("Yallomir2");
        var grid = new SlotGrid(rules.Title.ReelHeights);
        int ten = rules.Title.IndexOf("Ten");
        // The three tall reels are filled with tens, so that only the chests placed next can count
        // there.
        grid.Load([.. cells, .. Enumerable.Repeat(ten, 12)]);
        // The tall reels are numbers 4 to 6. With reelsWithChest at 2, reels 4 and 5 get one chest
        // each.
        for (int reel = 4; reel < 4 + reelsWithChest; reel++)
            grid[reel, 1] = Yallomir2Rules.Scatter;
        var decided = Yallomir2Rules.Decide(grid, inFreeSpins);
        // Only the spins and the pick are compared with the server; the method is checked on the
        // client's side alone.
        Assert.Equal((spins, pickem), (decided.Spins, decided.Pickem));
    }

    [Fact]
    public void OnlyAJewelThatPaysMoreForThreeReplacesFourAlike()
    {
        var rules = (Yallomir2Rules)SlotRuleBook.For("Yallomir2");
        int ruby = rules.Title.IndexOf("Ruby"), topaz = rules.Title.IndexOf("Topaz");

        Assert.False(rules.Replaces(Yallomir2Rules.Method.FourAndChests, ruby, topaz));
        Assert.True(rules.Replaces(Yallomir2Rules.Method.FourAndChests, topaz, ruby));
        Assert.True(rules.Replaces(Yallomir2Rules.Method.Chests, ruby, topaz));
        // The second set pays 10 for three against 30 for the first, so Method1 keeps the first,
        // while Method2 replaces it despite the lower pay.
        Assert.False(MiniGameHandler_Yallomir2.Replaces(FreeSpinTypeYallomir2.Method1, Pays(30), Pays(10)));
        Assert.True(MiniGameHandler_Yallomir2.Replaces(FreeSpinTypeYallomir2.Method2, Pays(30), Pays(10)));
    }

    /// <summary>
    /// Pays are stored by count less one, so the pay for three goes to index 2.
    /// </summary>
    private static SymbolSet Pays(int three) =>
        new() { setPays = [new SetPay(), new SetPay(), new SetPay { pay = three }] };
}
