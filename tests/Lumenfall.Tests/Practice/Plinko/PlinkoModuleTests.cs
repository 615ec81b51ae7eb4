/*
 * Tests Plinko drops on a Sweepstakes account, where the stake leaves the credits and the pay goes
 * to the total win.
 */
using Lumenfall.Practice;
using Lumenfall.Tables;

namespace Lumenfall.Tests.Practice;

public sealed class PlinkoModuleTests : IDisposable
{
    private readonly PracticeRig rig = new();

    private Wallet Wallet => rig.Server.Accounts.Sweepstakes.Wallet;

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Pay is in cents and may have a fraction, while the shown total is whole cents. Two pays of
    /// 2.5 must show 0.02 and then 0.05, not 0.04. The 500 credits cover exactly 100 balls at 5.
    /// </summary>
    [Fact]
    public void FractionsOfACentAreCarriedNotLost()
    {
        rig.LogIn(ShopMode.Sweepstakes);
        Wallet.Set(credits: 500);
        decimal paid = 0;
        for (int ball = 1; ball <= 100; ball++)
        {
            var data = rig.Post(ApiPaths.Plinko, new { row = 16, risk = "High", bet = 5, isJackpotActive = false });
            paid += (decimal)data["pay"]!;

            Assert.Equal(5 * (decimal)data["randomNumber"]!, (decimal)data["pay"]!);
            Assert.Equal((500 - 5 * ball, Math.Floor(paid) / 100), ((int)data["credit"]!, (decimal)data["total_win"]!));
        }
    }

    /// <summary>
    /// With the jackpot active a bet of 5 is malformed, while 105 is well formed but dearer than
    /// the 100 credits.
    /// </summary>
    [Theory]
    [InlineData(7, "Low", 5, false, ErrorCode.SomethingWentWrong)]
    [InlineData(17, "Low", 5, false, ErrorCode.SomethingWentWrong)]
    [InlineData(8, "Wild", 5, false, ErrorCode.SomethingWentWrong)]
    [InlineData(8, "Low", -5, false, ErrorCode.SomethingWentWrong)]
    [InlineData(8, "Low", 5, true, ErrorCode.SomethingWentWrong)]
    [InlineData(8, "Low", 105, true, ErrorCode.InsufficientFunds)]
    public void ABadDropIsRefusedAndCostsNothing(int row, string risk, int bet, bool isJackpotActive, ErrorCode code)
    {
        rig.LogIn(ShopMode.Sweepstakes);
        Wallet.Set(credits: 100);

        Assert.Equal(code, rig.Refused(ApiPaths.Plinko, new { row, risk, bet, isJackpotActive }));
        Assert.Equal(100, Wallet.Credits);
    }
}
