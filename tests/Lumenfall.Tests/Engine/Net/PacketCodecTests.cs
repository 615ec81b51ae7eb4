/*
 * Checks which Socket.IO messages PacketCodec accepts, and that event data reads exactly as a full
 * JSON reader would read it.
 */
using Newtonsoft.Json.Linq;

namespace Lumenfall.Tests.Engine.Net;

public sealed class PacketCodecTests
{
    /// <summary>
    /// Among the event cases, a name must come first and be a string, and an id beyond the 32-bit
    /// range is refused. An acknowledgement needs an id.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("4")]
    [InlineData("9")]
    [InlineData("0[]")]
    [InlineData("40[]")]
    [InlineData("41/room,{}")]
    [InlineData("42")]
    [InlineData("42[]")]
    [InlineData("42[{}]")]
    [InlineData("42{\"a\":1}")]
    [InlineData("42[\"a\"")]
    [InlineData("42[\"a\"]]")]
    [InlineData("4299999999999[\"a\"]")]
    [InlineData("43[1]")]
    [InlineData("44")]
    [InlineData("451-[\"a\",{\"_placeholder\":true,\"num\":0}]")]
    public void MalformedMessagesAreRejected(string message) => Assert.False(PacketCodec.TryDecode(message, out _));

    [Theory]
    [InlineData("""["SpawnFish","{\"id\":7,\"path\":[{\"x\":-1.5,\"y\":2}]}"]""")]
    [InlineData("""["a","","\\ \/ \b \f \n \r \t \u00e9\uD83D\uDE00 é"]""")]
    [InlineData("""["Error","2012-01-01T00:00:00Z"]""")]
    [InlineData("""["BossKilled",3]""")]
    [InlineData("""["a", "b"]""")]
    [InlineData("""["a\x"]""")]
    [InlineData("""["a\u12"]""")]
    [InlineData("""["a"]x]""")]
    [InlineData("[\"a\u0001\"]")]
    public void EventsReadAsTheJsonReaderReadsThem(string json)
    {
        bool isJson = PeerJson.TryParse(json, out var full);

        // The JSON reader decides what is valid, so good and bad cases share one test. The
        // date-like string must stay a string.
        Assert.Equal(isJson, PacketCodec.TryDecode("42/table," + json, out var packet));
        Assert.True(!isJson || (JToken.DeepEquals(full, packet.Data) && packet.Namespace == "/table"));
    }

    [Fact]
    public void TooDeepOrTooLongIsRejected()
    {
        // Nesting this deep would overflow the stack of a naive recursive reader, which ends the
        // whole process.
        Assert.False(PacketCodec.TryDecode($"42[\"a\",{new string('[', 100_000)}{new string(']', 100_000)}]", out _));
        // Each é takes two bytes in UTF-8, so the text passes the byte limit with only about half
        // as many characters.
        Assert.False(PacketCodec.TryDecode($"42[\"a\",\"{new string('é', PacketCodec.MaxMessageBytes / 2)}\"]", out _));
    }
}
