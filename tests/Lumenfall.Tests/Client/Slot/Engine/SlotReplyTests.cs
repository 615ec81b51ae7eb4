/*
 * Checks that SlotReply keeps what it has parsed from a reply, separately for the strict ReadSpin
 * and the plain Read. A kept result holds only while the reply has the same body and is marked
 * successful.
 */
namespace Lumenfall.Tests;

public sealed class SlotReplyTests
{
    /// <summary>
    /// Two reels of one row need two cells, and both are here. NoGrid has just one of them, so
    /// ReadSpin gives null for it.
    /// </summary>
    private const string Grid = """{"status":200,"data":{"col":2,"reelDimensions":[1,1],"spinResult":[3,4],"credit":500}}""";
    private const string NoGrid = """{"status":200,"data":{"col":2,"reelDimensions":[1,1],"spinResult":[3],"credit":700}}""";

    [Fact]
    public void EachReplyIsReadOnceForEachWayOfReadingItAndNeverStandsInForAnother()
    {
        var reply = new WebResponse { success = true, result = Grid };
        var spin = SlotReply.ReadSpin(reply);
        Assert.Same(spin, SlotReply.ReadSpin(reply));
        Assert.Same(SlotReply.Read<SpinResponse>(reply), SlotReply.Read<SpinResponse>(reply));
        Assert.NotSame(spin, SlotReply.Read<SpinResponse>(reply));

        // Without a whole grid the spin reading refuses what the plain one accepts, in either order.
        var short1 = new WebResponse { success = true, result = NoGrid };
        Assert.Equal(700, SlotReply.Read<SpinResponse>(short1)?.data.credit);
        Assert.Null(SlotReply.ReadSpin(short1));
        // A new reply object, so that nothing kept from the first order of reading can affect the
        // second.
        var short2 = new WebResponse { success = true, result = NoGrid };
        Assert.Null(SlotReply.ReadSpin(short2));
        Assert.Equal(700, SlotReply.Read<SpinResponse>(short2)?.data.credit);

        // The same record object with another body, or marked failed, is read afresh.
        reply.result = NoGrid;
        Assert.Null(SlotReply.ReadSpin(reply));
        reply.result = Grid;
        Assert.Equal(500, SlotReply.ReadSpin(reply)?.data.credit);
        reply.success = false;
        Assert.Null(SlotReply.ReadSpin(reply));
        Assert.Null(SlotReply.Read<SpinResponse>(reply));
    }
}
