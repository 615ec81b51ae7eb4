/*
 * Checks the guarantee of ten total bets on a free spin series from both sides. The first test
 * plays the client through the rig and reads the total announced at the end; the second runs the
 * practice server's rules directly on one state that is carried from spin to spin.
 */
using Lumenfall.Practice.Slots;
using Lumenfall.Wendrossa;

namespace Lumenfall.Tests;

public sealed class WendrossaTests : IDisposable
{
    private const string Scatters = "SxSxS/yxyxy/xyxyx";

    private readonly SlotRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void ASeriesThatFellShortIsToppedUpToTenTotalBetsBehindThePopup()
    {
        var popup = new BasePopup();
        var shown = 0;
        popup.OnPopupActivate.Add(() => shown++);
        rig.AddScatter(1);
        rig.Feature(new FreeSpinHandler_Wendrossa { bonusGarrentte = popup });
        long ended = -1;
        Action<long> onEnd = total => ended = total;
        Events.FreeSpins.OnFreeSpinsEnd.AddListener(onEnd);
        rig.Start();

        rig.Spin(Scatters);
        // Read before the losing spin, to show that the trigger alone pays less than the guarantee
        // and a top-up is really needed.
        long trigger = rig.Slot.GetAccumulativeWin();
        rig.Spin(SlotRig.Losing);
        rig.RunUntil(() => ended >= 0);
        // The event is static, so the listener is taken off again before it can hear other tests.
        Events.FreeSpins.OnFreeSpinsEnd.RemoveListener(onEnd);

        long guaranteed = 10L * rig.Slot.GetTotalBet(false);
        Assert.True(trigger < guaranteed);
        Assert.Equal(guaranteed, ended);
        Assert.Equal(1, shown);
    }

    [Fact]
    public void TheServerAddsWhatTheSeriesLacksOnItsLastSpinOnly()
    {
        var rules = SlotRuleBook.For("Wendrossa");
        var state = new TitleState { Stake = 50, Bet = 2.5f, Lines = 20, FreeSpins = 2, FreeSpinsPlayed = 0, RoundWin = 320 };
        int[] losing = [.. Enumerable.Repeat(rules.Title.IndexOf("Lotus"), 3), .. Enumerable.Repeat(rules.Title.IndexOf("Beads"), 12)];

        var first = new SlotPlay(rules, state, new Random(1)) { ForcedGrid = losing };
        rules.Spin(first, rules.NextSpin(state));
        Assert.Equal(0, first.Pay);

        var last = new SlotPlay(rules, state, new Random(1)) { ForcedGrid = losing };
        rules.Spin(last, rules.NextSpin(state));
        // Ten stakes of 50 make 500, and the round already holds 320, so the last spin adds 500 -
        // 320 = 180.
        Assert.Equal(180, last.Pay);
        Assert.Equal(500, state.RoundWin);
        Assert.False(state.InFreeSpins());

        // A series that has its ten total bets already gets nothing more.
        state.FreeSpins = 1;
        state.FreeSpinsPlayed = 0;
        // 640 is above the 500 guaranteed, so nothing is due.
        state.RoundWin = 640;
        var enough = new SlotPlay(rules, state, new Random(1)) { ForcedGrid = losing };
        rules.Spin(enough, rules.NextSpin(state));
        Assert.Equal(0, enough.Pay);
    }
}
