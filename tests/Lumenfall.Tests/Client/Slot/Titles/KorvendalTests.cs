/*
 * Checks that a window full of wilds shares the handler's bonus into the win text, and that a
 * single other symbol on the next spin sets it back to zero.
 */
using Lumenfall.Korvendal;

namespace Lumenfall.Tests;

public sealed class KorvendalTests : IDisposable
{
    private readonly SlotRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void OnlyAFullWindowSharesItsBonusAmongTheLinesAndOnlyForThatSpin()
    {
        var box = new WinText_Korvendal();
        rig.Custom(new AllWildsHandler { processPriority = 18, wildIndex = SlotRig.IndexOf('W'), Bonus = 1001, winText = box });
        rig.Start();

        rig.Spin("WWWWW/WWWWW/WWWWW");
        // 1001 is halved and the remainder dropped, giving 500.
        Assert.Equal(500, box.Bonus);

        rig.Spin("WWWWW/WWWWW/WWWWx");
        Assert.Equal(0, box.Bonus);
    }
}
