using System.Numerics;
using Lumenfall.Tables;

namespace Lumenfall.Practice;

/// <summary>Drops Plinko balls: every peg sends a ball left or right at even odds.</summary>
public sealed class PlinkoModule : ServerModule
{
    /// <summary>The features: a ball in an outermost slot, and one in the middle.</summary>
    public const string Edge = "edge";

    /// <inheritdoc cref="Edge"/>
    public const string Middle = "middle";

    /// <summary>For bots and tests: what the last ball was played on and what it came to.</summary>
    public (string Risk, int Rows, decimal Multiplier) LastDrop { get; private set; }

    public static int DrawSlot(Random random, int rows) => BitOperations.PopCount((uint)random.Next(1 << rows));

    protected internal override IEnumerable<string> Features(string game) => game == PlinkoTables.Game ? [Edge, Middle] : [];

    protected internal override void Start() => Post(ApiPaths.Plinko, Drop);

    private object Drop(ApiCall call)
    {
        var tables = PlinkoTables.Current;
        var (rows, risk, bet) = (call.Field<int>("row"), call.Field<string>("risk"), call.Field<int>("bet"));
        bool isJackpotActive = call.Field<bool>("isJackpotActive");
        Refusal.Unless(rows is >= PlinkoTables.FewestRows and <= PlinkoTables.MostRows, "No such board.");
        Refusal.Unless(tables.Multipliers.TryGetValue(risk, out var boards), "No such risk.");
        Refusal.Unless(tables.Bets.Contains(bet - (isJackpotActive ? tables.JackpotBet : 0)), "No such bet.");
        call.Wallet.Spend(bet);

        int slot = TakeDeal(PlinkoTables.Game) switch
        {
            Edge => Random.Next(2) * rows,
            Middle => rows / 2,
            _ => DrawSlot(Random, rows),
        };
        decimal multiplier = boards[rows - PlinkoTables.FewestRows][slot];
        LastDrop = (risk, rows, multiplier);
        long cents = call.Account.State<PlinkoChange>().Add(bet * multiplier);
        call.Wallet.Win(cents);
        var round = Record(new Round(call.Account, PlinkoTables.Game, bet, cents)
        {
            Features = slot % rows == 0 ? [Edge] : slot == rows / 2 ? [Middle] : [],
            IsJackpotActive = isJackpotActive,
        });

        return new
        {
            randomNumberIndex = slot,
            randomNumber = multiplier,
            pay = bet * multiplier,
            currentBet = bet,
            credit = call.Wallet.Credits,
            total_win = call.Wallet.TotalWin,
            bonusData = new { awarded_bonus_amount = round.Bonus },
        };
    }

    /// <summary>The wallet holds whole cents, so the fraction that a ball wins waits here for the next one.</summary>
    private sealed class PlinkoChange
    {
        public decimal Fraction { get; set; }

        public long Add(decimal pay)
        {
            long whole = (long)(Fraction + pay);
            Fraction += pay - whole;
            return whole;
        }
    }
}
