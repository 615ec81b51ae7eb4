namespace Lumenfall.Tests.Engine.Net;

public sealed class PacketCodecTests
{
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

    [Fact]
    public void TooDeepOrTooLongIsRejected()
    {
        Assert.False(PacketCodec.TryDecode($"42[\"a\",{new string('[', 100_000)}{new string(']', 100_000)}]", out _));
        Assert.False(PacketCodec.TryDecode($"42[\"a\",\"{new string('é', PacketCodec.MaxMessageBytes / 2)}\"]", out _));
    }
}
