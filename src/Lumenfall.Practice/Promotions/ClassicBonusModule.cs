using Lumenfall.Tables;

namespace Lumenfall.Practice;

/// <summary>
/// The Classic shop's cashback bonus: every hundredth paid spin, draw or ball returns a share of what the hundred cost.
/// </summary>
public sealed class ClassicBonusModule : ServerModule
{
    private const int PlaysPerBonus = 100;
    private const int Percentage = 1;

    /// <summary>For bots and tests: the account's next paid play brings the bonus.</summary>
    public static void MakeDue(Account account) => account.State<Turnover>().Plays = PlaysPerBonus - 1;

    protected internal override void Start()
    {
    }

    protected internal override void OnRound(Round round)
    {
        // Only these kinds of game can show the bonus.
        bool counts = GameCatalog.Find(round.Game)?.Kind is GameKind.Slot or GameKind.Keno or GameKind.Plinko;
        if (!counts || round.Bet <= 0 || round.Account.Mode != ShopMode.Classic)
            return;

        var turnover = round.Account.State<Turnover>();
        turnover.Cents += round.Bet;
        if (++turnover.Plays < PlaysPerBonus)
            return;

        round.Bonus = Math.Max(1, turnover.Cents * Percentage / 100);
        round.Account.Wallet.AddBonus(round.Bonus);
        round.Account.Forget<Turnover>();
    }

    private sealed class Turnover
    {
        public int Plays { get; set; }

        public long Cents { get; set; }
    }
}
