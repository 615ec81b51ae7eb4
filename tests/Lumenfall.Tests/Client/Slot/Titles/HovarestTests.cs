/*
 * Tests the respin that follows a reel with more than two wilds, on the client and on the practice
 * server. On the client, landing a grid fills wildReels, plays the announcement, blocks the held
 * reels and moves the slot to the ReSpin context, and the tests stop at these points in turn. The
 * server must hold the same reels and count the one respin down.
 */
using Lumenfall.Hovarest;
using Lumenfall.Practice.Slots;
using Lumenfall.Tables.Slots;

namespace Lumenfall.Tests;

public sealed class HovarestTests : IDisposable
{
    private readonly SlotRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Reel 2 has three wilds in the first grid and is held, while the two on reel 0 are not
    /// enough. In the last grid no reel has more than two, and the slot just comes to rest in Main.
    /// </summary>
    [Theory]
    [InlineData("WxWyx/WyWxy/xxWyx", new[] { 2 })]
    [InlineData("WxWyW/WyWxW/WxWyW", new[] { 0, 2, 4 })]
    [InlineData("WxWyx/WyWxy/xxxyx", new int[0])]
    public void EveryReelOfMoreThanTwoWildsIsHeldAndOnlyTheLastIsAnnounced(string grid, int[] held)
    {
        var respins = rig.Feature(new ReSpin_Hovarest
        {
            wildSymbolIndex = SlotRig.IndexOf('W'),
            respinAnim = [.. Enumerable.Range(0, 5).Select(_ => new Node().Hidden())],
            respinText = [.. Enumerable.Range(0, 5).Select(_ => new Node().Hidden())],
        });
        List<int> blocked = [];
        // Listens from before the landing, so that the blocked reels are caught in their order.
        Events.Reel.BlockReel.AddListener(data => blocked.Add(data.ReelIndex));
        rig.Start().Land(grid);
        rig.RunUntil(() => respins.wildReels.Count == held.Length);

        if (held.Length > 0)
        {
            rig.RunUntil(() => respins.respinAnim.Exists(node => node.Active));
            Assert.Equal(held[^1], respins.respinAnim.FindIndex(node => node.Active));
            Assert.Single(respins.respinAnim, node => node.Active);
            rig.RunUntil(() => rig.Slot.context == Context.ReSpin);
            Assert.DoesNotContain(respins.respinAnim, node => node.Active);
            Assert.Equal(held, blocked);
            // Four of the five texts show, whether one reel is held or three.
            Assert.Equal(4, respins.respinText.Count(node => node.Active));

            rig.RunToRest();
            // The respin brings the same full reels again, yet the slot must end in Main: a respin
            // does not lead to another.
            rig.Spin(grid);
        }

        rig.RunToRest();
        Assert.Equal(Context.Main, rig.Slot.context);
    }

    [Fact]
    public void TheRespinsWordsGoAsTheNextSpinIsAskedFor()
    {
        var respins = rig.Feature(new ReSpin_Hovarest
        {
            wildSymbolIndex = SlotRig.IndexOf('W'),
            respinAnim = [.. Enumerable.Range(0, 5).Select(_ => new Node().Hidden())],
            respinText = [.. Enumerable.Range(0, 5).Select(_ => new Node().Hidden())],
        });
        rig.Start().Land("WxWyx/WyWxy/xxWyx");
        rig.RunUntil(() => rig.Slot.context == Context.ReSpin);
        rig.Spin("xyWyx/xxWxy/yxWyx");
        Assert.Equal(4, respins.respinText.Count(node => node.Active));

        // The respin comes to rest well inside the words' while, and the next spin is pressed at once.
        Events.UI.OnSpinClick.Dispatch();
        rig.Answer("xxxyx/xyxxy/xxxyx");
        Assert.DoesNotContain(respins.respinText, node => node.Active);
        rig.RunToRest();
    }

    /// <summary>
    /// The title has five reels of four cells, listed reel by reel. Balloons fill the top of reel
    /// 1, cells 4 to 7, and eagles and aces alternate elsewhere. Three balloons earn a respin and
    /// two do not.
    /// </summary>
    [Theory]
    [InlineData(3, true)]
    [InlineData(2, false)]
    public void TheServerHoldsTheSameReelsAndRepeatsThem(int balloons, bool respins)
    {
        var title = SlotTitles.Get("Hovarest");
        var rules = SlotRuleBook.For("Hovarest");
        int balloon = title.IndexOf("Balloon"), eagle = title.IndexOf("Eagle"), ace = title.IndexOf("Ace");
        int[] grid = [.. Enumerable.Range(0, 20).Select(cell => cell / 4 == 1 && cell % 4 < balloons ? balloon : cell % 2 == 0 ? eagle : ace)];
        var state = new TitleState();
        var play = new SlotPlay(rules, state, new Random(3)) { ForcedGrid = grid };
        rules.BeginRound(play, 1, 40);
        rules.Spin(play, rules.NextSpin(state));

        Assert.Equal(respins ? 1 : 0, state.RespinsLeft);
        if (!respins)
            return;

        // No grid is forced on this play, so reel 1 can match the first grid only by being held.
        var respin = new SlotPlay(rules, state, new Random(4));
        Assert.Equal(PlayKind.Respin, rules.NextSpin(state));
        rules.Spin(respin, PlayKind.Respin);
        Assert.Equal(grid[4..8], respin.Grid.Cells[4..8]);
        // The held reel still has its three balloons, but it earns no further respin.
        Assert.Equal(0, state.RespinsLeft);
    }
}
