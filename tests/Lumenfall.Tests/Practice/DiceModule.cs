/*
 * Charges for each roll, pays on a six and records the round. Start registers two routes, one of
 * which throws so that a failing handler can be observed. Progress, kept in the account's state,
 * links Roll to Pending, which reports the free rolls that Roll has added.
 */
using Lumenfall.Practice;

namespace Lumenfall.Tests.Practice;

/// <summary>The smallest game that uses all of the module API: a six pays and leaves a free roll.</summary>
public sealed class DiceModule : ServerModule
{
    public const string Game = "Dice";
    public const string Path = "/dice";
    public const string BrokenPath = "/dice/broken";
    public const string Six = "Six";
    public const long Bet = 10;
    public const long Prize = 50;

    protected override IEnumerable<string> Features(string game) => game == Game ? [Six] : [];

    protected override void Start()
    {
        Post(Path, Roll);
        Post(BrokenPath, _ => throw new InvalidOperationException("Broken on purpose"));
    }

    /// <summary>
    /// The pattern binds the count only if it is above zero; otherwise nothing is pending.
    /// </summary>
    protected override IEnumerable<PendingGame> Pending(Account account) => account.State<Progress>().FreeRolls is > 0 and var left
        ? [new PendingGame { Type = PendingGame.Kind.FreeSpin, Title = Game, FreeSpinsLeft = left }]
        : [];

    private object Roll(ApiCall call)
    {
        call.Wallet.Spend(Bet);
        // A dealt six is taken first, and the random draw is the alternative. A six costs 10 and
        // pays 50, so credits rise by 40.
        int face = TakeDeal(Game, Six) ? 6 : Random.Next(1, 6);
        if (face == 6)
        {
            call.Wallet.Win(Prize);
            call.Account.State<Progress>().FreeRolls++;
        }

        Record(new Round(call.Account, Game, Bet, face == 6 ? Prize : 0) { Features = face == 6 ? [Six] : [] });
        return face;
    }

    private sealed class Progress
    {
        public int FreeRolls { get; set; }
    }
}
