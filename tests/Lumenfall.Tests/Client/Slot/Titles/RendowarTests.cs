/*
 * Resumes a free-spin series on its last spin and checks that it goes on only if the reply's total
 * exceeds the 8 already known: 8 returns to the main game, 10 continues, and 300 is cut to 136.
 */
using Lumenfall.Rendowar;
using static Lumenfall.LoginResponseData.GameStateData;

namespace Lumenfall.Tests;

public sealed class RendowarTests : IDisposable
{
    private readonly SlotRig rig = new();

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData(8, Context.Main, 0)]
    [InlineData(10, Context.FreeSpin, 10)]
    [InlineData(300, Context.FreeSpin, 136)]
    public void TheLastSpinAwardsWhatTheReplyAddsAndNothingEndsTheSeries(int announced, Context context, int seriesLength)
    {
        var handler = rig.Feature(new FreeSpinHandler_Rendowar());
        rig.Start(new() { pendingGameToPlay = PendingGameType.FreeSpin, title = SlotRig.Title, totalSpins = 8, freeSpinCount = 1 });

        // The fragment opens with a comma because it joins the other fields of the rig's reply.
        rig.Spin(SlotRig.Losing, $$""", "hasFreeSpin": true, "totalFreeSpins": {{announced}}""");

        Assert.Equal((context, seriesLength), (rig.Slot.context, handler.maxFreeSpins));
    }
}
