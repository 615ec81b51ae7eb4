/*
 * Answers a keno play request with prepared JSON and checks that it raises exactly one event, a
 * response for a draw that can be shown and an error for any other.
 */
using Lumenfall.Tables;

namespace Lumenfall.Tests.Client;

public sealed class KenoReplyTests
{
    /// <summary>
    /// The failing cases each break one rule: no matched list, 19 numbers instead of 20, a draw
    /// starting at 0, and one ending at 62 + 19 = 81.
    /// </summary>
    [Theory]
    [InlineData(1, 20, "\"matched\":[]", true)]
    [InlineData(1, 20, "\"pay\":0", false)]
    [InlineData(1, 19, "\"matched\":[]", false)]
    [InlineData(0, 20, "\"matched\":[]", false)]
    [InlineData(62, 20, "\"matched\":[]", false)]
    public void OnlyADrawThatCanBeShownCountsAsASuccess(int first, int count, string rest, bool isShown)
    {
        using var rig = new ServiceRig();
        var errors = ServiceRig.Record(Events.Game.OnError);
        var draws = ServiceRig.Record(Events.Keno.API.Response.OnKenoResponse);
        Events.Keno.API.Request.OnPlayKenoAPI.Dispatch(new RequestData_Keno());

        string dropped = string.Join(',', Enumerable.Range(first, count));
        rig.Answer(ApiPaths.Keno, $$$"""{"status":200,"data":{"dropped":[{{{dropped}}}],{{{rest}}}}}""");

        Assert.Equal(isShown ? (1, 0) : (0, 1), (draws.Count, errors.Count));
    }
}
