/*
 * Tests the money and spins given on top of normal play: the daily wheel, cashback, jackpots, the
 * bonus on Classic plays and gifted free spins. The rig's manual clock lets a day pass at once.
 * Spin supplies losing rounds, so that a change in the wallet comes from the stake and the
 * promotion alone.
 */
using Lumenfall.Practice;
using Lumenfall.Tables;
using Lumenfall.Tables.Slots;

namespace Lumenfall.Tests.Practice;

public sealed class PromotionTests : IDisposable
{
    private const string Title = "Tolvaris";

    private readonly PracticeRig rig = new();

    private Account Classic => rig.Server.Accounts.Classic;

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// The wait is 24 hours from the last turn, kept over a restart: refused after 23.9 hours and
    /// allowed 0.1 later.
    /// </summary>
    [Fact]
    public void TheDailyWheelPaysOnceADayEvenAcrossARestart()
    {
        rig.LogIn();
        long before = Classic.Wallet.Credits;
        int win = (int)rig.Post(ApiPaths.DailyEntry)["win"]!;
        Assert.Contains(win, PrizeWheels.DailyPrizes);
        Assert.Equal(before + win, Classic.Wallet.Credits);

        rig.Server.Control.Restart();
        rig.Time.Advance(TimeSpan.FromHours(23.9));
        Assert.False((bool)rig.LogIn()["user"]!["is_daily_entries"]!);
        Assert.Equal(ErrorCode.DailyEntryUsed, rig.Refused(ApiPaths.DailyEntry));

        rig.Time.Advance(TimeSpan.FromHours(0.1));
        rig.Post(ApiPaths.DailyEntry);
    }

    [Fact]
    public void CashbackCountsTheTotalWinAndCannotBeTakenTwice()
    {
        rig.LogIn(ShopMode.Sweepstakes);
        var wallet = rig.Server.Accounts.Sweepstakes.Wallet;
        // Credits and total win count together in cents: 10 + 21 = 31 is too much, and 10 + 20 =
        // 30 is still allowed.
        wallet.Set(10, totalWinCents: 21);
        Assert.Equal(ErrorCode.WalletAmountExceeded, rig.Refused(ApiPaths.Cashback));

        wallet.Set(10, totalWinCents: 20);
        var reply = rig.Post(ApiPaths.Cashback);
        // A percentage of an amount in whole units is that product in cents: 5 per cent of 20 is
        // 100 credits.
        Assert.Equal((double)reply["amount"]! * (int)reply["winPercentage"]!, wallet.Credits - 10);
        Assert.Equal(ErrorCode.WalletAmountExceeded, rig.Refused(ApiPaths.Cashback));
    }

    [Fact]
    public void OnlyPlaysThatTakePartFeedAndWinAJackpot()
    {
        rig.LogIn();
        var jackpots = rig.Server.Module<JackpotModule>();
        long Red() => jackpots.ValueOf(Classic.ShopId, JackpotTier.Red);
        Spin(takesPart: true);
        jackpots.Deal(JackpotTier.Red);
        Spin(takesPart: false);
        // One share was fed by the first spin. The spin that takes no part adds nothing and leaves
        // the dealt jackpot waiting.
        Assert.Equal(JackpotTier.Red.Seed + JackpotTier.Red.Share, Red());

        long before = Classic.Wallet.Credits;
        var round = Spin(takesPart: true);
        // The winning play feeds its own share before it is paid, hence two shares, and the
        // jackpot then falls back to its seed.
        Assert.Equal(before - round.Bet + JackpotTier.Red.Seed + 2 * JackpotTier.Red.Share, Classic.Wallet.Credits);
        Assert.Equal(JackpotTier.Red.Seed, Red());
    }

    [Theory]
    [InlineData(ShopMode.Classic, 2)]
    [InlineData(ShopMode.Sweepstakes, 0)]
    public void EveryHundredthClassicPlayReturnsOnePerCent(ShopMode shop, int bonuses)
    {
        rig.LogIn(shop);
        // All bets are equal, so one per cent of a hundred of them is one bet. ToList keeps the
        // spins from being played again each time the result is read.
        var paid = Enumerable.Range(0, 200).Select(_ => Spin(takesPart: false)).Where(round => round.Bonus > 0).ToList();
        Assert.Equal(bonuses, paid.Count);
        Assert.All(paid, round => Assert.Equal(round.Bet, round.Bonus));
    }

    [Fact]
    public void AGiftIsOfferedAndClaimedOnlyForItsOwnTitles()
    {
        int Gifted() => (int)rig.LogIn()["gameStateData"]!["free_spins_awarded_by_shop"]!;
        Assert.Equal(GiftedSpins.Offered.Any() ? GiftedSpinsModule.Spins : 0, Gifted());
        rig.Refused(ApiPaths.GiftedFreeSpins, new { game_id = Title });

        foreach (var game in GiftedSpins.Offered)
        {
            rig.Post(ApiPaths.GiftedFreeSpins, new { game_id = game.ServerTitle });
            rig.Refused(ApiPaths.GiftedFreeSpins, new { game_id = game.ServerTitle });
            Assert.Equal(0, Gifted());

            // The client sets up the series from the table alone, so the title has to fit it.
            var (title, gift) = (SlotTitles.Get(game.Name), GiftedSpins.Find(game.Name)!);
            Assert.Equal((gift.Lines, gift.OpeningGrid.Count), (title.DefaultLines, title.ReelHeights.Sum()));
            // Claiming used up the gift, so a new one is given for the next title.
            rig.Server.Module<GiftedSpinsModule>().GiveIn(Classic, TimeSpan.Zero);
        }
    }

    /// <summary>
    /// Plays one round dealt to lose and returns its record. Taking part in the jackpot adds 5 to
    /// the stake of one credit a line.
    /// </summary>
    private Round Spin(bool takesPart)
    {
        const int JackpotShare = 5;
        int lines = SlotTitles.Get(Title).DefaultLines;
        rig.Server.Control.Deal(Title, "loss");
        rig.Post(ApiPaths.Spin, new
        {
            title = Title,
            bet_per_line = "1",
            currentlinePlayed = lines,
            Bet_amount = lines + (takesPart ? JackpotShare : 0),
            isJackpotActive = takesPart,
        });
        return rig.Server.Control.RoundsSince(0)[^1];
    }
}
