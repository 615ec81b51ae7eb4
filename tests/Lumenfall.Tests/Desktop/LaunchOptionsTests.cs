/*
 * Parses command lines with LaunchOptions.Parse and checks both outcomes: the settings that a good
 * line yields, and the message of the LaunchException that a bad one raises.
 */
using Lumenfall.Desktop;

namespace Lumenfall.Tests;

public sealed class LaunchOptionsTests
{
    [Fact]
    public void TheServerIsTheDefaultOfEveryOtherAddress()
    {
        var settings = LaunchOptions.Parse("--product brimquist --server https://play.example/ --fish http://localhost:9".Split(' ')).ToSettings(null);

        // The slash that ended the given address is gone, and only the fish address, which has an
        // option of its own, differs.
        const string Server = "https://play.example";
        Assert.Equal(new(Product.Brimquist, Phase.Live, Server, Server, "http://localhost:9", Server, Server), settings);
    }

    [Theory]
    [InlineData("--server http://play.example", "https")]
    [InlineData("--content file:///tmp", "https")]
    [InlineData("--phase 1", "Dev, Testing, Live")]
    [InlineData("--data", "needs a value")]
    [InlineData("--fast", "unknown option")]
    public void ABadOptionGetsOneClearLine(string line, string says) =>
        Assert.Contains(says, Assert.Throws<LaunchException>(() => LaunchOptions.Parse(line.Split(' '))).Message);
}
