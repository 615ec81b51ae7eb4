/*
 * Tests the bonus that doubles the wins of a screen filled with one doubling symbol. The check
 * after the landing sets multiplierstate, the popup opens and closes on its own timing, and the
 * processes of lower priority wait for it. The tests cover which grids count, that timing, the
 * amount paid, and the return to plain pay on the next spin.
 */
using Lumenfall.Engine;

namespace Lumenfall.Tests;

public sealed class KessarinTests : IDisposable
{
    private readonly SlotRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// W and y double, A and x do not, and a single W among the ys is enough to spoil a full
    /// screen.
    /// </summary>
    [Theory]
    [InlineData("WWWWW/WWWWW/WWWWW", true)]
    [InlineData("yyyyy/yyyyy/yyyyy", true)]
    [InlineData("AAAAA/AAAAA/AAAAA", false)]
    [InlineData("xxxxx/xxxxx/xxxxx", false)]
    [InlineData("yyyyy/yyyyy/yyyyW", false)]
    public void OnlyAFullScreenOfADoublingSymbolDoublesAndANextSpinIsPaidPlainly(string grid, bool doubles)
    {
        var bonus = rig.Custom(new TwoXBonusManager_Kessarin { processPriority = 19, TwoXPopup = new BasePopup() });
        rig.Start();

        rig.Spin(grid);
        Assert.Equal(doubles, bonus.multiplierstate == TwoXBonusManager_Kessarin.multiplierState.activated);

        rig.Spin("AAAxy/AAAyx/AAAxy");
        // The next spin must both pay its plain 20 and put the state back to ready, so no doubling
        // is carried over.
        Assert.Equal(20, rig.Wins.Sum(win => win.winAmount));
        Assert.Equal(TwoXBonusManager_Kessarin.multiplierState.ready, bonus.multiplierstate);
    }

    /// <summary>
    /// Both times are measured from the check, with a tenth of a second to spare either way: the
    /// popup opens at about 2 seconds and closes at about 4.
    /// </summary>
    [Fact]
    public void ThePopupOpensTwoSecondsAfterTheCheckAndClosesTwoLater()
    {
        var popup = new BasePopup();
        var bonus = rig.Custom(new TwoXBonusManager_Kessarin { processPriority = 19, TwoXPopup = popup });
        rig.Start();

        rig.Land("yyyyy/yyyyy/yyyyy");
        rig.RunUntil(() => bonus.multiplierstate == TwoXBonusManager_Kessarin.multiplierState.activated);
        float checkedAt = Clock.Time;
        rig.RunUntil(() => popup.popupState == BasePopup.PopupState.Activated);
        Assert.InRange(Clock.Time - checkedAt, 1.9f, 2.1f);
        rig.RunUntil(() => popup.popupState == BasePopup.PopupState.Deactivated);
        Assert.InRange(Clock.Time - checkedAt, 3.9f, 4.1f);
    }

    [Fact]
    public void TheCelebrationOfTheDoubledWinWaitsForThePopupToClose()
    {
        var popup = new BasePopup();
        rig.Custom(new TwoXBonusManager_Kessarin { processPriority = 19, TwoXPopup = popup });
        // With priority 18 it comes after the bonus at 19, so its start shows when the bonus let
        // the next process go.
        var celebration = rig.Custom(new Celebration { processPriority = 18 });
        // Gives y a pay, so that the full screen has a win to double and celebrate.
        rig.Slot.setsManager!.symbolSets.Add(rig.Pays('y', 3, 4, 5));
        rig.Start();

        rig.Land("yyyyy/yyyyy/yyyyy");
        rig.RunUntil(() => popup.popupState == BasePopup.PopupState.Activated);
        Assert.Empty(celebration.Started);
        rig.RunUntil(() => popup.popupState == BasePopup.PopupState.Deactivated);
        float closedAt = Clock.Time;
        rig.RunToRest();

        float started = Assert.Single(celebration.Started);
        Assert.InRange(started, closedAt, closedAt + 0.1f);
        Assert.Equal(2 * 2 * 5, rig.Wins.Sum(win => win.winAmount));
    }

    /// <summary>
    /// No popup is given here, so the doubled 20 must not depend on one being shown.
    /// </summary>
    [Fact]
    public void AFullScreenPaysDoubleOnceItHasBeenPricedAgain()
    {
        rig.Custom(new TwoXBonusManager_Kessarin { processPriority = 19 });
        rig.Slot.setsManager!.symbolSets.Add(rig.Pays('y', 3, 4, 5));
        rig.Start();

        rig.Spin("yyyyy/yyyyy/yyyyy");
        Assert.Equal(2 * 2 * 5, rig.Wins.Sum(win => win.winAmount));
    }

    /// <summary>
    /// Notes when its turn came and ends at once, so that the slot can come to rest after it.
    /// </summary>
    private sealed class Celebration : ProcessComponent
    {
        public readonly List<float> Started = [];

        public override void Begin(ProcessGroup processGroup)
        {
            Started.Add(Clock.Time);
            EndProcess();
        }
    }
}
