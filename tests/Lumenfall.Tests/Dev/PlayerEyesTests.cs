/*
 * Checks how Player.NumberIn reads numbers amid other text: in these cases a last mark followed by
 * three digits groups thousands, and otherwise it starts the decimals.
 */
using Lumenfall.Dev;

namespace Lumenfall.Tests.Dev;

public sealed class PlayerEyesTests
{
    [Theory]
    [InlineData("1,234.5", 1234.5)]
    [InlineData("1.234,5", 1234.5)]
    [InlineData("WIN 1.000.000,05 FUN", 1000000.05)]
    [InlineData("$1,000,000.05", 1000000.05)]
    [InlineData("100,000", 100000)]
    [InlineData("1.000", 1000)]
    [InlineData("20,5", 20.5)]
    [InlineData("x0.05", 0.05)]
    [InlineData("-3 left", -3)]
    public void ANumberIsReadInEitherPatternTheAppShows(string text, double number) =>
        Assert.Equal((decimal)number, Player.NumberIn(text));
}
